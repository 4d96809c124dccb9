/*
 * Supplies the palette, the stored pieces and the ground-building methods that the snowy scenes
 * share. Shelf is the centre of it: it rounds the given points into a top, then calls Overhang for
 * the snow lip, Facet for the cliff faces and Dunes for the surface. Slush is separate so that a
 * scene can lay it under several shelves. Static initialisers run from top to bottom, so the
 * colours must stay above the drawings that use them.
 */
namespace Gildmoor.Assets;

/// <summary>Frost Fjord's snow, ice and mountains.</summary>
internal static class Winter
{
    public static readonly Colour Snow = Hex("#EAF6FF");
    public static readonly Colour Drift = Hex("#B4D2F5");
    public static readonly Colour Ice = Hex("#7FD8FA");
    public static readonly Colour Red = Hex("#D8443C");
    public static readonly Colour Timber = Hex("#B06A3C");
    public static readonly Biome Fjord = new(Snow, Hex("#7C94D0"), Hex("#B8D8FF"), Hex("#2C74C4"), Hex("#5CC8F0"));

    /// <summary>
    /// Cap draws with this colour, and Crag and Floe call Cap while the class is being initialised,
    /// so it has to be set before them.
    /// </summary>
    private static readonly Colour Edge = Hex("#6C94D6");

    public static Drawing Spires { get; } = Crystals.Cluster(Ice);

    public static Drawing Fir { get; } = Group(
        Props.Shadow(46).Faded(0.7),
        Group(Turned.Cylinder(8, 24, 7, Timber), Bough.At(0, -22), Bough.At(0, -56, 0.78), Bough.At(0, -86, 0.55))
            .Inked(6, Hex("#17495E")));

    public static Drawing Crag { get; } = Group(
        Props.Boulder(Fjord.Cliff), Cap("M-33-24Q-28-42-4-48Q22-42 28-28Q20-18 10-24Q2-12-10-22Q-24-14-33-24Z"));

    public static Drawing Mound { get; } = Group(
        Ellipse(8, 2, 52, 13).Fill(Drift.Alpha(0.7)),
        Outline("M-48 2Q-30-26-8-18Q14-34 44 0Q0 10-48 2Z").Fill(Fade(White, Snow.Mix(Drift, 0.4))));

    /// <summary>
    /// Uses Mound, which must therefore be declared above it.
    /// </summary>
    public static Drawing Berries { get; } = Group(
        Mound.Scaled(0.6),
        Rod("M0-6V-40M0-14L-16-32M0-18L17-34", Timber, 3, 2),
        Around(5, Circle(0, -15, 5).Solid(Red, Ball, 1.5)).At(0, -32));

    /// <summary>
    /// Built anew at each read, which lets Fir use it from above. Fir stacks three at scales 1,
    /// 0.78 and 0.55, the lowest first, so each upper bough overlaps the one below.
    /// </summary>
    private static Drawing Bough => Group(
        Outline("M0-62Q-18-26-46-2Q-34 10-22 5Q-12 16 0 9Q12 16 22 5Q34 10 46-2Q18-26 0-62Z").Solid(Hex("#1F9A82"), Round),
        Cap("M0-63Q-14-34-35-13Q-26-4-18-13Q-10 2 0-10Q12 0 18-14Q28-6 33-15Q14-34 0-63Z"));

    /// <summary>Snow that lies on something.</summary>
    public static Shape Cap(string outline) => Outline(outline)
        .Fill(Gradient.Linear((0.2, 0), (0.9, 1), (0, White), (0.5, Snow), (1, Drift))).Stroke(Edge, 1.6);

    /// <summary>A trampled patch to build on.</summary>
    public static Drawing Clearing(double reach) => Plots.Yard(Fjord.Shore, reach);

    /// <summary>
    /// The biome is copied with another ground colour for this trail only; Fjord itself stays as it
    /// is.
    /// </summary>
    public static Drawing Track(string course, double width) =>
        Terrain.Trail(Fjord with { Ground = Drift.Light(0.3) }, course, width).Faded(0.8);

    /// <summary>Shingles with snow on their upper half.</summary>
    public static Drawing Roofing(double width, double height, Colour colour)
    {
        // At least three lobes, however narrow the roof; a width of 130 gives five, each 26 wide.
        var lobes = Math.Max(3, (int)(width / 26));
        // The snow's edge is drawn from right to left, each curve going back one lobe, so together
        // they end at x 0. Control depths alternate between 14 and 36, and a curve reaches half of
        // that, 7 or 18.
        var hem = Enumerable.Range(0, lobes).Select(i => $"q{-width / lobes / 2} {14 + i % 2 * 22} {-width / lobes} 0");
        var snow = Cap($"M0-3H{width}V{height * 0.36}{string.Concat(hem)}Z");
        return Group(
            Surfaces.Shingles(width, height, colour),
            snow.Silhouette(Navy, 0)?.Faded(0.3).At(0, 6),
            snow,
            Repeat(lobes, i => Line("M0 0q6 6 13 0", Drift, 2.5).At((i + 0.25) * width / lobes, height * (0.14 + i % 2 * 0.14))));
    }

