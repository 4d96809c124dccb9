using Gildmoor.Engine;

namespace Gildmoor.Platform;

/// <summary>
/// A card that slides up over the game, as the phone's own dialogues do. It is plain on purpose, so that nobody takes a
/// stand-in for part of the game. Its title, note, placeholders and buttons are given in English, and shown translated.
/// </summary>
public sealed class Sheet
{
    public const int Layer = 150;
    public const float ContentWidth = 900;

    public static readonly Color Ink = Color.Hex("#232A4D");
    public static readonly Color Soft = Color.Hex("#6A7196");
    public static readonly Color Accent = Color.Hex("#2F6FF5");
    public static readonly Color Paper = Color.Hex("#F8FAFF");
    public static readonly Color Well = Color.Hex("#E3E8F8");

    private const float SlideSeconds = 0.22f;
    private const float Spacing = 28;

    // The card reaches below the stage, which hides its lower corners.
    private const float Overhang = 40;

    private static readonly TextStyle NoteStyle = new(34, Soft) { Wrap = true, Weight = FontWeight.SemiBold };

    private readonly Node _root;
    private readonly Node _shade;
    private readonly Node _card;
    private TaskCompletionSource<bool>? _answer;

    /// <param name="note">Says what the sheet stands in for.</param>
    public Sheet(string name, string title, string note) => _root = new Node(name, new SortingGroup(Layer)).Fill().With(
        new Node("Shade", Image.Solid(Ink.WithAlpha(0.6f)), new HitArea()).Fill().As(out _shade),
        new Node("Card", Rounded(Paper), new StackLayout(Axis.Vertical, Spacing) { Padding = 70 })
            .Sized(Stage.Bounds.Width, 0).Pivoted(0.5f, 0).At(Anchors.Bottom, 0, -Overhang).As(out _card).With(
                new Node("Title", new Label(Phone.Translate(title), new TextStyle(56, Ink))).Sized(ContentWidth, 80),
                new Node("Note", new Label(Phone.Translate(note), NoteStyle)).Sized(ContentWidth, 96)));

    public static Image Rounded(Color color) => new("Kit/Round") { Color = color };

    /// <param name="caption">Shown as it is given.</param>
    public static Node Button(string name, string caption, Action onClick, bool isAccented = true) =>
        new Node(name, Rounded(isAccented ? Accent : Well), new HitArea(), new SheetButton(onClick))
            .With(new Node("Text", new Label(caption, new TextStyle(44, isAccented ? Color.White : Ink))).Fill(16));

    /// <summary>Text shown as it is written, in a well of its own.</summary>
    public static Node Text(string name, string text, float height) =>
        new Node(name, Rounded(Well)).Sized(ContentWidth, height).With(
            new Node("Text", new Label(text, new TextStyle(38, Ink) { Wrap = true }) { Plain = true }).Fill(24));

    public static InputField Field(string name, string placeholder, int characterLimit)
    {
        var field = InputField.Create(name, new TextStyle(46, Ink), 28, Soft, Accent)
            .Sized(ContentWidth, 120).With(Rounded(Well));
        (field.Placeholder, field.CharacterLimit) = (Phone.Translate(placeholder), characterLimit);
        return field;
    }

    public T Add<T>(T row)
        where T : IScenePart => _card.AddChild(row);

    /// <summary>Shows the sheet with its buttons; true when the player has chosen the first. A sheet asks once.</summary>
    /// <param name="onShown">Runs once the sheet is on the stage.</param>
    public async Task<bool> AskAsync(string confirm, string? cancel = null, Action? onShown = null)
    {
        _answer = new TaskCompletionSource<bool>();
        var width = cancel is null ? ContentWidth : (ContentWidth - Spacing) / 2;
        var buttons = Add(StackLayout.Row("Buttons", Spacing).Sized(ContentWidth, 130 + Overhang));
        if (cancel is not null)
        {
            buttons.With(Choice("Cancel", cancel, false).Sized(width, 124));
        }

        buttons.With(Choice("Confirm", confirm, true).Sized(width, 124));
        Stage.Current.Persistent.Root.AddChild(_root);
        Arranger.RefreshAll(_card);
        onShown?.Invoke();

        var away = new Vector2(0, -_card.Size.Y);
        _ = _card.At(away).TweenPosition(new Vector2(0, -Overhang), SlideSeconds).Eased(Ease.OutCubic);
        await _shade.Faded(0).TweenOpacity(1, SlideSeconds);
        var answer = await _answer.Task;

        _card.IgnoresPointer = true;
        _ = _card.TweenPosition(away, SlideSeconds).Eased(Ease.InCubic);
        await _shade.TweenOpacity(0, SlideSeconds);
        _root.Destroy();
        return answer;
    }

    /// <summary>Chooses for the player, as Enter does in a field.</summary>
    public void Answer(bool confirmed) => _answer?.TrySetResult(confirmed);

    private Node Choice(string name, string text, bool confirms) =>
        Button(name, Phone.Translate(text), () => Answer(confirms), isAccented: confirms);
}
