/*
 * Checks when a picture may be left out because another hides it. A test lays out nodes, draws a
 * frame and looks for textures among the batches, which is how it tells pictures apart. The rule
 * is strict: the cover must be upright, unfaded, in front in drawing order, opaque where it lies
 * over the other, with its pixels held, and large enough after clipping. In the theory, the hidden
 * picture is listed as coming instead.
 */
using SkiaSharp;

namespace Gildmoor.Engine.Tests;

public class CoverTests : StageTest
{
    private readonly Texture _under = new(64, 64, () => new SKBitmap(Texture.Format(64, 64)));
    private readonly Texture _translucent = new(64, 64, () => new SKBitmap(Texture.Format(64, 64))) { IsHeld = true };
    private readonly Texture _opaque = new(64, 64, () => new SKBitmap(Texture.Format(64, 64))) { IsOpaque = true, IsHeld = true };
    /// <summary>
    /// Opaque but not held, unlike the one above, so it must not hide anything yet.
    /// </summary>
    private readonly Texture _onItsWay = new(64, 64, () => new SKBitmap(Texture.Format(64, 64))) { IsOpaque = true };

    public enum Cover
    {
        Opaque,
        OnItsWay,
        SortedInFront,
        Faded,
        Tinted,
        Additive,
        Translucent,
        PartlyFilled,
        Smaller,
        Turned,
        /// <summary>
        /// The window is 110 wide but sits 40 to the side of the picture below, which is 100 wide,
        /// so part of that one stays uncovered.
        /// </summary>
        ClippedSmaller,
        Behind,
        /// <summary>
        /// An inset of 8 on 64 pixels becomes 37.5 at a size of 300, leaving a solid 225 over a
        /// picture of 100.
        /// </summary>
        SolidMiddle,
        SlicedSolidMiddle,
        /// <summary>
        /// The inset of 28 goes 8 beyond the border of 20. As 24 pixels stretch to 260, these 8
        /// become about 87 on either side, leaving a solid middle of only 87, less than the 100
        /// below.
        /// </summary>
        SlicedSolidPastItsBorder,
    }

    [Theory]
    [InlineData(Cover.Opaque, true)]
    [InlineData(Cover.OnItsWay, false)]
    [InlineData(Cover.SortedInFront, true)]
    [InlineData(Cover.Faded, false)]
    [InlineData(Cover.Tinted, false)]
    [InlineData(Cover.Additive, false)]
    [InlineData(Cover.Translucent, false)]
    [InlineData(Cover.PartlyFilled, false)]
    [InlineData(Cover.Smaller, false)]
    [InlineData(Cover.Turned, false)]
    [InlineData(Cover.ClippedSmaller, false)]
    [InlineData(Cover.Behind, false)]
    [InlineData(Cover.SolidMiddle, true)]
    [InlineData(Cover.SlicedSolidMiddle, true)]
    [InlineData(Cover.SlicedSolidPastItsBorder, false)]
    public void A_picture_wholly_under_an_opaque_one_is_not_drawn_and_one_that_shows_through_is(Cover cover, bool hides)
    {
        var under = new Node("Under", new Image(new Sprite("Under", _under, Vector2.One))).Sized(100).At(20, 10);
        // A solid middle counts at the stretch that it is shown at: the sliced one's middle of 24 stretches to 260.
        var picture = new Image(cover switch
        {
            Cover.SolidMiddle => new Sprite("Card", _translucent, new Vector2(64)) { Solid = new Vector4(8) },
            Cover.SlicedSolidMiddle => new Sprite("Panel", _translucent, new Vector2(64)) { Border = new Vector4(20), Solid = new Vector4(15) },
            Cover.SlicedSolidPastItsBorder =>
                new Sprite("Panel", _translucent, new Vector2(64)) { Border = new Vector4(20), Solid = new Vector4(28) },
            Cover.Translucent => new Sprite("Cover", _translucent, Vector2.One),
            Cover.OnItsWay => new Sprite("Cover", _onItsWay, Vector2.One),
            _ => new Sprite("Cover", _opaque, Vector2.One),
        });
        var node = new Node("Cover", picture).Sized(cover == Cover.Smaller ? 90 : 300);
        // Nodes added later are drawn in front, so for Behind the picture has to wait until the
        // cover is shown.
        if (cover != Cover.Behind)
        {
            Show(under);
        }

        Show(cover == Cover.ClippedSmaller ? new Node("Window", new Clip()).Sized(110).At(-20, 0).With(node) : node);
        switch (cover)
        {
            case Cover.SortedInFront:
                node.Add(new SortingGroup { Order = 1 });
                // Now last in the tree, the picture would be in front but for the group's order of
                // 1, so hiding has to follow drawing order, not tree order.
                under.BringToFront();
                break;
            case Cover.Faded:
                node.Opacity = 0.99f;
                break;
            case Cover.Tinted:
                picture.Color = Color.White.WithAlpha(0.99f);
                break;
            case Cover.Additive:
                picture.IsAdditive = true;
                break;
            case Cover.PartlyFilled:
                picture.FillAmount = 0.99f;
                break;
            case Cover.Turned:
                node.Rotated(10);
                break;
            case Cover.Behind:
                Show(under);
                break;
        }

        var list = Stage.Draw();
        Assert.Equal(!hides, list.Batches.ToArray().Any(batch => batch.State.Texture == _under));
        // The cover itself has to be drawn, or an empty frame would pass for a hidden picture.
        Assert.Contains(list.Batches.ToArray(), batch => batch.State.Texture == picture.Sprite!.Texture);
        Assert.Equal(hides, list.Coming.ToArray().Contains(new ComingPicture(_under, 0)));
    }

