/*
 * Draws the marsh's water, mossy ground, plank paths and water plants from one palette, Bog. The
 * plants are built once and kept, while StillWater, Hummock and Boardwalk build a new drawing on
 * each call. Those three seed their own Random from a constant or from their arguments, so equal
 * arguments repeat the same scatter, and an added or removed random draw shifts the ones after it.
 */
namespace Gildmoor.Assets;

/// <summary>The marsh's water and ground, measured on the page.</summary>
internal static class Wetland
{
    private const double BankHeight = 36;

    /// <summary>
    /// Must stay above Bulrushes, Lilies and Lotus: static initialisers run in textual order, and
    /// those read Bog while they are being built. Lotus needs Lilies before it for the same reason.
    /// Moss and Pad are computed on each read, so their place does not matter.
    /// </summary>
    public static Biome Bog { get; } = new(Hex("#74B857"), Hex("#7B5A5E"), Hex("#C9A56B"), Hex("#3C9C8E"), Hex("#8FE0C0"));

    public static Drawing Bulrushes { get; } = Group(
        Ellipse(0, 2, 34, 9).Stroke(Bog.Shallows.Alpha(0.6), 2.5),
        Repeat(6, i => Outline("M-4 0Q-6-36 5-64Q2-30 4 0Z").Solid(i % 2 == 0 ? Leaf : Grass, line: 1.5)
            .At(i * 6 - 15, 2, 0.8 + i % 3 * 0.14, i * 12 - 34)),
        Plants.Reeds.Scaled(1.3, 1.8));

    public static Drawing Lilies { get; } = Group(Pad.At(-34, 12, 0.9), Pad.Mirrored().At(38, 16, 0.7), Pad.Scaled(1.5));

    /// <summary>
    /// The petals are laid in pairs from the outside in, at -64, 64, -32, 32 and 0 degrees, each
    /// lighter than the last, so the palest one stands upright in front.
    /// </summary>
    public static Drawing Lotus { get; } = Group(
        Lilies,
        Repeat(5, i => Outline("M0 0Q-13-14 0-30Q13-14 0 0Z").Solid(Pink.Light(i * 0.1), line: 1.5)
            .Rotated((i % 2 * 2 - 1) * (4 - i + i % 2) * 16)).At(-2, 0),
        Circle(-2, -5, 5).Fill(Ball(Gold)));

    private static Drawing Moss => Repeat(3, i => Ellipse(i * 15 - 15, i % 2 * 6 - 4, 16, 11)
        .Fill(Ball(Bog.Ground.Mix(Grass, 0.5))).Stroke(Bog.Ground.Shade(0.15), 1)).Inked(4, Bog.Ground.Shade(0.6));

    private static Drawing Pad => Group(
        Ellipse(2, 4, 20, 10).Fill(Bog.Water.Shade(0.5).Alpha(0.6)), Plants.LilyPad,
        Line("M0 0L-12-4M0 0L-10 5M0 0L2-7M0 0L4 7", Grass, 1.2));

    /// <summary>Dark, slow water from the horizon down, with rings and drifts of duckweed.</summary>
    public static Drawing StillWater(double horizon)
    {
        var random = new Random(4);
        var depths = Gradient.Vertical(
            (0, Hex("#56C4B8")), (0.3, Bog.Water), (0.7, Bog.Water.Shade(0.2)), (1, Hex("#27527A")));
        var rings = Repeat(3, i => Ellipse(0, 0, 14 + i * 17, 4 + i * 5.5).Stroke(Bog.Shallows.Alpha(0.42 - i * 0.12), 2.5));
        return Group(
            Rect(0, horizon, Page.Width, Page.Height - horizon).Fill(depths),
            Repeat(26, i => Ellipse(0, 0, 190, 46).Fill(Glow((i % 2 == 0 ? Navy : Bog.Shallows).Alpha(0.26))).At(Anywhere())),
            Repeat(70, _ => Line($"M0 0h{random.Next(20, 70)}m14 0h10", Bog.Shallows.Alpha(0.24), 4).At(Anywhere())),
            Repeat(30, _ => rings.At(Anywhere())),
            Repeat(44, _ => Duckweed().At(Anywhere())));

        // The 50 keeps the scatter off the horizon: the tallest item, a glow, reaches 46 above its
        // centre.
        Point Anywhere() => (random.Between(0, Page.Width), random.Between(horizon + 50, Page.Height));

        Drawing Duckweed() => Repeat(14, i => Turned.Disc(random.Between(3, 8)).Fill((i % 2 == 0 ? Grass : Leaf).Alpha(0.7))
            .At(random.Between(-40, 40), random.Between(-13, 13)));
    }

