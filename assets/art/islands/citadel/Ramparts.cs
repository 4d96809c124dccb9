/*
 * Draws the citadel's terraces, towers, stairs and sea gate. Terrace takes the outline of a top,
 * picks the edges that face the viewer, and has Wall hang a sheared front of the given height from
 * each; paving, rim and battlements then go over them. Surf needs the same corners and height as
 * its Terrace, because it moves that outline down to the foot of the walls. The other parts stand
 * alone and borrow their pieces from Marblework.
 */
using static Gildmoor.Assets.Marblework;

namespace Gildmoor.Assets;

/// <summary>The citadel's ground, measured on the page: paved terraces on arcaded walls.</summary>
internal static class Ramparts
{
    private const double BayWidth = 64;

    /// <summary>Cooler than the houses, so that they stand out in front of the walls.</summary>
    private static readonly Colour RoseStone = Hex("#D9A9B8");

    public static Biome RoyalSea { get; } = new(Marble, Sandstone, Sand, Royal, Hex("#5CC8FF"));

    /// <summary>
    /// The foot reaches 4 below its spot, so the block sits in the rim instead of balancing on it.
    /// </summary>
    private static Drawing Merlon => Group(
        Rect(-9, -16, 18, 20, 3).Solid(Sandstone.Light(0.35), Round, 1.6), Rect(-10, -21, 20, 9, 3).Solid(Gold, line: 1.5));

    /// <summary>A battlemented terrace. The corners run clockwise round its top.</summary>
    public static Drawing Terrace(double height, params IReadOnlyList<Point> corners)
    {
        var top = Polygon(corners);
        // Going clockwise with y down the page, the front edges are those that run leftwards. For
        // (0,0), (100,0), (100,80), (0,80) only the edge from (100,80) to (0,80) passes. The
        // margin of 1 drops upright edges, for which Wall would divide by almost zero. The list
        // must not be empty, since corners[0] is read.
        var walls = corners.Zip(corners.Skip(1).Append(corners[0]), (right, left) => (Right: right, Left: left))
            .Where(edge => edge.Left.X < edge.Right.X - 1).Select(edge => Wall(edge.Left, edge.Right, height));
        // Painted from the ground up: the top hides the upper ends of the walls, and the rim hides
        // the edge of the paving. The merlons are sorted by Y so that nearer ones overlap those
        // behind.
        return Group(
            top.Fill(ShadowNavy.Alpha(0.34)).Blurred(9).At(16, height + 16),
            Group(walls).Inked(6, RoseStone.Shade(1)),
            top.Fill(Fade(Marble, Marble.Shade(0.06))),
            Paving().ClippedTo(top),
            top.Stroke(Ink.Alpha(0.14), 20).At(5, 9),
            Rod(top.Data, Sandstone.Light(0.55), 14, 5),
            Group(Contour.Walk(top, 36).OrderBy(spot => spot.Y).Select(spot => Merlon.At(spot))));
    }

    /// <summary>The foam and shallows at the foot of a terrace that stands in the sea.</summary>
    public static Drawing Surf(double height, params IReadOnlyList<Point> corners)
    {
        // A stroke spreads evenly to both sides of the outline, so only half of each width shows
        // beyond it. The dashes of 48 stick out 6 further than the solid 36 and make the foam
        // uneven.
        var foot = Polygon(corners);
        return Group(
            foot.Stroke(RoyalSea.Shallows.Alpha(0.6), 150).Blurred(22), foot.Stroke(White.Alpha(0.2), 88),
            foot.Stroke(White.Alpha(0.9), 36), foot.Stroke(White, 48).Dashed(6, 52)).At(0, height);
    }

    /// <summary>A domed watchtower that stands in the sea.</summary>
    public static Drawing Bastion(double height, Colour dome) => Group(
        Waters.Ripple(62).At(0, 12),
        Group(
            Turned.Coursed(46, height, 40, RoseStone.Light(0.2)),
            Turned.Cylinder(41, 12, 49, Gold).At(0, -height),
            Drum(30, 36, Gold).At(0, -height - 12),
            Onion(36, dome).At(0, -height - 55)).Inked(6, Sandstone.Shade(1.1)),
        Banner(Crimson).At(-4, 26 - height));

