/*
 * Checks labels from tag parsing and fitting to the corners they draw, and the glyph atlas they
 * share. Most tests show a label, step the stage and compare the corners or the atlas counts.
 * Where glyphs are drawn on other threads, a test turns WaitsForGlyphs off, looks at the frames in
 * between, and calls FinishDrawingGlyphs before it checks the result. Painting is judged against a
 * twin label made afresh with the same settings, whose corners must equal those of the label under
 * test.
 */
namespace Gildmoor.Engine.Tests;

public sealed class LabelTests : StageTest
{
    private const string Tag = "<sprite name=\"Coin\"/>";

    private GlyphAtlas Atlas => Stage.Service<GlyphAtlas>();

    [Theory]
    [InlineData(Tag, true)]
    [InlineData("<sprite=0/>", true)]
    [InlineData("<sprite index=0/>", true)]
    [InlineData("<sprite=1/>", false)]
    [InlineData("<sprite=-1/>", false)]
    [InlineData("<sprite name=\"Coin\"", false)]
    [InlineData("<sprite>", false)]
    public void Only_a_whole_tag_becomes_an_icon(string text, bool isIcon)
    {
        // The list holds one icon, so index 0 is valid while 1 and -1 are not. A tag with a name
        // becomes an icon even though Coin is not in the list.
        var width = new Label(text, Style) { Icons = ["Star"] }.PreferredSize.X;

        // An icon is 48 wide; a tag that is refused must be as wide as the same characters shown
        // plain.
        Assert.Equal(isIcon ? 48 : new Label(text, Style) { Plain = true }.PreferredSize.X, width, 0.01f);
    }

    [Fact]
    public void Escaped_text_is_shown_as_written()
    {
        var escaped = new Label(RichText.Escape(Tag), Style);

        Assert.Equal(new Label(Tag, Style) { Plain = true }.PreferredSize.X, escaped.PreferredSize.X, 2f);
        Assert.False(escaped.HasMissingGlyph);
        // A character without a glyph does raise the flag, which gives the check above its
        // meaning.
        Assert.True(new Label("\U0010FFF0", Style).HasMissingGlyph);
    }

    /// <summary>
    /// The first number is the share of the preferred width that the label gets. At 0.8 the size
    /// falls from 40 to at most 32. At 0.4 it would have to fall to 16, but shrinking stops at 24
    /// and the text is cut instead.
    /// </summary>
    [Theory]
    [InlineData(1, 40, 40, false)]
    [InlineData(0.8f, 30, 32, false)]
    [InlineData(0.4f, 24, 24, true)]
    public void Long_text_shrinks_and_then_shortens(float room, float least, float most, bool isTruncated)
    {
        var label = Label("Pebble Harbour lighthouse");
        label.Sized(label.PreferredSize.X * room, 60);

        Assert.InRange(label.FittedSize, least, most);
        Assert.Equal(isTruncated, label.IsTruncated);
        AssertDrawnInside(label);
    }

    [Theory]
    [InlineData("one two three four five six seven eight nine ten")]
    [InlineData("WWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWW")]
    [InlineData("one\n\ntwo\nthree\n")]
    public void Wrapped_text_fits_the_height_it_asks_for(string text)
    {
        // A least size equal to the full size rules out shrinking, so text that does not fit has
        // to be cut. The width is set first because the height of wrapped text depends on it.
        var label = Label(text, Style with { Wrap = true, MinSize = Style.Size }).Sized(300, 0);
        label.Sized(300, label.PreferredSize.Y);
        Assert.False(label.IsTruncated);
        AssertDrawnInside(label);

        label.Sized(300, 100);
        Assert.True(label.IsTruncated);
        AssertDrawnInside(label);
    }

    [Fact]
    public void Text_at_rest_lies_on_the_windows_pixels()
    {
        Stage.Viewport = new Viewport(new Vector2(1280, 720));
        // The place is deliberately off the pixel grid, so the corners are whole numbers only if
        // the label rounds them.
        Label("Sharp").At(10.3f, -7.7f);

        var corners = Stage.Draw().Vertices.ToArray();

        Assert.NotEmpty(corners);
        Assert.All(corners, corner => Assert.True(Vector2.Distance(corner.Position, Vector2.Round(corner.Position)) < 0.01f));
    }

    [Fact]
    public void Scaling_rasterises_nothing_until_it_settles()
    {
        var label = Label("Popup");
        Stage.Draw();
        var known = Atlas.ImageCount;

        for (var frame = 0; frame < 50; frame++)
        {
            Assert.Equal(known, Atlas.ImageCount);
            // The scale climbs from 0.7 to about 1.83 and differs in each frame, so it never
            // counts as settled within the loop.
            label.Scaled(0.7f + frame * 0.023f);
            Step();
            Stage.Draw();
        }

        // With the scale now held still, these frames let it settle, and glyphs are rasterised for
        // the final size.
        Step(30);
        Stage.Draw();
        Assert.True(Atlas.ImageCount > known);
    }