    /// <summary>A low cushion of moss on peat and roots. The points run clockwise round its top.</summary>
    public static Drawing Hummock(params IReadOnlyList<Point> points)
    {
        // The seed is the whole part of the first point's X, so moving that point sideways
        // reshuffles roots and moss. An empty list throws here.
        var random = new Random((int)points[0].X);
        var top = Blob(points);
        var rim = Contour.Walk(top, 26);
        // On a clockwise outline X falls along the near edge, so roots hang only there; a step
        // from 300 to 290 is too steep and gets none. Testing i % 3 first also keeps rim[i - 1]
        // from being read at index 0.
        var roots = rim.Where((spot, i) => i % 3 == 1 && spot.X < rim[i - 1].X - 16).Select(spot =>
            Outline($"M{spot}m-9 8q{random.Next(-8, 8)} 24 -8 44q10-2 14-10q4 10 16 12q-10-24-4-46Z").Solid(Fungi.Bark, Round));
        // Taking 0, 1 and 4 out of every seven spots leaves uneven gaps, so the tufts do not look
        // like a row of beads.
        var moss = rim.Where((_, i) => i % 7 is 0 or 1 or 4)
            .Select(spot => Moss.At(spot.X, spot.Y + 4, random.Between(0.6, 1.1)));
        return Group(
            Group(top.Stroke(Bog.Shallows.Alpha(0.16), 84), top.Stroke(Bog.Shallows.Alpha(0.5), 36)).At(0, BankHeight + 4),
            Terrain.Plateau(Bog, BankHeight, points),
            Group(roots),
            Group(moss));
    }

    /// <summary>Crooked planks on posts, along path data.</summary>
    public static Drawing Boardwalk(string course)
    {
        // The text's length is the same in every run, unlike its hash code, so a course keeps its
        // planks.
        var random = new Random(course.Length);
        var steps = Contour.Walk(Outline(course), 16);
        // Each plank lies across its step, with the vertical part squashed: a step of (16, 0)
        // gives a half of (0, 17.6), and (0, 16) gives (-27.2, 0). Sorting by Y lets nearer planks
        // overlap farther ones.
        var planks = steps.Zip(steps.Skip(1), (from, to) =>
            (Centre: from, Half: new Point((from.Y - to.Y) * 1.7, (to.X - from.X) * 1.1)))
            .OrderBy(plank => plank.Centre.Y).ToList();
        var post = Turned.Cylinder(6, 28, 6, Fungi.Bark).Inked(4).At(0, 16);
        return Group(
            Polyline(planks.Select(plank => plank.Centre)).Stroke(ShadowNavy.Alpha(0.3), 46).ButtEnded().Blurred(4).At(10, 16),
            Group(planks.Select(plank => Plank(plank.Centre, plank.Half * random.Between(0.94, 1.06)))),
            Group(planks.Where((_, i) => i % 6 == 1)
                .Select(plank => Group(post.At(plank.Centre + plank.Half), post.At(plank.Centre - plank.Half)))));

        Drawing Plank(Point centre, Point half)
        {
            var board = Polyline(centre - half, centre + half);
            return Group(
                board.Stroke(Wood.Shade(0.8), 18).At(0, 5),
                Rod(board.Data, Wood.Light(random.Between(0, 0.3)), 13, 3),
                Polyline(centre - half * 0.7, centre + half * 0.2).Stroke(Sand.Alpha(0.6), 2).At(0, -2));
        }
    }
}
