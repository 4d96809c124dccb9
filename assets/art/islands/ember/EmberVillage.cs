/*
 * Composes the whole village scene in layers. Compose stacks the still picture as sky and sea,
 * then land, then sunlight, then plants and props, and hands the moving ornaments over separately.
 * Land paints one lake of lava and lays column-topped shelves on it, so the rivers are simply the
 * strips left uncovered. Positions are page coordinates written by hand, and several in Scrub and
 * Decor depend on shapes in Land, so a shelf can't be moved alone.
 */
using static Gildmoor.Assets.Volcanic;

namespace Gildmoor.Assets;

/// <summary>Three shelves of basalt under a smoking volcano at sunset, parted by two rivers of lava.</summary>
internal static class EmberVillage
{
    /// <summary>
    /// The sky is painted 2 units past this line, so no gap shows where the sea begins.
    /// </summary>
    private const double Horizon = 560;

    /// <summary>
    /// The volcano's foot. Its crater is 400 higher, at y = 340, and the ash in Decor rises from
    /// 410 above this point, at y = 330.
    /// </summary>
    private static readonly Point Mountain = (540, 740);

    public static Scenery Compose() => new(Group(Distance(), Land(), Skies.Sunlight, Scrub()), Decor());

    /// <summary>
    /// Painted from far to near. The distant volcano reaches 70 below its own origin, about 18 at
    /// this scale, and the sea that follows hides that part.
    /// </summary>
    private static Drawing Distance() => Group(
        Rect(0, 0, Page.Width, Horizon + 2)
            .Fill(Gradient.Vertical((0, Hex("#55308F")), (0.45, Hex("#D9558A")), (0.8, Hex("#FF9A55")), (1, Hex("#FFDC82")))),
        Circle(130, 480, 260).Fill(Glow(Cream.Alpha(0.8))), Circle(130, 480, 62).Fill(Fade(White, Gold.Light(0.5))),
        Skies.Cloud.Faded(0.35).At(880, 440, 1.2), Skies.Cloud.Faded(0.3).At(230, 300, 0.9),
        Volcano(Pink.Shade(0.4)).Faded(0.55).At(980, Horizon, 0.26),
        Waters.OpenSea(Isle, Horizon),
        Rect(0, Horizon, Page.Width, 130).Fill(Fade(Hex("#FFC98A").Alpha(0.85), Orange.Alpha(0))));

    /// <summary>
    /// The order matters: the lava has to cover the sand, and the shelves the lava. Near y = 1030
    /// the left shelf ends around x = 350 and the middle one starts around 440, which leaves the
    /// river that the bridge at 396 spans; the bridge at 684 does the same on the right. The top
    /// shelf is 64 high and the others 40 or 44, and the stairs lead down from it.
    /// </summary>
    private static Drawing Land() => Group(
        Strand(
            (540, 700), (1000, 700), (1160, 900), (1140, 1400), (1000, 1660), (600, 1640), (140, 1680), (-70, 1450),
            (-70, 880), (60, 710)),
        Lava(Blob((540, 660), (900, 700), (1110, 1000), (1100, 1260), (540, 1330), (-20, 1260), (-30, 1000), (180, 700))),
        Volcano(Basalt.Shade(0.15)).At(Mountain),
        BothSides(Ellipse(198, 68, 84, 44).Fill(Glow(Orange))).At(Mountain),
        Causeway(44, (120, 700), (270, 760), (320, 900), (350, 1050), (170, 1090), (-70, 1060), (-70, 760)),
        Causeway(44, (960, 700), (1150, 760), (1150, 1060), (900, 1100), (730, 1060), (770, 900), (810, 760)),
        Causeway(40, (540, 900), (650, 940), (620, 1100), (760, 1220), (1130, 1150), (1110, 1420), (960, 1590), (600, 1540),
            (180, 1610), (-30, 1440), (-50, 1150), (320, 1210), (460, 1100), (430, 940)),
        Causeway(64, (540, 670), (700, 710), (720, 830), (540, 890), (360, 830), (380, 710)),
        Terrain.Stairs(4, 76, Pumice).At(540, 880),
        Repeat(6, i => Heat(120).Faded(0.35).At(40 + i * 200, 1130)),
        Bridge.At(396, 1030), Bridge.At(684, 1030));

