/*
 * Checks what a frame of the stage turns into: vertices, batches by texture, and pictures listed
 * as coming. Tests lay out nodes, draw and count; a plain picture costs four vertices, so the
 * total tells how many were drawn. Order matters, as later nodes lie over earlier ones. The
 * textures are blank, since only their size and identity count here.
 */
using SkiaSharp;

namespace Gildmoor.Engine.Tests;

public class DrawingTests : StageTest
{
    private readonly Texture _texture = new(256, 256, () => new SKBitmap(Texture.Format(256, 256)));

    [Fact]
    public void What_an_opaque_picture_covers_or_the_stage_does_not_show_is_not_drawn()
    {
        Show(Picture(100));
        var sheet = Show(new Node("Sheet", Image.Solid(Color.White)).Fill());
        Show(Picture(100).At(2000, 0));
        Assert.Equal(4, Stage.Draw().Vertices.Length);

        // At half opacity the sheet hides nothing, so the picture below it adds four vertices; the
        // one at 2000 is still off the stage.
        sheet.Opacity = 0.5f;
        var list = Stage.Draw();
        Assert.Equal(8, list.Vertices.Length);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0.5f), list.Vertices[^1].Color);
        Assert.False(list.Batches[^1].State.IsOpaque);
    }

    [Fact]
    public void Pictures_that_are_about_to_show_are_listed_as_coming_and_not_drawn()
    {
        var fading = new Texture(64, 64, () => new SKBitmap(Texture.Format(64, 64)));
        var covered = Show(Picture(100));
        var popup = Show(new Node("Popup").Fill().With(
            new Node("Body", new Image(new Sprite("Body", fading, Vector2.One))).Sized(100)));
        popup.Opacity = 0;

        var list = Stage.Draw();
        Assert.Equal(4, list.Vertices.Length);
        Assert.Equal([new ComingPicture(fading, 0)], list.Coming.ToArray());

        popup.Opacity = 1;
        var sheet = Show(new Node("Sheet", Image.Solid(Color.White)).Fill());
        list = Stage.Draw();
        Assert.Equal(Sprite.White.Texture, Assert.Single(list.Batches.ToArray()).State.Texture);
        Assert.Equal([_texture, fading], list.Coming.ToArray().Select(coming => coming.Texture));

        sheet.Active = false;
        Assert.Empty(Stage.Draw().Coming.ToArray());
    }

    /// <summary>
    /// The sprite is 100 wide with ends of 20 and a middle of 60. At 20 the ends shrink to 10 each;
    /// at 90 the 50 between them is too short for a middle; at 170 two middles take 120 of 130 and
    /// leave 10 over.
    /// </summary>
    [Theory]
    [InlineData(20, new[] { 0f, 10, 20 })]
    [InlineData(90, new[] { 0f, 20, 70, 90 })]
    [InlineData(170, new[] { 0f, 20, 80, 140, 150, 170 })]
    public void A_repeating_picture_lays_only_whole_middles_between_its_ends(float width, float[] seams)
    {
        var striped = new Sprite("Striped", _texture, new Vector2(100, 40)) { Border = new Vector4(20) };
        Show(new Node("Bar", new Image(striped) { Repeats = true }).Sized(width, 40));

        var edges = Stage.Draw().Vertices.ToArray().Select(vertex => MathF.Round(vertex.Position.X)).Distinct().Order().ToList();
        Assert.Equal(seams, edges.Select(edge => edge - edges[0]));
    }

    /// <summary>
    /// Each level halves the one before: 256, 128, 64. A size of 140 needs the full 256, as 128
    /// would be stretched; 40 goes down to 64, as 32 would be too small.
    /// </summary>
    [Theory]
    [InlineData(256, 0, 256)]
    [InlineData(140, 0, 256)]
    [InlineData(128, 1, 128)]
    [InlineData(40, 2, 64)]
    public void A_picture_is_drawn_from_the_smallest_level_that_stays_sharp(float shown, int level, int pixels)
    {
        Show(Picture(shown));

        Assert.Equal(level, Stage.Draw().Batches[0].State.Level);
        using var bitmap = _texture.TakePixels(level);
        Assert.Equal(pixels, bitmap.Width);
    }

    [Fact]
    public void A_warm_frame_of_sorted_sliced_and_filled_pictures_allocates_nothing()
    {
        var sliced = new Sprite("Sliced", _texture, new Vector2(100)) { Border = new Vector4(20) };
        var pie = Show(Picture(100)).Require<Image>();
        var groups = Enumerable.Range(0, 50)
            .Select(_ => Show(new Node("Slab", new Image(sliced))).Add(new SortingGroup())).ToList();

        Assert.Equal(0, AllocatedWhenWarm(frame =>
        {
            pie.FillAmount = frame / 100f;
            // Two frames in a row reorder the same group, so the index runs from 0 to 49 over a
            // hundred frames and the sort has fresh work.
            groups[frame / 2].Order = -frame;
        }));
    }

    /// <summary>
    /// A letter is a texture and a number the x of a picture 100 wide, so A0 and B100 only touch.
    /// In the second row B50 overlaps both A0 and A100; joining the two would change what lies on
    /// top, hence three batches.
    /// </summary>
    [Theory]
    [InlineData("A0 B100 A200 B300", "AB")]
    [InlineData("A0 B50 A100", "ABA")]
    [InlineData("A0 B50 C300 A400", "ABC")]
    [InlineData("B150 A0 C450 A300 B160", "BAC")]
    public void Pictures_of_a_kind_are_drawn_together_unless_one_between_them_overlaps(string pictures, string batches)
    {
        var kinds = new Dictionary<char, Texture>();
        foreach (var picture in pictures.Split(' '))
        {
            var texture = kinds.TryGetValue(picture[0], out var known)
                ? known
                : kinds[picture[0]] = new Texture(64, 64, () => new SKBitmap(Texture.Format(64, 64)));
            Show(new Node(picture, new Image(new Sprite(picture, texture, Vector2.One))).Sized(100).At(float.Parse(picture[1..]), 0));
        }

        var list = Stage.Draw();
        var kindsDrawn = list.Batches.ToArray().Select(batch => kinds.Single(kind => kind.Value == batch.State.Texture).Key);
        Assert.Equal(batches, string.Concat(kindsDrawn));
        Assert.Equal(4 * pictures.Split(' ').Length, list.Vertices.Length);
        // Indices count from the batch's own first vertex, not from the start of the list.
        Assert.All(list.Batches.ToArray(), batch => Assert.All(
            list.Indices.Slice(batch.FirstIndex, batch.IndexCount).ToArray(), index => Assert.InRange(index, 0, batch.VertexCount - 1)));
    }

    private Node Picture(float side) => new Node("Picture", new Image(new Sprite("Picture", _texture, Vector2.One))).Sized(side);
}
