/*
 * Lays out the map and paints its sea. IslandAt and BerthAt fix where each level lies, and the
 * water, route, reefs and floating life take their places from them, so a change there moves the
 * rest along. MapBundle cuts the result of Draw into bands, and uses the same two methods to place
 * the islands and the submarine's stops over it. With y running down and the voyage running up, a
 * higher level has a smaller y.
 */
namespace Gildmoor.Assets;

/// <summary>The painted sea that the islands lie in, measured from its top left corner. The voyage runs upwards.</summary>
internal static class SeaChart
{
    /// <summary>
    /// The climb from one island to the next. Six islands make the chart 5 * 640 = 3200 taller than
    /// a page.
    /// </summary>
    private const double Pitch = 640;
    /// <summary>
    /// Horizontal lines follow the chart's height, but the vertical ones are a fixed three, at 270,
    /// 540 and 810.
    /// </summary>
    private const double GridStep = 270;
    private const double Margin = 26;

    private static readonly Colour Parchment = Hex("#F6DFA8");

    /// <summary>Leaves half a page beyond either end island, so that each can come to the middle of the view.</summary>
    public static double Height => Page.Height + (MapIslands.All.Count - 1) * Pitch;

    /// <summary>
    /// MapBundle subtracts this to turn chart positions into offsets from the middle of its Content
    /// node.
    /// </summary>
    public static Point Centre => (Page.Width / 2, Height / 2);

    /// <summary>What moves on the water.</summary>
    public static IEnumerable<Ornament> Life =>
    [
        Ornaments.Afloat("Ship", Boats.Ship(Coral, Gold), 120).At(800, Height - 330, 0.9),
        Ornaments.Afloat("Whale", SeaBeasts.Whale, 90).At(0, 0, 0.8).At(Beside(1, 250)),
        Ornaments.Afloat("Sailboat", Boats.Sailboat(Blue), 80).At(0, 0, 0.55).At(Beside(3, 280)),
        Ornaments.Afloat("Serpent", SeaBeasts.Serpent, 150).At(720, 540),
        Ornaments.Afloat("Buoy", Boats.Buoy, 30).At(Beside(2, 230)),
        Antics.Leaping("Fish", Animals.Fish(Orange)).At(Beside(0, 230)),
        Antics.Leaping("Fish", Animals.Fish(Pink)).At(Beside(4, 230)),
        .. Enumerable.Range(0, MapIslands.All.Count).SelectMany(level => new[]
        {
            Ornaments.Gull.At(Beside(level, 130) + (20, -20)),
            Ornaments.Wave.At(BerthAt(level) + (30, 130)),
            Ornaments.Glint.At(IslandAt(level) + (-310, 200)),
        }),
    ];

    private static Point Rose => (290, Height - 300);

    /// <summary>
    /// Level 0 lies half a page above the bottom edge, and the last level half a page below the
    /// top.
    /// </summary>
    public static Point IslandAt(int level) => (Centre.X + Side(level) * 130, Height - Page.Height / 2 - level * Pitch);

    /// <summary>Where the submarine lies, in the open water beside an island.</summary>
    public static Point BerthAt(int level) => (Centre.X - Side(level) * 335, IslandAt(level).Y + 110);

    /// <summary>
    /// Painted from the bottom up: the fog must follow the route to veil its far end, and the frame
    /// comes last to cover whatever runs out to the edges.
    /// </summary>
    public static Drawing Draw() => Group(Water(), Bearings(), Route(), Reefs(), CompassRose().At(Rose), Fog(), Frame());

    /// <summary>
    /// Even levels lie right of the middle and odd ones left; berths take the opposite side.
    /// </summary>
    private static int Side(int level) => level % 2 == 0 ? 1 : -1;

    /// <summary>
    /// On the berth's side but 50 farther out, with rise counted from the berth's height: Beside(1,
    /// 250) is 140 above the middle of island 1.
    /// </summary>
    private static Point Beside(int level, double rise) => (Centre.X - Side(level) * 385, IslandAt(level).Y - rise + 110);

    /// <summary>Each island's own water, running into the next one's.</summary>
    private static Drawing Water()
    {
        // The fixed seed repeats the same sea each time. Every glow and wave draws from this one
        // sequence, so an added or moved call shifts all that follow.
        var random = new Random(11);
        // Pairs a fraction of the height with a colour. Level 0 is nearest the bottom and has the
        // largest fraction, hence the Reverse below, which puts the gradient's stops in rising
        // order.
        var tints = MapIslands.All.Select((island, level) => (IslandAt(level).Y / Height, island.Biome.Water.Mix(Sea, 0.3)));
        return Group(
            Rect(0, 0, Page.Width, Height).Fill(Gradient.Vertical([(0, Navy), .. tints.Reverse(), (1, Sea.Shade(0.22))])),
            Repeat(70, i => Turned.Disc(random.Between(120, 280)).Fill(Glow((i % 2 == 0 ? Lagoon : Navy).Alpha(0.16)))
                .At(Anywhere())),
            Group(MapIslands.All.Select((island, level) => Soundings(island).At(IslandAt(level)))),
            Repeat(190, _ => Waters.Wave.Faded(0.3).Scaled(random.Between(0.5, 0.9)).At(Anywhere())));

        Point Anywhere() => (random.Between(0, Page.Width), random.Between(0, Height));
    }