    /// <summary>A carpet that runs straight down the page from its origin.</summary>
    public static Drawing Carpet(double length) => Group(
        Rect(-34, 0, 68, length).Solid(Crimson, cloth => Fade(cloth.Shade(0.1), cloth.Light(0.1))),
        BothSides(Line($"M27 2V{length - 2}", Gold)),
        Repeat((int)(length / 44), i => StarShape(12, 5, 4).Fill(Gold.Alpha(0.7)).Scaled(1, 0.7).At(0, 24 + i * 44)));

    /// <summary>Carpeted steps that descend from the middle of the top one.</summary>
    public static Drawing GrandStairs(int steps) => Group(
        Terrain.Stairs(steps, 128, Marble),
        Repeat(steps, i => Group(Rect(-34, 0, 68, 20).Fill(Crimson.Shade(0.3)), Rect(-34, 0, 68, 11).Fill(Crimson.Light(0.15)),
            Line("M-36 19H36", Gold, 2.5)).At(0, i * 19)),
        Pair(Group(Column(36, Gold), Fittings.Finial.At(0, -43, 1.3)).Inked(4), 76, steps * 19 + 6));

    /// <summary>The great arch to the sea, standing on the waterline.</summary>
    public static Drawing WaterGate() => Group(
        Group(
            Rect(-78, -128, 156, 128).Solid(Marble),
            Surfaces.Blocks(156, 128, Marble.Shade(0.04)).At(-78, 0),
            Rect(-86, -140, 172, 15, 4).Solid(Gold)).Inked(6, Sandstone.Shade(1.1)),
        Arch(104, 116).Solid(Gold),
        Arch(82, 100).Fill(Fade(Ink, Royal)),
        Repeat(5, i => Line($"M{i * 15 - 30} {Math.Abs(i - 2) * 10 - 96}V-34", Gold, 3.5)),
        Line("M-39-44H39M-38-62H38", Gold, 3.5),
        SunDisc.Inked(4).At(0, -130),
        Waters.Ripple(84).Scaled(1, 0.5).At(0, 4));

    /// <summary>
    /// Lays 16 columns by 40 rows at fixed places on the page, from about y = 181 to 1701, whatever
    /// the terrace; the caller clips them. Slab 17 lands at x = 72, y = 238 with an alpha of 0.40.
    /// The diamonds touch at their corners, so the marble between them shows as the other half of
    /// the pattern.
    /// </summary>
    private static Drawing Paving()
    {
        const int Columns = 16;
        var slab = Polygon((-36, 0), (0, -19), (36, 0), (0, 19));
        return Repeat(Columns * 40, i => slab.Fill(Sandstone.Alpha(0.24 + i * 7 % 3 * 0.08))
            .At(i % Columns * 72, 200 + i / Columns * 38));
    }

    /// <summary>
    /// Draws the wall upright and then shears it along its edge, so that the courses follow the
    /// slope while the sides stay vertical. Needs right.X greater than left.X.
    /// </summary>
    private static Drawing Wall(Point left, Point right, double height)
    {
        var (width, slope) = (right.X - left.X, (right.Y - left.Y) / (right.X - left.X));
        // Walls that drop to the right face the light. A slope of 0.5 gives 0 and keeps the light
        // stone, while -0.5 gives 0.85, close to the shaded one.
        var stone = RoseStone.Light(0.25).Mix(RoseStone.Shade(0.3), Math.Clamp(0.35 - slope, 0, 1));
        // Rounds down, so a bay is never narrower than 64 and a shorter wall stays bare. A width
        // of 200 gives three bays, with the banner in the second.
        var bays = (int)(width / BayWidth);
        var niche = Group(
            Arch(38, height * 0.68).Fill(stone.Light(0.55)).Stroke(stone.Shade(0.4), 1.5),
            Arch(26, height * 0.68 - 9).Fill(Fade(stone.Shade(0.8), stone.Shade(0.35))));
        return Group(
            Rect(0, 0, width, height).Solid(stone),
            Surfaces.Blocks(width, height, stone).Faded(0.5).At(0, height),
            Repeat(bays, i => (i % 3 == 1 ? Banner(Royal).At(0, 14, height / 84) : niche.At(0, height - 6))
                .At((i + 0.5) * width / bays, 0)),
            Rect(0, 0, width, 22).Fill(Fade(Ink.Alpha(0.36), Ink.Alpha(0)))).Transformed(1, slope, 0, 1, left);
    }
}