    /// <summary>
    /// The posts drop by (i - 2)² × 2.3 to follow the curved rail: 9.2, 2.3, 0, 2.3 and 9.2 for x
    /// from -50 to 50. A flatter or steeper rail needs another factor.
    /// </summary>
    private static Drawing Bridge => Group(
        Outline("M-74 44V6Q0-34 74 6V44H48Q0-8-48 44Z").Solid(Pumice.Shade(0.25)),
        Outline("M-74 8V-26Q0-66 74-26V8Q0-32-74 8Z").Solid(Pumice),
        Repeat(5, i => Line("M0-42v30", Pumice.Shade(0.4), 2).At(i * 25 - 50, Math.Pow(i - 2, 2) * 2.3)),
        Rod("M-74-28Q0-68 74-28M-74 8Q0-32 74 8", Brick, 6)).Inked(6);

    /// <summary>
    /// Each entry is a drawing, x, y and scale. The ripple at (70, 1720) comes just before the
    /// stack at (70, 1721), so that the stack rises out of it.
    /// </summary>
    private static Drawing Scrub() => Props.Scatter(
        (Stack, 60, 780, 1.1), (FlameTree, 150, 770, 0.7), (Crystals.Cluster(Lagoon), 240, 800, 0.6), (FireLily, 30, 1020, 0.8),
        (Stack, 1030, 790, 1.1), (FlameTree, 930, 770, 0.7), (FireLily, 850, 810, 0.8),
        (Crystals.Cluster(Pink), 1050, 1030, 0.55),
        (EmberProps.Brazier, 480, 990, 0.9), (EmberProps.Brazier, 600, 990, 0.9),
        (FireLily, 490, 1170, 0.9), (Vent, 600, 1190, 1), (Crystals.Cluster(Pink), 420, 1240, 0.6), (FireLily, 250, 1230, 0.8),
        (FlameTree, 56, 1370, 0.85), (Stack, 1030, 1350, 0.9), (FlameTree, 1010, 1470, 0.75), (FireLily, 880, 1250, 0.8),
        (Crystals.Cluster(Lagoon), 100, 1500, 0.65), (FireLily, 660, 1400, 0.8), (EmberProps.Nest, 496, 1520, 0.8),
        (Props.Pebbles, 740, 1280, 0.9), (Props.Pebbles, 290, 1260, 0.8), (FireLily, 960, 1520, 0.7),
        (Waters.Ripple(60), 70, 1720, 1), (Stack, 70, 1721, 1), (Waters.SeaRock(Basalt), 1020, 1700, 0.7));

    /// <summary>
    /// The steam belongs to the vent that Scrub puts at (600, 1190): the vent is 24 high, so its
    /// mouth is at 1166, just below the plume. The bubbles have to stay on lava that no shelf
    /// covers.
    /// </summary>
    private static Ornament[] Decor() =>
    [
        Plumes.Of("Ash", Pumice, radius: 40, rate: 1.4).At(Mountain - (0, 410)),
        EmberSkyport.Aloft("Balloon", EmberSkyport.Balloon(Verdigris, Cream)).At(920, 400, 0.42),
        Ornaments.Wave.At(60, 630, 0.7), Ornaments.Wave.At(330, 1730), Ornaments.Wave.At(760, 1720),
        EmberProps.Bubble.At(376, 920), EmberProps.Bubble.At(710, 1130), EmberProps.Bubble.At(380, 1136, 0.8),
        Plumes.Steam.At(600, 1164),
        Antics.Hopping("Dragon", EmberProps.Dragon(Coral)).At(556, 1420, 0.72),
    ];
}