    /// <summary>
    /// The larger, fainter copy goes under the smaller, so the tint deepens towards the shore. A
    /// coast point at (330, 70) moves to (468.6, 113.4) in the outer one and (402.6, 93.8) in the
    /// inner.
    /// </summary>
    private static Drawing Soundings(MapIsland island) => Group(
        island.Coast.Fill(island.Biome.Shallows.Alpha(0.2)).Stroke(White.Alpha(0.22), 2).Scaled(1.42, 1.62),
        island.Coast.Fill(island.Biome.Shallows.Alpha(0.36)).Stroke(White.Alpha(0.3), 2).Scaled(1.22, 1.34));

    /// <summary>
    /// The extra horizontal line is the one at y = 0: a height of 5000 would give 18 + 1 lines, the
    /// last at 4860.
    /// </summary>
    private static Drawing Bearings() => Group(
        Repeat(3, i => Line($"M{(i + 1) * GridStep} 0V{Height}", Cream.Alpha(0.2), 2)),
        Repeat((int)(Height / GridStep) + 1, i => Line($"M0 {i * GridStep}H{Page.Width}", Cream.Alpha(0.2), 2)),
        Around(16, Line("M0-170V-1500", Cream.Alpha(0.16), 2)).At(Rose));

    private static Drawing Route()
    {
        // The berths in order, then a last stop up in the fog, where no island lies.
        Point[] stops = [.. Enumerable.Range(0, MapIslands.All.Count).Select(BerthAt), (330, 440)];
        // Each leg leaves straight up and arrives straight up, so legs join at a stop without a
        // kink. Point must print as path coordinates for this to work.
        var course = string.Concat(stops.Zip(stops.Skip(1), (from, to) => $"M{from}C{from - (0, 520)} {to + (0, 150)} {to}"));
        return Group(
            Line(course, Navy.Alpha(0.35), 14).Dashed(18, 30).At(2, 5),
            Line(course, Cream, 11).Dashed(18, 30),
            Group(stops.Select(stop => Group(
                Ellipse(0, 5, 30, 20).Fill(Ink),
                Ellipse(0, 0, 30, 20).Solid(Cream),
                Ellipse(0, -1, 16, 10).Fill(Ball(Coral))).At(stop))));
    }

    private static Drawing Reefs() => Props.Scatter(
        (Waters.SeaRock(), 600, Height - 130, 1), (Waters.SeaRock(), 690, Height - 96, 0.6),
        (Waters.SeaRock(), 110, Height - 620, 0.8),
        (Waters.SeaRock(), 960, IslandAt(1).Y + 300, 0.7), (Waters.SeaRock(Steel), 110, IslandAt(2).Y + 290, 0.9),
        (Waters.SeaRock(Ink.Light(0.2)), 970, IslandAt(3).Y + 290, 0.8), (Plants.LilyPad, 120, IslandAt(4).Y + 280, 1.8),
        (Plants.LilyPad, 180, IslandAt(4).Y + 310, 1.3), (Waters.SeaRock(Cream), 960, IslandAt(5).Y - 140, 0.9));

    private static Drawing CompassRose()
    {
        // Two triangles share the line from tip to root, one lightened and one darkened, so the
        // needle looks ridged.
        Drawing Needle(double length, double width, Colour colour) => Group(
            Polygon((0, -length), (-width, -width), (0, 0)).Solid(colour.Light(0.3)),
            Polygon((0, -length), (width, -width), (0, 0)).Solid(colour.Shade(0.3)));
        // The dashed ring is about 729 round, and 24 pairs of 15.2 + 15.2 make 729.6, so the
        // dashes close almost evenly. The coral needle comes last, to cover the gold one pointing
        // up.
        return Group(
            Circle(0, 0, 132).Solid(Parchment).Inked(7).Shadowed(),
            Circle(0, 0, 116).Stroke(Navy, 12).Dashed(15.2, 15.2).ButtEnded(),
            Circle(0, 0, 100).Fill(Ball(Lagoon)).Stroke(Navy, 3),
            Group(Around(4, Needle(124, 20, Blue)).Rotated(45), Around(4, Needle(184, 27, Gold)), Needle(184, 27, Coral))
                .Inked(6),
            Circle(0, 0, 17).Solid(Gold, Ball).Inked(5));
    }

    /// <summary>Nobody has been beyond the last island.</summary>
    private static Drawing Fog() => Group(
        Rect(0, 0, Page.Width, 520).Fill(Fade(White.Alpha(0.9), White.Alpha(0))),
        Skies.CloudBank().At(Centre.X, 90),
        Skies.Cloud.At(150, 640, 0.8),
        Skies.Cloud.At(960, 400, 0.6));

    /// <summary>The chart's paper edge, with its scale of degrees.</summary>
    private static Drawing Frame()
    {
        var window = Rect(Margin, Margin, Page.Width - 2 * Margin, Height - 2 * Margin, 18);
        // Paper hides the outer half of the wide shadow, leaving 20 of it on the sea. Cream over
        // ink leaves 3 of ink showing on each side, and the coral dashes turn the cream into a
        // scale.
        return Group(
            window.Stroke(ShadowNavy.Alpha(0.2), 40),
            Rect(0, 0, Page.Width, Height).WithHole(window).Fill(Parchment),
            window.Stroke(Ink, 16),
            window.Stroke(Cream, 10),
            window.Stroke(Coral, 10).Dashed(54, 54).ButtEnded());
    }
}
