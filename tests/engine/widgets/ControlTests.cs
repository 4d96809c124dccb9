/*
 * Checks input fields and toggle groups through taps and key strokes, as a player would use them.
 * Type turns a string into strokes: parts are split at each bar, a part that names a Key is
 * pressed as that key, and other parts are entered as text. A field has to be tapped before it
 * receives them.
 */
namespace Gildmoor.Engine.Tests;

public sealed class ControlTests : StageTest
{
    /// <summary>
    /// In the first case, b goes between a and c, Home and Delete remove the a, and End puts d
    /// last, which gives bcd. An emoji takes two places of the limit but is removed, stepped over
    /// or refused as a whole.
    /// </summary>
    [Theory]
    [InlineData("ac|Left|b|Home|Delete|End|d", "bcd")]
    [InlineData("Backspace|Delete|Left|Right|a", "a")]
    [InlineData("a😀b|Left|Backspace", "ab")]
    [InlineData("a😀|Home|Right|Right|b", "a😀b")]
    [InlineData("12345😀", "12345")]
    [InlineData("123456|Home|0", "123456")]
    [InlineData("a\r\nb\0", "a b")]
    [InlineData("a|!|b", "ab")]
    [InlineData("a|Escape|b", "a")]
    public void Keys_edit_the_text(string keys, string expected)
    {
        var field = Field();
        (field.CharacterLimit, field.Validator) = (6, text => !text.Contains('!'));

        Tap(Vector2.Zero);
        Type(keys);

        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void The_keyboard_follows_the_taps_and_is_always_given_back()
    {
        var (first, second) = (Field(), Field().At(0, 300));
        var submitted = new List<string>();
        second.Submitted += submitted.Add;
        first.Text = "end";

        // The field spans -200 to 200, so this tap lands just inside its left edge and puts the
        // caret before "end".
        Tap(new Vector2(-195, 0));
        Type("the ");
        Tap(second.Node.WorldPosition);
        Assert.True(Stage.Input.WantsText);
        Type("hello|Enter|more");
        // Enter submits the text and gives the keyboard back, so "more" reaches no field.
        Assert.Equal(("the end", "hello"), (first.Text, Assert.Single(submitted)));
        Assert.False(Stage.Input.WantsText);

        Tap(Vector2.Zero);
        first.Node.Destroy();
        Assert.False(Stage.Input.WantsText);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_caret_stays_in_view(bool wraps)
    {
        var field = Field(Style with { Wrap = wraps });
        Tap(Vector2.Zero);

        foreach (var keys in (string[])["a long line that runs far beyond the small window of this field", "Home", "End"])
        {
            Type(keys);
            // The small margin allows for rounding. The path must match the names of the nodes
            // that InputField.Create builds.
            Assert.True(field.Node.WorldRect.Inflate(0.1f).Contains(field.Node.Child("Window/Text/Caret").WorldRect));
        }
    }

    [Fact]
    public void A_group_keeps_exactly_one_toggle_on()
    {
        var group = new ToggleGroup(Tab(0), Tab(200));
        var changes = new List<int>();
        group.Changed += changes.Add;

        Tap(new Vector2(200, 0));
        // Tapping the toggle that is already on neither turns it off nor reports a change.
        Tap(new Vector2(200, 0));

        Assert.Equal([1], changes);
        Assert.Equal([false, true], group.Toggles.Select(toggle => toggle.IsOn));

        Toggle Tab(float x) => Show(new Node("Tab", new HitArea()).Sized(100).At(x, 0)).Add(new Toggle());
    }

    private InputField Field(TextStyle? style = null) =>
        Show(InputField.Create("Field", style ?? Style, 0, Color.White, Color.White).Sized(400, 100));

    private void Type(string keys)
    {
        foreach (var key in keys.Split('|'))
        {
            // A part equal to a key's name, such as Home, can therefore not be entered as text.
            var isNamed = Enum.GetNames<Key>().Contains(key);
            Stage.Input.ReportKey(isNamed ? new KeyStroke(Enum.Parse<Key>(key)) : new KeyStroke(Key.Text, key));
        }

        Step();
    }
}
