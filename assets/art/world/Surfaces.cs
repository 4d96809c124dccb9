/*
 * Provides interchangeable materials that fill a given width and height with flat art, which the
 * building code then skews onto a wall or a roof. Walls use y from 0 up to -height and roofs use y
 * from 0 down to height, so the two kinds cannot stand in for each other. Materials with random
 * detail seed it from their width or height, so equal sizes repeat the same pattern.
 */
namespace Gildmoor.Assets;

/// <summary>Draws a material flat. Walls rise from their lower left corner; roofs hang from their upper left one.</summary>
public delegate Drawing Surface(double width, double height, Colour colour);

/// <summary>What walls and roofs are made of.</summary>
public static class Surfaces
{
    private const double PlinthHeight = 13;
    private const double TwoStoreys = 100;

    /// <summary>Half-timbered plaster on a stone plinth.</summary>
    public static Drawing Plaster(double width, double height, Colour colour)
    {
        // The wall's base colour is left to the caller; only patches, plinth and timbers are drawn
        // here.
        var random = new Random((int)width);
        var plinth = Stone.Mix(colour.Shade(0.3), 0.2);
        // Only walls more than 100 high get a beam between the floors; at 120 it lies at y = -66.
        var floorBeam = height > TwoStoreys ? $"M3 {-height / 2 - 6}H{width - 3}" : "";
        return Group(
            Repeat((int)(width * height / 900), _ =>
                Rect(random.Between(3, width - 19), -random.Between(19, height - 8), 14, 7, 3)
                    .Fill(colour.Shade(0.2).Alpha(0.55))),
            Rect(0, -PlinthHeight, width, PlinthHeight).Solid(plinth, line: 1.5),
            Repeat((int)(width / 17), i => Line($"M{12 + i * 17} -12v11", plinth.Shade(0.5), 1.5)),
            Line($"M3 -15V{-height}H{width - 3}V-15{floorBeam}", Wood.Shade(0.25), 6));
    }

    public static Drawing Planks(double width, double height, Colour colour) => Group(
        Repeat((int)(height / 12), i => Group(
            Line($"M1 {-12 * (i + 1)}H{width - 1}", colour.Shade(0.5).Alpha(0.7), 1.6),
            Line($"M1 {2 - 12 * (i + 1)}H{width - 1}", colour.Light(0.5).Alpha(0.4), 1.4))),
        Line($"M3 -3V{-height}M{width - 3} -3V{-height}", colour.Shade(0.3), 6));

    public static Drawing Blocks(double width, double height, Colour colour)
    {
        var random = new Random((int)height);
        // There is at least one block each way, and blocks are stretched to fill the wall: a width
        // of 100 gives 4 columns of 25.
        var (columns, rows) = (Math.Max(1, (int)(width / 24)), Math.Max(1, (int)(height / 15)));
        var (across, up) = (width / columns, height / rows);
        return Repeat(rows, row => Repeat(columns + row % 2, column =>
        {
            // Odd rows start half a block early and hold one more block; the clamp below cuts both
            // ends to halves, such as 0 to 12.5 for blocks of 25.
            var start = (column - row % 2 * 0.5) * across;
            var (left, right) = (Math.Max(0, start), Math.Min(width, start + across));
            return Rect(left + 0.5, -(row + 1) * up + 0.5, right - left - 1, up - 1, 3)
                .Fill(colour.Light(random.Between(0, 0.3))).Stroke(colour.Shade(0.45), 1.4);
        }));
    }

    public static Drawing Shingles(double width, double height, Colour colour)
    {
        var random = new Random((int)width);
        var (rows, columns) = (Math.Max(3, (int)Math.Round(height / 19)), Math.Max(3, (int)Math.Round(width / 21)));
        var (across, down) = (width / columns, height / rows);
        // Rows are painted from the eaves upwards, so that each one overlaps the top of the row
        // below it.
        return Repeat(rows, i => Repeat(columns + i % 2, column => Shingle(rows - 1 - i, (column - i % 2 * 0.5) * across)));

        Drawing Shingle(int row, double start)
        {
            var (left, right) = (Math.Max(0, start), Math.Min(width, start + across));
            // The curve's control points are 9 below the hem, so it dips by 6.75, and the last row
            // hangs 4.75 past the given height.
            var (top, hem) = (Math.Max(0, row * down - 4), (row + 1) * down - 2);
            var tone = colour.Light(random.Between(0, 0.13));
            return Group(
                new PathBuilder().MoveTo((left, top)).LineTo((left, hem)).CurveTo((left, hem + 9), (right, hem + 9), (right, hem))
                    .LineTo((right, top)).Close().ToShape()
                    .Fill(Fade(tone.Shade(0.3), tone.Light(0.18))).Stroke(colour.Shade(0.55), 1.4),
                right - left > 15 && random.Next(2) == 0 ? Line($"M{left + 5} {hem + 1}q4 3 9 0", tone.Light(0.7), 2) : null);
        }
    }

    public static Drawing Thatch(double width, double height, Colour colour)
    {
        var random = new Random((int)width);
        // The width must be at least 9, since the fringe divides by the number of tufts.
        var (rows, tufts) = (Math.Max(2, (int)(height / 24)), (int)(width / 9));
        return Repeat(rows, i =>
        {
            var hem = height * (rows - i) / rows;
            var top = Math.Max(0, hem - height / rows - 6);
            // Even points stay on the hem and odd ones hang 3 to 9 lower. The query draws new
            // random numbers whenever it is read, so read it only once.
            var fringe = Enumerable.Range(0, tufts * 2 + 1)
                .Select(j => new Point(width * j / (tufts * 2), hem + j % 2 * random.Between(3, 9)));
            return Group(
                Polygon([(0, top), .. fringe, (width, top)])
                    .Fill(Fade(colour.Shade(0.25), colour.Light(0.3))).Stroke(colour.Shade(0.55), 1.6),
                Repeat(tufts, j => Line($"M{(j + 0.5) * width / tufts} {hem - random.Between(0, 6)}v-11",
                    j % 2 == 0 ? colour.Light(0.6) : colour.Shade(0.35), 1.5)));
        });
    }
}