    [Fact]
    public void A_counter_allocates_nothing()
    {
        // The strings are built beforehand so that they do not count as the label's allocations.
        // The frame number is the index, so it must stay below 100.
        var numbers = Enumerable.Range(0, 100).Select(i => $"{Tag} {i * 7919:N0}").ToArray();
        var label = Label("", Style with { Outline = Color.Black }).Sized(200, 50);

        Assert.Equal(0, AllocatedWhenWarm(frame => label.Text = numbers[frame]));
    }

    [Fact]
    public void The_atlas_stays_bounded_and_never_draws_from_a_freed_texture()
    {
        var label = Label("WM@");
        // Each size needs new outlined glyphs, so the loop keeps asking for room until pages have
        // to be given up.
        for (var size = 180; size < 280; size++)
        {
            label.Style = Style with { Size = size, Outline = Color.Black };
            Step();
            Assert.InRange(Atlas.PageCount, 0, GlyphAtlas.PageLimit);
            foreach (var batch in Stage.Draw().Batches)
            {
                Assert.False(batch.State.Texture!.IsDisposed);
                batch.State.Texture.TakePixels(0).Dispose();
            }
        }
    }

    [Fact]
    public void When_the_first_page_fills_the_text_starts_over_on_a_fresh_page_showing_the_full_one_until_it_is_drawn_again()
    {
        Label("Harbour", Style with { Outline = Color.Black }).At(0, 200);
        Step();
        // The sign is alone on the stage here, so this is the number of corners it needs by
        // itself.
        var signCorners = Stage.Draw().Vertices.Length;
        var growing = Label("WM@");
        var version = Atlas.Version;
        // A changed version tells that the atlas has started over. The bound of 280 ends the loop
        // if that never happens, and the check after it then fails.
        for (var size = 180; Atlas.Version == version && size < 280; size++)
        {
            growing.Style = Style with { Size = size, Outline = Color.Black };
            Step();
            Stage.Draw();
            Assert.Equal(1, Atlas.PageCount);
        }

        // Frames go on while the glyphs are drawn anew: none draws from a freed page, and each still shows the sign.
        Assert.NotEqual(version, Atlas.Version);
        for (var frame = 0; frame < 4; frame++)
        {
            var list = Stage.Draw();
            Assert.All(list.Batches.ToArray(), batch => Assert.False(batch.State.Texture!.IsDisposed));
            Assert.InRange(list.Vertices.Length, signCorners, int.MaxValue);
            Step();
        }

        FinishDrawingGlyphs();
        Step();
        Assert.Equal(1, Atlas.PageCount);
        // Both labels must have moved to the fresh page, so the batches share one texture.
        var texture = Assert.Single(GlyphsDrawn().Distinct());
        Assert.False(texture.IsDisposed);

        List<Texture> GlyphsDrawn() => [.. Stage.Draw().Batches.ToArray().Select(batch => batch.State.Texture!)];
    }

