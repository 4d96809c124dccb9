/*
 * Composes the island's village page from fixed coordinates. Compose paints sky and mountains
 * first, then the two shores, the bridge, the things standing on the snow and the floating ice,
 * and hands over the moving ornaments separately. The shore outlines, the horizon and the hearth
 * are shared between these steps, so what belongs together stays together. Most other positions
 * are page coordinates written by hand, and moving a shore means moving what stands on it.
 */
using static Gildmoor.Assets.FjordProps;
using static Gildmoor.Assets.Winter;

namespace Gildmoor.Assets;

/// <summary>A channel that winds from the mountains between two snowy shores, with a rope bridge across it.</summary>
internal static class FjordVillage
{
    private const double Horizon = 500;
    /// <summary>
    /// Slush and Shelf both take this height, which keeps the slush at the foot of the cliff.
    /// </summary>
    private const double ShoreHeight = 76;

    private static readonly Colour Aurora = Hex("#66FFC2");
    private static readonly Colour Granite = Hex("#6A7FDC");
    /// <summary>
    /// The stones in Woods and the flame in Decor are both placed from this point.
    /// </summary>
    private static readonly Point Hearth = (724, 1110);

    /// <summary>
    /// The points must run clockwise as seen on the page, because Shelf finds and draws its cliff
    /// faces in that order. Those with a negative x lie off the page, so the land runs out of the
    /// picture.
    /// </summary>
    private static readonly Point[] WestShore =
    [
        (-80, 520), (300, 520), (480, 600), (430, 780), (500, 940), (450, 1130), (400, 1270), (160, 1330), (-80, 1290),
        (-140, 900),
    ];

    private static readonly Point[] EastShore =
    [
        (780, 530), (1160, 510), (1220, 1000), (1160, 1500), (880, 1540), (640, 1480), (660, 1280), (590, 1130), (670, 930),
        (600, 760), (620, 600),
    ];

    public static Scenery Compose() => new(Group(Distance(), Land(), Bridge(), Woods(), Drifting()), Decor());

    private static Drawing Distance()
    {
        // A fixed seed gives the same stars on every call. The draws are taken in order, so adding
        // one shifts the stars that follow.
        var random = new Random(4);
        // The sky reaches 2 past the horizon so that no gap shows above the sea. The pale
        // mountains come before sea and haze and look distant; the granite ones come after, with
        // their feet lower, where the shores cover them.
        return Group(
            Rect(0, 0, Page.Width, Horizon + 2)
                .Fill(Gradient.Vertical((0, Hex("#27358F")), (0.55, Hex("#5A7CE0")), (1, Hex("#FFD0DC")))),
            Repeat(50, _ => Props.Sparkle.At(random.Between(0, Page.Width), random.Between(0, 300), random.Between(0.1, 0.35))),
            Curtain(Pink, 200, 2), Curtain(Aurora, 290, 0),
            Mountain(Hex("#9FB0EC")).At(460, Horizon, 0.55), Mountain(Hex("#9FB0EC")).At(650, Horizon, 0.45),
            Waters.OpenSea(Fjord, Horizon),
            Skies.Haze(Horizon),
            Mountain(Granite).At(300, 560, 0.8), Mountain(Granite).At(40, 580, 1.1),
            Mountain(Granite).At(800, 570, 0.72), Mountain(Granite).At(1020, 580, 1.15));
    }

    /// <summary>Rays of light that stand on a wavy hem.</summary>
    private static Drawing Curtain(Colour colour, double hem, double phase) => Repeat(60, i =>
    {
        // The rays stand 18 apart and are 19 wide, so they overlap by 1 and leave no gaps. Their
        // heights cycle through 150, 178, 206, 164 and 192, and the hem climbs by 1 per ray on top
        // of its wave.
        var (foot, height) = (hem + Math.Sin(i * 0.17 + phase) * 50 - i, 150 + i * 7 % 5 * 14);
        return Rect(i * 18, foot - height, 19, height).Fill(Fade(colour.Alpha(0), colour.Alpha(0.6 + i % 3 * 0.08)));
    }).Blurred(6);

    /// <summary>
    /// The slush of both shores goes down before either shelf, or the wide wash of one would spill
    /// over the snow of the other. The smaller cliff is a terrace on the west shore, and the stairs
    /// lead up to it.
    /// </summary>
    private static Drawing Land() => Group(
        Slush(ShoreHeight, WestShore), Slush(ShoreHeight, EastShore),
        Shelf(Ice, ShoreHeight, EastShore),
        Shelf(Ice, ShoreHeight, WestShore),
        Track("M440 950Q330 930 330 840M440 960Q400 1060 330 1130", 40),
        Track("M680 960Q780 950 830 870M690 966Q830 1030 820 1120T800 1300", 40),
        Shelf(Fjord.Cliff, 70, (-80, 540), (240, 530), (420, 590), (400, 730), (240, 790), (-80, 770)),
        Terrain.Stairs(4, 62, Fjord.Cliff.Light(0.3)).At(340, 752),
        Floe.At(110, 1480, 1.7));

