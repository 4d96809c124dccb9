namespace Gildmoor.Engine;

/// <summary>
/// Text that the player edits. A tap gives it the keyboard; Enter, Escape or a touch elsewhere takes it away. With a style
/// that wraps it shows several lines.
/// </summary>
public sealed class InputField : Component, IClickHandler
{
    private const float CaretWidth = 4;
    private const float BlinkPeriod = 1;

    private readonly Label _label;
    private readonly Label _placeholder;
    private readonly Image _caret;
    private TextEditor _editor = new("", 0);
    private double _editedAt;
    private long _focusedInFrame;

    private InputField(TextStyle style, Color hintColor, Color caretColor)
    {
        style = style with { Align = TextAlign.Left, VerticalAlign = style.Wrap ? VerticalAlign.Top : VerticalAlign.Middle };
        _label = new Label("", style with { Overflow = TextOverflow.Spill }) { Plain = true };
        _placeholder = new Label("", style with { Color = hintColor });
        _caret = Image.Solid(caretColor);
    }

    /// <summary>Raised on Enter, after the field has let go of the keyboard.</summary>
    public event Action<string>? Submitted;

    public string Text
    {
        get => _editor.Text;
        set
        {
            var text = TextEditor.Cut(value ?? "", Limit);
            Adopt(new TextEditor(text, text.Length));
        }
    }

    public string Placeholder
    {
        get => _placeholder.Text;
        set => _placeholder.Text = value;
    }

    /// <summary>The greatest length of the text; 0 for none.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Is shown the text that typing would make, and may refuse it. Deleting is always allowed.</summary>
    public Func<string, bool>? Validator { get; set; }

    public bool IsFocused => Keyboard.Owner == this;

    private static KeyboardOwner Keyboard => Stage.Current.Service<KeyboardOwner>();

    private int Limit => CharacterLimit > 0 ? CharacterLimit : int.MaxValue;

    /// <summary>A node with the field's parts and no background.</summary>
    public static InputField Create(string name, TextStyle style, Insets padding, Color hintColor, Color caretColor)
    {
        var field = new InputField(style, hintColor, caretColor);
        var caret = new Node("Caret", field._caret).Sized(CaretWidth, style.Size * TextLayout.LineHeight).Hidden();
        return new Node(name, new HitArea()).Add(field).With(
            new Node("Window", new Clip()).Fill(padding.Left, padding.Bottom, padding.Right, padding.Top).With(
                new Node("Placeholder", field._placeholder).Fill(CaretWidth, 0, CaretWidth, 0),
                new Node("Text", field._label).Fill(CaretWidth, 0, CaretWidth, 0).With(caret)));
    }

    public void Focus()
    {
        _focusedInFrame = Time.Frame;
        _editedAt = Time.Elapsed;
        if (!IsFocused && IsRunning)
        {
            Keyboard.Owner?.Blur();
            SetFocus(true);
        }
    }

    public void Blur()
    {
        if (IsFocused)
        {
            SetFocus(false);
        }
    }

    public void OnPointerClick(Touch touch)
    {
        _editor = _editor.MoveTo(_label.IndexAt(_label.Node.ToLocal(touch.Position)));
        Focus();
    }

    protected override void OnDisable() => Blur();

    protected override void OnUpdate()
    {
        // What happened in the frame that brought the focus was meant for whatever had it before.
        if (!IsFocused || Time.Frame == _focusedInFrame)
        {
            return;
        }

        var input = Stage.Current.Input;
        for (var i = 0; i < input.Keys.Length && IsFocused; i++)
        {
            Press(input.Keys[i]);
        }

        if (input.Touches is [{ Phase: TouchPhase.Began } touch, ..] && !Node.WorldRect.Contains(touch.Position))
        {
            Blur();
        }
    }

    protected override void OnLateUpdate()
    {
        var text = _label.Node;
        if (!IsFocused)
        {
            text.Position = Vector2.Zero;
            return;
        }

        _caret.Node.Position = _label.CaretAt(_editor.Caret);
        _caret.Node.Opacity = (Time.Elapsed - _editedAt) % BlinkPeriod < BlinkPeriod / 2 ? 1 : 0;

        // The text slides just far enough to keep the caret in the window, and never further than its own end needs.
        var window = text.Rect;
        var caret = Rect.Centered(_caret.Node.Position, _caret.Node.Size with { X = 0 });
        var extent = _label.BoundsIn(window);
        var x = Math.Min(Math.Max(text.Position.X, window.Min.X - caret.Min.X), window.Max.X - caret.Max.X);
        var y = Math.Max(Math.Min(text.Position.Y, window.Max.Y - caret.Max.Y), window.Min.Y - caret.Min.Y);
        text.Position = new Vector2(
            Math.Clamp(x, window.Max.X - extent.Max.X, 0),
            _label.Style.Wrap ? Math.Clamp(y, 0, window.Min.Y - extent.Min.Y) : 0);
    }

    private void Press(KeyStroke stroke)
    {
        if (stroke.Key is Key.Enter or Key.Escape)
        {
            Blur();
            if (stroke.Key == Key.Enter)
            {
                Submitted?.Invoke(Text);
            }

            return;
        }

        var edited = _editor.Apply(stroke, Limit);
        if (stroke.Key != Key.Text || Validator?.Invoke(edited.Text) != false)
        {
            _editedAt = Time.Elapsed;
            Adopt(edited);
        }
    }

    private void Adopt(TextEditor edited)
    {
        _editor = edited;
        _label.Text = Text;
        _placeholder.Node.Active = Text.Length == 0;
    }

    private void SetFocus(bool focused)
    {
        Keyboard.Owner = focused ? this : null;
        Stage.Current.Input.WantsText = _caret.Node.Active = focused;
    }

    private sealed class KeyboardOwner
    {
        public InputField? Owner { get; set; }
    }
}
