/*
 * Checks how an atlas page packs glyph pictures into shelves and which rows it reports as changed
 * since a given revision. Place reserves an area, copies a picture of one colour into it and
 * returns the area. Changed gathers the bands of rows that Update hands over for a revision.
 */
using SkiaSharp;

namespace Gildmoor.Engine.Tests;

public sealed class AtlasPageTests
{
    [Fact]
    public void A_glyph_that_joins_a_page_changes_only_its_own_rows_of_the_same_texture()
    {
        using var page = new AtlasPage();
        var texture = page.Texture;
        var first = Place(page, 20, 30, SKColors.Red);
        var start = page.Revision;
        var beside = Place(page, 10, 30, SKColors.Lime);
        var below = Place(page, 40, 50, SKColors.Blue);

        Assert.Equal(first.Top, beside.Top);
        Assert.True(below.Top >= beside.Bottom);
        Assert.Same(texture, page.Texture);
        Assert.False(texture.IsDisposed);
        // Two glyphs joined since start, and their rows come as one band, from the top of the
        // shared shelf to the bottom of the new one.
        Assert.Equal([(first.Top, below.Bottom - first.Top)], Changed(page, start));
        // Each placed glyph raises the revision by one, so start + 1 already includes the second
        // glyph and leaves only the third.
        Assert.Equal([(below.Top, below.Height)], Changed(page, start + 1));
        Assert.Empty(Changed(page, page.Revision));

        List<SKColor> sent = [];
        page.Update(start + 1, (firstRow, _, pixels, rowBytes) =>
        {
            using var rows = new SKBitmap();
            // The pixels handed over begin at firstRow, so a row of the page is found in this
            // bitmap by subtracting firstRow.
            rows.InstallPixels(Texture.Format(AtlasPage.Side, below.Bottom - firstRow), pixels, rowBytes);
            sent.Add(rows.GetPixel(below.Left + 1, below.Top - firstRow + 1));
            sent.Add(rows.GetPixel(below.Right + 1, below.Top - firstRow + 1));
        });
        Assert.Equal([SKColors.Blue, SKColors.Empty], sent);
    }

    [Fact]
    public void Once_a_page_has_no_room_for_another_shelf_a_glyph_takes_the_lowest_taller_shelf_with_room()
    {
        using var page = new AtlasPage();
        var tall = Place(page, 100, 64, SKColors.Red);
        var lower = Place(page, 100, 40, SKColors.Red);
        var wide = Place(page, AtlasPage.Side, 32, SKColors.Red);
        // Full-width strips use up the height that is left, so that later glyphs have to go into
        // the shelves that exist.
        while (page.Reserve(new SKSizeI(AtlasPage.Side, 8)) is not null)
        {
        }

        // The 32 high shelf would fit 30 most tightly but is full across, so the 40 high one is
        // next. A height of 50 then needs the 64 high shelf, and 80 fits none.
        var small = Place(page, 20, 30, SKColors.Lime);
        Assert.Equal((lower.Top, lower.Right), (small.Top, small.Left));
        Assert.NotEqual(wide.Top, small.Top);
        Assert.Equal(tall.Top, Place(page, 20, 50, SKColors.Lime).Top);
        Assert.Null(page.Reserve(new SKSizeI(20, 80)));
    }

    private static SKRectI Place(AtlasPage page, int width, int height, SKColor color)
    {
        using var picture = new SKBitmap(Texture.Format(width, height));
        picture.Erase(color);
        var area = page.Reserve(new SKSizeI(width, height))!.Value;
        page.Place(area, picture);
        return area;
    }

    private static List<(int FirstRow, int RowCount)> Changed(AtlasPage page, int since)
    {
        List<(int, int)> changed = [];
        page.Update(since, (firstRow, rowCount, _, _) => changed.Add((firstRow, rowCount)));
        return changed;
    }
}
