/*
 * Composes the iceberg board: Land lays sea, ice, track and rink, Camp and Outskirts scatter
 * buildings and props over it, and Decor returns the moving ornaments. The buildings are borrowed
 * from FjordLodge and FjordPalace through the Still of their level 2 looks. Camp and Decor share
 * Hearth, and other ornaments are placed by hand to match a prop, so the two lists have to be
 * edited together.
 */
using static Gildmoor.Assets.FjordProps;
using static Gildmoor.Assets.Winter;

namespace Gildmoor.Assets;

/// <summary>A snowy iceberg among floes, with a skating rink for the dice.</summary>
internal static class FjordBoard
{
    /// <summary>
    /// Slush and Shelf take the same height and the same coast, so the slush meets the foot of the
    /// cliff.
    /// </summary>
    private const double CliffHeight = 84;

    /// <summary>
    /// Camp puts the campfire here and Decor its flame 4 units higher, so both move when this
    /// changes.
    /// </summary>
    private static readonly Point Hearth = (650, 1210);

    private static readonly Point[] Berg = BoardRing.Coast(
        50, 80, 110, 230, 130, 26, 56, 20, 54, 24, 70, 130, 70, 76, 30, 80, 66, 140, 60, 24, 54, 20, 56, 30, 150, 220, 120, 80);

    public static Scenery Compose() => new(Group(Land(), Camp(), Outskirts()), Decor());

    /// <summary>
    /// Centred on the origin for Arena.Draw. One arm of the snowflake, 160 long with barbs at 70
    /// and 116, is repeated six times, and the star comes last to cover the point where the arms
    /// meet.
    /// </summary>
    private static Drawing Rink => Group(
        Line("M-170 40Q-60 170 90 130M-120-120Q30-200 150-80M60 170Q170 110 180-10", White.Alpha(0.4), 3),
        Around(6, Line("M0 0V-160M0-70l-34-32M0-70l34-32M0-116l-22-22M0-116l22-22", White.Alpha(0.85), 10)),
        StarShape(48, 28, 6).Fill(Ice.Light(0.5)).Stroke(White, 6));

    /// <summary>
    /// Painted from the bottom up: the track, the ring and the pond lie on the shelf, so they must
    /// follow it.
    /// </summary>
    private static Drawing Land() => Group(
        Waters.OpenSea(Fjord),
        Slush(CliffHeight, Berg),
        Shelf(Ice, CliffHeight, Berg),
        Track("M440 690Q520 710 540 780M540 1040Q570 1130 530 1200T540 1320", 42),
        BoardRing.Bed(Fjord with { Ground = Blue.Light(0.5) }),
        Waters.Pond(Fjord with { Shore = Ice.Light(0.5) }, Blob((340, 1130), (420, 1100), (500, 1140), (480, 1220), (370, 1216))),
        Arena.Draw(Ice, Hex("#3F8FE0"), Rink));

    /// <summary>
    /// The small floe at (420, 1166) floats in the pond from Land and carries the seal from Decor
    /// at (416, 1164). The steam in Decor at (486, 580) rises above the lodge placed here at (460,
    /// 676).
    /// </summary>
    private static Drawing Camp() => Props.Scatter(
        (FjordLodge.Look(2).Still, 460, 676, 0.76), (FjordPalace.Look(2).Still, 656, 700, 0.66),
        (Fir, 560, 600, 0.7), (Fir, 370, 640, 0.6), (Fir, 330, 764, 0.72), (Fir, 750, 770, 0.66), (Berries, 580, 690, 0.7),
        (Props.Lamp, 288, 1020, 1), (Props.Lamp, 792, 1020, 1), (Mound, 286, 810, 0.5), (Berries, 790, 816, 0.6),
        (Fir, 306, 1130, 0.7), (Spires, 770, 1110, 0.66), (Snowman, 700, 1160, 0.85), (Campfire, Hearth.X, Hearth.Y, 0.85),
        (Floe, 420, 1166, 0.62), (Sledge, 610, 1130, 0.7), (Berries, 460, 1270, 0.8), (Logs, 606, 1270, 0.6));

    /// <summary>
    /// The floe at (90, 1670) comes just before the spires at (90, 1671), so that they stand on it.
    /// </summary>
    private static Drawing Outskirts() => Props.Scatter(
        (Fir, 90, 1390, 0.95), (Fir, 150, 1450, 0.75), (Crag, 214, 1470, 0.5),
        (Spires, 990, 1380, 0.9), (Berries, 930, 1440, 0.8),
        (Spires, 190, 460, 0.85), (Fir, 890, 460, 0.8), (Fir, 936, 510, 0.6),
        (Floe, 90, 1670, 1), (Spires, 90, 1671, 0.8), (Floe, 790, 1680, 0.55),
        (Floe, 300, 260, 0.8), (Floe, 780, 250, 0.6), (Floe, 560, 170, 0.45), (Floe, 60, 400, 0.55), (Floe, 1030, 370, 0.5));

    private static Ornament[] Decor() =>
    [
        Ornaments.Wave.At(200, 330, 0.8), Ornaments.Wave.At(900, 290, 0.8), Ornaments.Wave.At(200, 1720),
        Ornaments.Glint.At(660, 540, 0.6), Ornaments.Glint.At(994, 1296, 0.7), Ornaments.Glint.At(94, 1600, 0.6),
        Plumes.Steam.At(486, 580, 0.6),
        Ornaments.Flame.At(Hearth.X, Hearth.Y - 4, 0.7),
        Antics.Hopping("Seal", Seal).At(416, 1164, 0.7),
        Antics.Hopping("Reindeer", Reindeer).At(866, 1466, 0.8),
        Antics.Leaping("Narwhal", Narwhal).At(300, 1660, 0.85),
        Ornaments.Afloat("Longship", FjordLongship.Ship(3), 130).At(800, 1632, 0.45),
        Flurry(46).At(120, 300), Flurry(60).At(540, 700), Flurry(52).At(960, 420), Flurry(42).At(760, 1600),
    ];
}
