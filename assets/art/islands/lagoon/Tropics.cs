/*
 * Supplies the lagoon's palette, plants and landforms to the other lagoon drawings. Fixed pieces
 * such as Palm are built once in static initialisers, while those that take a colour or a shore
 * are built anew on each call. Static initialisers run from top to bottom, so the colours and
 * biomes have to stay above the pieces that read them: LeaningPalm needs Emerald, and Jungle
 * copies Atoll.
 */
namespace Gildmoor.Assets;

/// <summary>Palm Lagoon's land, water and plants.</summary>
internal static class Tropics
{
    public static readonly Biome Atoll = new(Hex("#FFE9AE"), Wood, Hex("#FFE9AE"), Hex("#12B4D8"), Hex("#63F0DA"));
    public static readonly Biome Jungle = Atoll with { Ground = Hex("#5CD05A"), Cliff = Hex("#E8B98C") };
    public static readonly Colour Turquoise = Hex("#2FDCCB");
    public static readonly Colour Emerald = Hex("#22B866");

    public static Drawing Palm { get; } = Plants.Palm();
    public static Drawing LeaningPalm { get; } = Plants.Palm(Emerald).Transformed(1, 0, 0.3, 1, default);

    public static Drawing Coconuts { get; } = Group(Props.Shadow(24), Coconut.At(-9, -6), Coconut.At(10, -3));

    private static Drawing Coconut => Group(
        Circle(0, 0, 10).Solid(Wood.Shade(0.4), Ball).Inked(4), Around(3, Circle(0, -3, 1.3).Fill(Ink)).At(-2, -3));

    /// <summary>A fan of broad leaves that stands on its origin.</summary>
    public static Drawing Leaves(Colour colour)
    {
        // Outer leaves come first and the upright one last, so it lies on top. Shade falls with
        // the angle: 0.24 at 72, about 0.13 at 38 and 0 in the middle.
        double[] angles = [-72, 72, -38, 38, 0];
        return Group(angles.Select(angle => Group(
            Outline("M0 0C-20-18-15-46 0-62C15-46 20-18 0 0Z").Solid(colour.Shade(Math.Abs(angle) / 300)),
            Line("M0-4V-52M0-18l-8-9M0-18l8-9M0-32l-7-8M0-32l7-8", colour.Light(0.5), 1.8)).Rotated(angle)))
            .Inked(5, colour.Shade(1.05));
    }

    public static Drawing Hibiscus(Colour petals) => Group(
        Props.Shadow(52), Leaves(Emerald), Plants.Bloom(petals).At(-20, -22, 1.3), Plants.Bloom(petals).At(18, -30, 1.1),
        Plants.Bloom(White).At(4, -8, 0.9));

    public static Drawing Reef(Colour colour) => Group(
        GroundShadow(4, 2, 40, 14).Faded(0.5),
        Rod("M0 0V-38M0-10Q-18-12-18-30M0-18Q16-20 16-40M-16-20L-28-24M13-26L26-28", colour, 7, 3),
        Turned.Dome(15, 16, Gold.Light(0.2)).At(24, 4),
        Rod("M-22 6q-8-8-4-16M-14 8q2-8-2-14", Emerald, 4, 2)).Faded(0.72);

    /// <summary>Clear water inside a shore, deepest in the middle.</summary>
    public static Drawing Pool(Shape shore)
    {
        var water = Atoll with { Water = Turquoise.Mix(Sea, 0.3), Shallows = White };
        // The blurred stroke is 130 wide and centred on the shore, and clipping leaves the inner
        // 65, so the pale band fades towards the middle. The first stroke, raised by 5, shows as a
        // bank behind the water.
        return Group(
            shore.Stroke(Atoll.Shore.Shade(0.16), 26).At(0, -5),
            Group(Waters.OpenSea(water), shore.Stroke(Atoll.Shallows.Light(0.35), 130).Blurred(26)).ClippedTo(shore),
            shore.Stroke(White.Alpha(0.95), 9),
            shore.Stroke(White, 16).Dashed(5, 48));
    }

    /// <summary>A beach whose sand the wind has combed into ripples.</summary>
    public static Drawing Sands(params IReadOnlyList<Point> coast)
    {
        // A fixed seed repeats the same beach on every run. Each dune takes x, y and scale from it
        // in turn, so an extra draw rearranges those after it.
        var random = new Random(7);
        var ripple = Outline("M-30 0q15-9 30 0t30 0M-14 12q12-7 24 0t22 0");
        var combed = Group(ripple.Stroke(Sand.Shade(0.2).Alpha(0.5)), ripple.Stroke(White.Alpha(0.7), 2.5).At(0, -3));
        // Even i gives a ripple, while odd i gives a soft disc, darker for 1, 5, 9 and cream for
        // 3, 7, 11.
        var dunes = Repeat(150, i => (i % 2 == 0 ? combed : Turned.Disc(90).Fill(Glow(i % 4 == 1 ? Sand.Shade(0.1) : Cream)))
            .At(random.Between(0, Page.Width), random.Between(0, Page.Height), random.Between(0.6, 1.1)));
        return Group(Waters.Beach(Atoll, coast), dunes.ClippedTo(Blob(coast)));
    }

    /// <summary>Distant sugar loaves, overgrown with jungle.</summary>
    public static Drawing FarIsle(Colour jungle) => Group(
        Ellipse(0, 0, 140, 9).Fill(Cream),
        Outline("M-10 0Q20-30 30-84Q50-120 72-80Q84-30 120 0Z").Fill(Round(jungle.Light(0.2))),
        Outline("M-116 0Q-70-30-58-116Q-32-176-4-112Q10-34 56 0Z").Fill(Round(jungle)),
        Line("M-44-108q4 8 12 2M-28-76q6 8 14 0M-58-56q6 8 14 0M44-70q5 7 12 0", jungle.Light(0.5), 3),
        Repeat(9, i => Turned.Disc(20).Fill(Ball(jungle.Shade(0.1))).Scaled(1, 1.6 + i % 2 * 0.7).At(i * 25 - 100, -14)));
}
