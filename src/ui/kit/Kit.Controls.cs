using Gildmoor.Engine;

namespace Gildmoor;

public static partial class Kit
{
    private const float KnobTravel = 46;
    private const float SwitchSeconds = 0.18f;

    /// <summary>A white well to type in, 104 high unless it is to hold several lines.</summary>
    /// <param name="counted">Shows how much of the field's character limit is used.</param>
    public static InputField TextField(string name, string? placeholderKey = null, bool multiline = false, bool counted = false)
    {
        var padding = multiline ? new Insets(28, counted ? 52 : 24, 28, 24) : new Insets(28, 10, counted ? 130 : 28, 10);
        var style = Theme.Typed with { Wrap = multiline };
        var field = InputField.Create(name, style, padding, Theme.Hint, Theme.Blue).Sized(600, 104);
        field.Placeholder = placeholderKey?.Localize() ?? "";
        field.Node.Add(new Image("Kit/Field"));
        if (counted)
        {
            var count = Label("Count", new TextStyle(28, Theme.Hint)).Pivoted(1, 0.5f).Sized(multiline ? 130 : 100, 36);
            field.With(count.At(Anchors.BottomRight, -24, multiline ? 34 : 50).With(new CharacterCount(field, count)));
        }

        return field;
    }

    /// <summary>One state of a switch, 176 by 82. Its knob slides over whenever it is shown.</summary>
    public static Node SwitchFace(bool isOn)
    {
        var side = isOn ? KnobTravel : -KnobTravel;
        var caption = Text(isOn ? "switch_on" : "switch_off", Theme.Small).Sized(80, 44).At(-side * 0.85f, 2);
        var knob = Image("Kit/Knob").At(side, -2);
        var slide = new AnimationClip("Slide", SwitchSeconds)
            .Move(knob.Node, (0, -2 * side, 0), (SwitchSeconds, 0, 0, Ease.OutBack));
        return new Node(isOn ? "On" : "Off", new Image(isOn ? "Kit/ToggleOn" : "Kit/ToggleOff"))
            .With(caption, knob, Animator.Playing(slide));
    }

    /// <summary>A navy track, 104 high, shared evenly by its tabs. Each tab's node is named after its text's key.</summary>
    public static ToggleGroup TabBar(string name, params string[] keys)
    {
        var tabs = keys.Select((key, index) => Tab(key, (float)index / keys.Length, (index + 1f) / keys.Length)).ToArray();
        return new Node(name, new Image("Kit/TabTrack")).Sized(840, 104)
            .With(new Node("Tabs").Fill(6, 0, 6, 0).With([.. tabs]))
            .Add(new ToggleGroup(tabs));
    }

    /// <summary>A scrolling column. Add its rows to the content; the thumb takes the rightmost 12 of its width.</summary>
    public static ScrollView ScrollColumn(string name, float spacing = 14)
    {
        var scroll = Scroll(name);
        scroll.Content.Add(new StackLayout(Axis.Vertical, spacing) { Padding = new Insets(0, spacing) });
        return scroll;
    }

    /// <summary>A scrolling column for many items, which makes only the rows in view. Give it its kinds of rows.</summary>
    public static RecyclingList<TItem> ScrollList<TItem>(string name, float spacing = 14) =>
        Scroll(name).Node.Add(new RecyclingList<TItem> { Spacing = spacing, Padding = spacing });

    /// <summary>A value between a minus and a plus, 400 by 104. It is shown as a money text.</summary>
    public static CounterWidget Stepper(string name)
    {
        var node = new Node(name).Sized(400, 104).With(
            Image("Kit/Pill").Fill(50, 14, 50, 14).With(Label("Value", Theme.Counter, "0").Fill(56, 4, 56, 4).As(out var value)),
            RoundButton("Decrease", Tint.Blue, "Minus", 104).At(Anchors.Left, 52, 0).As(out var decrease),
            RoundButton("Increase", Tint.Blue, "Plus", 104).At(Anchors.Right, -52, 0).As(out var increase));
        var counter = node.Add(new CounterWidget(increase, decrease));
        counter.OnValueChanged += number => value.Text = number.ToMoneyString();
        return counter;
    }

    private static ScrollView Scroll(string name)
    {
        var scroll = ScrollView.Create(name);
        return scroll.With(Image("Kit/Round", Theme.Brown.WithAlpha(0.45f)).Named("Thumb").With(new ScrollThumb(scroll)));
    }

    private static Toggle Tab(string key, float from, float to)
    {
        var off = Text(key, Theme.IdleTab).Named("Off").Fill(20, 16, 20, 16);
        var on = Image("Kit/TabOn").Named("On").Fill(0, 0, 0, 6)
            .With(Text(key, Theme.On(Tint.Gold) with { Size = 40 }).Named("Text").Fill(18, 22, 18, 8));
        var tab = new Node(key, new HitArea()) { Anchors = new Anchors(new Vector2(from, 0), new Vector2(to, 1)) };
        var toggle = tab.With(off, on).Add(new Toggle(on.Node, off.Node));
        toggle.Clicked += () =>
        {
            Sounds.Toggle.Play();
            on.PunchScale(0.06f, SwitchSeconds, swings: 2);
        };
        return toggle;
    }
}