    [Fact]
    public void Lettering_is_drawn_under_an_opaque_picture_that_covers_its_bounds_but_not_its_outline()
    {
        // The lettering is measured alone, then a fresh copy, which has painted nothing yet, goes under the cover.
        Node Name() => Show(new Node("Name", new Label("Harbour", Style with { Outline = Color.Black })).Sized(200, 40).At(20, 10));
        var name = Name();
        var painted = Stage.Draw().Vertices.ToArray().Select(vertex => vertex.Position).ToArray();
        var bounds = name.Rect.Transform(name.LocalToWorld * Stage.Viewport.StageToWindow);
        // Guards the premise: the outline reaches more than 2 beyond the bounds, and so past the
        // cover used below, which is only 4 wider and taller than the label.
        Assert.Contains(painted, point => !bounds.Inflate(2).Contains(point));
        name.Destroy();

        Name();
        Show(new Node("Cover", new Image(new Sprite("Cover", _opaque, Vector2.One))).Sized(204, 44).At(20, 10));
        var list = Stage.Draw();

        Assert.Contains(list.Batches.ToArray(), batch => batch.State.Texture != _opaque);
    }

    [Fact]
    public void A_picture_over_the_whole_stage_hides_all_behind_it_though_a_card_in_front_hides_part_of_it()
    {
        Show(new Node("Name", new Label("Harbour", Style)).Sized(200, 40));
        var back = new Texture(64, 64, () => new SKBitmap(Texture.Format(64, 64))) { IsOpaque = true, IsHeld = true };
        Show(new Node("Back", new Image(new Sprite("Back", back, Vector2.One))).Fill());
        Show(new Node("Card", new Image(new Sprite("Card", _translucent, new Vector2(64)) { Solid = new Vector4(8) })).Sized(600));

        var list = Stage.Draw();

        // A clip other than the whole stage shows that the back is cut around the card's solid
        // middle.
        Assert.Contains(list.Batches.ToArray(), batch => batch.State.Texture == back && batch.State.Clip != Stage.Viewport.Area);
        Assert.All(list.Batches.ToArray(), batch => Assert.True(batch.State.Texture == back || batch.State.Texture == _translucent));
    }
}