    public static TheoryData<string> Changes => ["text", "style", "colour", "opacity", "position", "scale", "size"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void Text_that_changed_is_painted_as_new_text_would_be(string change)
    {
        var label = Label("Coins 1,250", Style with { Outline = Color.Black }).At(20, 30);
        // The label is drawn at rest before the change, so that it has painted corners which the
        // change must replace.
        for (var frame = 0; frame < 2; frame++)
        {
            Step();
            Stage.Draw();
        }
        // A name without an arm of its own, here "size", resizes the label, so a new entry in
        // Changes needs an arm as well.
        Action changing = change switch
        {
            "text" => () => label.Text = "Coins 1,260",
            "style" => () => label.Style = label.Style with { Color = Color.Hex("#FFD040") },
            "colour" => () => label.Color = Color.White.WithAlpha(0.5f),
            "opacity" => () => label.Node.Opacity = 0.25f,
            "position" => () => label.At(-40, 90.5f),
            "scale" => () => label.Scaled(1.5f),
            _ => () => label.Sized(120, 30),
        };
        changing();
        // One frame would not do for a change of scale, which takes new glyphs only after it has
        // settled.
        Step(30);
        Stage.Draw();

        // The twin copies its settings from the label after the change, so both describe the same
        // picture at the same place.
        var twin = Label(label.Text, label.Style);
        twin.Color = label.Color;
        twin.At(label.Node.Position).Scaled(label.Node.Scale.X).Sized(label.Node.Size.X, label.Node.Size.Y).Faded(label.Node.Opacity);
        Step();
        var corners = Stage.Draw().Vertices.ToArray();

        Assert.NotEmpty(corners);
        // The label's corners come first and the twin's after them, in equal numbers, so the two
        // halves of the list can be compared directly.
        Assert.Equal(corners[(corners.Length / 2)..], corners[..(corners.Length / 2)]);
    }

    [Fact]
    public void Text_at_rest_follows_its_glyphs_to_a_new_texture()
    {
        Label("Harbour").At(0, -400);
        var corners = Stage.Draw().Vertices.Length;
        var growing = Label("").At(0, 300);
        for (var frame = 0; frame < 40; frame++)
        {
            // A longer text in a new size asks for new glyphs in each frame, while the label under
            // test stays untouched.
            growing.Text += (char)('a' + frame % 26);
            growing.Style = Style with { Size = 20 + frame };
            Step();
            var list = Stage.Draw();
            // The resting label lies at -400 and the growing one at 300, so the limit of -200
            // counts the corners of the first alone.
            Assert.Equal(corners, list.Vertices.ToArray().Count(corner => Stage.Viewport.ToStage(corner.Position).Y < -200));
            foreach (var batch in list.Batches)
            {
                // As the host does, which makes the next glyph start a new texture.
                Assert.False(batch.State.Texture!.IsDisposed);
                batch.State.Texture.TakePixels(0).Dispose();
            }
        }
    }

    [Fact]
    public void A_frame_that_does_not_wait_leaves_new_glyphs_to_other_threads_and_shows_them_when_drawn()
    {
        // The flag is static and so holds for all labels. The name needs its Engine prefix because
        // the Label method of this class hides the type.
        Engine.Label.WaitsForGlyphs = false;
        var label = Label("Harbour", Style with { Outline = Color.Black }).At(20, 30);

        Step();
        Assert.Equal(0, Stage.Draw().Vertices.Length);
        Assert.Equal(0, Atlas.ImageCount);

        FinishDrawingGlyphs();
        AssertPaintedAsATwinWaitingForItsGlyphs(label);
    }

    [Fact]
    public void Changed_text_shows_what_it_was_until_its_new_glyphs_are_drawn()
    {
        var label = Label("Coins 1,250", Style with { Outline = Color.Black }).At(20, 30);
        Step();
        var before = Stage.Draw().Vertices.ToArray();

        Engine.Label.WaitsForGlyphs = false;
        // The digits 7, 3, 8 and 4 do not occur in the old text, so the new one cannot be painted
        // from glyphs already drawn.
        label.Text = "Coins 7,384";
        Step();
        Assert.Equal(before, Stage.Draw().Vertices.ToArray());

        FinishDrawingGlyphs();
        AssertPaintedAsATwinWaitingForItsGlyphs(label);
    }

    [Fact]
    public void Small_text_in_motion_keeps_its_place_while_its_shifted_glyphs_are_drawn()
    {
        var label = Label("Tide", Style with { Size = 20 }).At(0.2f, 0);
        Step();
        var restingLeft = LeftEdge(Stage.Draw());

        var restingImages = Atlas.ImageCount;
        Engine.Label.WaitsForGlyphs = false;
        for (var frame = 1; frame <= 6; frame++)
        {
            // Steps of 10.33 change the fraction of the position in each frame, which calls for
            // glyphs shifted within a pixel.
            label.At(0.2f + frame * 10.33f, 0);
            Step();
            var list = Stage.Draw();
            // Each letter is one quad of four corners, so 16 corners mean that no letter is
            // dropped while its shifted glyph is missing.
            Assert.Equal(4 * "Tide".Length, list.Vertices.Length);
            Assert.InRange(LeftEdge(list) - restingLeft - frame * 10.33f, -1, 1);
        }

        // Glyphs that join later were lacking when the motion began.
        FinishDrawingGlyphs();
        Assert.True(Atlas.ImageCount > restingImages);
        float LeftEdge(DrawList list) => list.Vertices.ToArray().Min(corner => Stage.Viewport.ToStage(corner.Position).X);
    }

    private Label Label(string text, TextStyle? style = null) => Show(new Node("Label").Add(new Label(text, style ?? Style)));

    private void FinishDrawingGlyphs()
    {
        // WaitForWork blocks until other threads have finished something, and Pump takes it in on
        // this thread. This repeats until nothing is pending, and the step after the loop lets
        // labels paint with the new glyphs.
        while (Stage.PendingWork > 0)
        {
            Assert.True(Stage.WaitForWork(TimeSpan.FromSeconds(10)), "The glyphs are never drawn.");
            Stage.Pump();
        }

        Step();
    }

    /// <summary>Paints the label beside a twin that a waiting frame draws, which must come out the same.</summary>
    private void AssertPaintedAsATwinWaitingForItsGlyphs(Label label)
    {
        Engine.Label.WaitsForGlyphs = true;
        Label(label.Text, label.Style).At(label.Node.Position);
        var corners = Stage.Draw().Vertices.ToArray();

        // Two empty halves would be equal too, so the comparison proves something only when
        // corners were drawn. The label must also be alone on the stage before its twin joins it.
        Assert.NotEmpty(corners);
        Assert.Equal(corners[(corners.Length / 2)..], corners[..(corners.Length / 2)]);
    }

    private void AssertDrawnInside(Label label)
    {
        // A glyph's picture has a few empty pixels around it.
        var bounds = label.Node.WorldRect.Inflate(6);
        var corners = Stage.Draw().Vertices.ToArray().Select(corner => Stage.Viewport.ToStage(corner.Position));
        Assert.All(corners, corner => Assert.True(bounds.Contains(corner)));
    }
}