    private static Drawing Bridge()
    {
        const string Span = "M452 950Q560 1000 672 960";
        var post = Group(Turned.Cylinder(8, 50, 8, Red), Turned.Dome(10, 10, Snow).At(0, -50)).Inked(5);
        var rail = Group(Rod(Span, Cream, 3, 3).At(0, -40), post.At(452, 950), post.At(672, 960));
        // The dark line is 50 wide and set 4 lower than the 44 wide planks, so 7 of it shows along
        // the near edge and none along the far one. It also shows through the gaps between planks.
        // The same rail is used twice, 20 above and 26 below the middle, and its posts must stay
        // at the two ends of Span.
        return Group(
            Line("M520 1056Q556 1068 590 1060", Navy.Alpha(0.3), 36).Blurred(6),
            Line(Span, Timber.Shade(0.7), 50).ButtEnded().At(0, 4),
            Line(Span, Wood.Light(0.2), 44).ButtEnded().Dashed(16, 4),
            rail.At(0, -20), rail.At(0, 26));
    }

    private static Drawing Woods() => Props.Scatter(
        (Fir, 40, 610, 0.9), (Fir, 110, 570, 0.65), (Fir, 310, 580, 0.7), (Fir, 370, 630, 0.85), (Crag, 40, 720, 0.55),
        (Fir, 40, 960, 1), (Fir, 110, 930, 0.7), (Berries, 190, 920, 0.9), (Mound, 260, 950, 0.9), (Spires, 430, 830, 0.55),
        (Fir, 30, 1240, 0.8), (Snowman, 1000, 1196, 0.85), (Berries, 100, 1262, 0.8), (Crag, 424, 1070, 0.45),
        (Spires, 670, 640, 0.9), (Fir, 750, 600, 0.7), (Fir, 830, 620, 0.85), (Fir, 920, 590, 0.65), (Fir, 1000, 640, 0.95),
        (Fir, 1056, 730, 1), (Spires, 664, 770, 0.6), (Mound, 930, 680, 1), (Berries, 1010, 900, 0.8),
        (Fir, 1040, 990, 1), (Fir, 1000, 1070, 0.8), (Fir, 1064, 1130, 0.9), (Mound, 900, 1120, 0.9), (Crag, 1030, 870, 0.5),
        (Campfire, Hearth.X, Hearth.Y, 1), (Logs, 676, 1170, 0.7), (Sledge, 716, 1390, 0.8), (Spires, 1040, 1450, 0.8),
        (Berries, 980, 1480, 0.9), (Mound, 820, 1490, 0.8), (Fir, 1056, 1340, 0.7));

    /// <summary>
    /// Two groups of crystals stand on ice: one on the floe at (980, 1690), the other on the large
    /// floe that Land paints at (110, 1480). Each is set 1 lower than its floe to stay in front.
    /// </summary>
    private static Drawing Drifting() => Props.Scatter(
        (Floe, 540, 590, 0.4), (Floe, 520, 830, 0.5), (Floe, 540, 1160, 0.55), (Floe, 250, 1690, 0.7), (Floe, 640, 1720, 0.5),
        (Floe, 980, 1690, 1.1), (Spires, 980, 1691, 0.9), (Floe, 60, 1620, 0.5), (Spires, 60, 1481, 0.55));

    private static Ornament[] Decor() =>
    [
        Ornaments.Halo(150, Aurora.Alpha(0.5)).At(880, 190),
        Ornaments.Wave.At(530, 720, 0.6), Ornaments.Wave.At(420, 1690), Ornaments.Wave.At(800, 1670, 0.8),
        Ornaments.Glint.At(676, 560, 0.7),
        Ornaments.Flame.At(Hearth.X, Hearth.Y - 4, 0.8),
        Antics.Hopping("Reindeer", Reindeer).At(920, 1040, 0.95),
        Antics.Hopping("Seal", Seal).At(170, 1474, 0.8),
        Antics.Leaping("Narwhal", Narwhal).At(700, 1650),
        Flurry(46).At(180, 300), Flurry(60).At(540, 700), Flurry(52).At(900, 420),
        Flurry(64).At(300, 1300), Flurry(42).At(760, 1600),
    ];
}