    /// <summary>A snowfield on a cliff that is hung with icicles. The points run clockwise round its top.</summary>
    public static Drawing Shelf(Colour cliff, double height, params IReadOnlyList<Point> points)
    {
        // Seeding by the number of points makes a shelf look the same each time it is drawn.
        // Adding a point, or changing the order of the draws below, reshuffles its icicles and
        // dunes.
        var random = new Random(points.Count);
        var top = Blob(points);
        var edges = Contour.NearEdges(top, 46);
        var lip = Outline(string.Concat(edges.Select(edge => Overhang(edge.From, edge.To, random.Between(20, 44)))));
        // Painted from the ground up: shadow, cliff foot, faces, lip, then the snow on top. Both
        // blue strokes come before the fills of lip and top, which cover their inner halves and
        // any line between the two, leaving a single outline around the snow.
        return Group(
            top.Fill(ShadowNavy.Alpha(0.25)).Blurred(9).At(14, height + 16),
            top.Fill(cliff.Shade(0.5)).At(0, height - 6),
            Group(edges.Select(edge => Facet(edge.From, edge.To, height + random.Between(0, 12), cliff, random))),
            lip.Fill(Navy.Alpha(0.22)).At(2, 7),
            top.Stroke(Edge, 6),
            lip.Stroke(Edge, 4),
            lip.Fill(Snow.Mix(Drift, 0.55)),
            top.Fill(Gradient.Radial((0.36, 0.3), 0.85, (0, White), (0.45, Snow), (1, Snow.Mix(Drift, 0.55)))),
            Dunes(top, random).ClippedTo(top),
            top.Stroke(White, 4));
    }

    /// <summary>The thin ice and slush where a shelf of that height meets the sea.</summary>
    public static Drawing Slush(double height, params IReadOnlyList<Point> points) => Group(
        Blob(points).Stroke(Fjord.Shallows, 110).Blurred(20).Faded(0.8),
        Blob(points).Stroke(White.Alpha(0.85), 30)).At(0, height + 4);

    public static Drawing Floe { get; } = Group(
        Waters.Ripple(62).At(0, 14).Faded(0.7),
        RoundedPolygon(6, (-60, -4), (62, -6), (60, 12), (22, 32), (-38, 28), (-60, 12)).Solid(Ice, Round),
        Cap(RoundedPolygon(8, (-62, -2), (-24, -22), (36, -20), (64, -4), (22, 18), (-38, 14)).Data));

    public static Drawing Mountain(Colour rock)
    {
        // The foot is at y 0 and the peak at -300, so a mountain is placed by its base. The base
        // fades into snow, and the last shape darkens the right flank.
        var flanks = Outline("M-260 0L-150-150-110-128 0-300 84-180 120-196 270 0Q140 36 0 22Q-140 36-260 0Z");
        return Group(
            flanks.Fill(Gradient.Vertical((0.2, rock), (0.7, rock.Mix(Drift, 0.4)), (1, Snow))),
            Outline("M0-300L-76-182-44-198-30-150 0-190 30-140 52-186 84-180Z").Fill(White),
            Outline("M-150-150L-182-106-152-116-136-92-110-128ZM120-196L96-160 126-166 150-130 160-144Z").Fill(White),
            Line("M-70-130l-24 44M-40-110l-8 40M-170-70l-20 30M70-120l26 50M150-90l26 40", Snow.Alpha(0.6), 6),
            Outline("M0-300L84-180 120-196 270 0H60L-4-90 22-170-10-226Z").Fill(Fade(Navy.Alpha(0.34), Blue.Alpha(0.05))));
    }

    /// <summary>
    /// The lip starts 8 above the rim and hangs below it. The sag is the curve's control point, so
    /// a sag of 44 reaches 26 below the rim at the middle and a sag of 20 reaches 14.
    /// </summary>
    private static string Overhang(Point from, Point to, double sag) =>
        $"M{from - (0, 8)}v16Q{from.Towards(to, 0.5) + (0, sag)} {to + (0, 8)}v-16Z";

    /// <summary>
    /// The near side of a clockwise outline runs from right to left, hence the order of the two
    /// points. The crease lies 30 to 60 percent of the way along and its foot is 7 lower, which
    /// makes the face bulge; only the part right of it is darkened. The icicle hangs at the left
    /// end and is shorter than the face.
    /// </summary>
    private static Drawing Facet(Point right, Point left, double drop, Colour cliff, Random random)
    {
        var (crease, tone) = (right.Towards(left, random.Between(0.3, 0.6)), cliff.Shade(random.Between(0, 0.16)));
        Point foot = (0, drop);
        return Group(
            Polygon(right, right + foot, crease + foot + (0, 7), left + foot, left)
                .Fill(Fade(tone.Shade(0.1), tone.Light(0.4))).Stroke(cliff.Shade(0.6), 2.5),
            Polygon(right, right + foot, crease + foot + (0, 7), crease).Fill(Navy.Alpha(0.2)),
            Outline($"M-7 8L0 {drop * random.Between(0.55, 0.85)}L7 8Z").Fill(Fade(White, Ice.Light(0.6))).At(left));
    }

    private static Drawing Dunes(Shape top, Random random)
    {
        var box = top.Bounds;
        // Scales with the area: a box of 600 by 810 gets 54 dunes and 270 flecks, and one smaller
        // than 9000 gets none.
        var count = (int)(box.Width * box.Height / 9000);
        var dune = Group(
            Outline("M-70 6Q-20-22 20-6Q50-12 74 6Q0 26-70 6Z").Fill(Fade(Drift.Alpha(0.6), Drift.Alpha(0))),
            Line("M-60 0Q-20-23 20-8Q44-13 62-3", White, 4));
        return Group(
            Repeat(count, _ => dune.Scaled(random.Between(0.5, 1.2)).At(Anywhere())),
            Repeat(count * 5, i => Circle(0, 0, random.Between(1.5, 3)).Fill(i % 2 == 0 ? White : Drift).At(Anywhere())));

        // Picks from the bounding box rather than the shape, so some spots miss the snow. Shelf
        // clips the result to its top for that reason.
        Point Anywhere() => (random.Between(box.Left, box.Right), random.Between(box.Top, box.Bottom));
    }
}
