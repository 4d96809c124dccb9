/*
 * Composes the village scene that the houses stand in. Compose stacks the backdrop, the land,
 * sunlight, plants and shore props into a single drawing, and hands over the ornaments from Decor
 * beside it. The parts share scene coordinates, so paths, stairs, waterfall and props fit together
 * only through matching numbers. The trails also lead to the house positions listed in
 * PebbleHarbour.
 */
using static Gildmoor.Assets.Plants;

namespace Gildmoor.Assets;

/// <summary>Two green terraces above a beach, joined by steps and a waterfall.</summary>
internal static class HarbourVillage
{
    /// <summary>
    /// Sky, sea and haze all take this line. The far peaks stand 2 below it, and the sea is drawn
    /// after them, so no gap shows at their feet.
    /// </summary>
    private const double Horizon = 404;
    /// <summary>
    /// Used for both the drawn waterfall in Land and the cascade ornament in Decor, which must
    /// cover the same drop.
    /// </summary>
    private const double FallHeight = 130;
    /// <summary>
    /// The main lane begins near the foot of the upper stairs and ends at 500, 1330, by the head of
    /// the lower ones at 496, 1334. Its branches stop at 740, 1150 and 340, 1210, beside the market
    /// and the cottage; move these ends if those houses move.
    /// </summary>
    private const string LowerLanes =
        "M524 890Q520 980 560 1040T540 1180Q520 1260 500 1330M576 1110Q640 1150 740 1150M545 1170Q460 1230 340 1210";

    /// <summary>
    /// The field has the same name as its type, which C# allows: Biome.Temperate still finds the
    /// type's member.
    /// </summary>
    private static readonly Biome Biome = Biome.Temperate;
    /// <summary>
    /// The top of the fall, at the front edge of the upper terrace. Land and Decor both place their
    /// water here.
    /// </summary>
    private static readonly Point Spring = (414, 796);

    /// <summary>
    /// Sunlight comes after the land but before the plants and shore props, so it lies on the
    /// ground and not over them.
    /// </summary>
    public static Scenery Compose() => new(Group(Distance(), Land(), Skies.Sunlight, Planting(), Seashore()), Decor());

    private static Drawing Distance() => Group(
        Skies.Sky(Horizon, Hex("#45AEF5"), Hex("#FFF3D0")),
        Skies.Cloud.At(120, 388, 1.1), Skies.Cloud.Faded(0.8).At(600, 400, 0.7),
        Skies.FarPeak(Hex("#86B9DE")).At(960, Horizon + 2), Skies.FarPeak(Hex("#8CD0C8")).At(440, Horizon + 2, 0.55),
        Waters.OpenSea(Biome, Horizon),
        Skies.Haze(Horizon));

    /// <summary>
    /// Runs from the lowest ground to the highest: beach, lower terrace with its lanes, then the
    /// upper terrace, whose cliff covers what lies behind it. Waterfall and stairs come last, since
    /// they run down over the cliff faces. The two upper trails start at 524, 790 and 524, 760, at
    /// the head of the first stairs, and end by the lighthouse and the mill.
    /// </summary>
    private static Drawing Land() => Group(
        Waters.Beach(Biome,
            (520, 640), (900, 640), (1070, 860), (1085, 1160), (1020, 1390), (800, 1420), (640, 1430),
            (520, 1590), (280, 1630), (50, 1530), (-10, 1240), (10, 900), (140, 680)),
        Terrain.Plateau(Biome, 60,
            (520, 640), (900, 660), (1040, 860), (1056, 1120), (990, 1290), (760, 1310), (580, 1300),
            (440, 1400), (200, 1410), (40, 1310), (24, 1020), (70, 760)),
        Terrain.Trail(Biome, LowerLanes, 58),
        Terrain.Plateau(Biome, 96,
            (300, 500), (560, 540), (800, 500), (1020, 580), (1030, 770), (820, 836), (620, 800),
            (440, 806), (240, 836), (44, 770), (56, 590)),
        Terrain.Trail(Biome, "M524 790Q520 730 420 730T270 726M524 760Q600 716 760 736", 46),
        Waters.Waterfall(Biome, FallHeight).At(Spring),
        Terrain.Stairs(6, 84, Stone).At(526, 792),
        Terrain.Stairs(4, 84, Stone).At(496, 1334));

    /// <summary>
    /// Each entry is a drawing, its x and y, and its scale. Positions belong to the scene and not
    /// to a house, so plants stay put when a house moves and may then need shifting by hand.
    /// </summary>
    private static Drawing Planting() => Props.Scatter(
        (Pine(), 468, 584, 0.85), (Pine(), 516, 608, 1.05), (AppleTree, 590, 606, 0.8), (Bush(), 552, 626, 0.55),
        (Pine(), 150, 600, 0.8), (AppleTree, 250, 574, 0.66), (Bush(), 196, 606, 0.6), (Props.Boulder(), 312, 618, 0.4),
        (Fittings.Fence((0, 0), (126, -6), 8), 644, 566, 1), (Props.Haystack, 680, 612, 0.8), (VegetablePatch, 816, 590, 0.86),
        (Pine(), 920, 590, 0.66), (Bush(), 402, 590, 0.55), (Flowers(Pink), 400, 636, 0.8),
        (VegetablePatch, 264, 1000, 0.9), (Bush(), 170, 1030, 0.6), (Flowers(White), 356, 1030, 0.9),
        (Bush(), 760, 972, 0.66), (Props.Boulder(), 860, 986, 0.5), (Flowers(Gold), 812, 1000, 0.9), (Bush(), 910, 962, 0.5),
        (Pine(), 88, 660, 0.72), (Pine(), 340, 574, 0.6), (BlossomTree, 980, 640, 0.74), (Bush(), 626, 790, 0.72),
        (Flowers(White), 664, 690, 0.9), (Flowers(Gold), 450, 676, 0.9), (Flowers(Pink), 960, 770, 0.9),
        (BlossomTree, 634, 992, 0.74), (Pine(), 78, 1030, 1), (Pine(), 124, 984, 0.7), (AppleTree, 998, 1020, 0.9),
        (Props.Boulder(), 468, 952, 0.42), (Reeds, 348, 944, 0.9), (Props.Lamp, 614, 1100, 1.05), (Props.Lamp, 440, 1320, 1.05),
        (Bush(), 84, 1256, 0.8), (Bush(), 630, 1276, 0.7), (Props.Boulder(), 1000, 1200, 0.55), (Bush(), 1016, 1064, 0.55),
        (Flowers(White), 616, 1216, 1.05), (Flowers(Gold), 476, 1104, 1),
        (Flowers(Pink), 950, 1246, 1), (Flowers(White), 128, 1316, 0.9),
        (Flowers(Violet), 446, 1026, 0.85), (Tuft(Grass), 470, 1160, 1),
        (Tuft(Grass), 690, 1030, 1), (Tuft(Grass), 380, 1350, 1));

    private static Drawing Seashore() => Props.Scatter(
        (Props.Starfish, 190, 1558, 1), (Props.Boulder(), 70, 1462, 0.7),
        (Props.Pebbles, 128, 1512, 1), (Props.Seashell, 300, 1590, 1),
        (Props.Towel, 418, 1560, 0.8), (Props.Parasol(Coral).Rotated(-10), 376, 1561, 0.85), (Props.Sandcastle, 510, 1500, 0.7),
        (Props.Starfish, 880, 1392, 0.8), (Props.Pebbles, 760, 1396, 0.8),
        (Waters.SeaRock(), 84, 1660, 0.9), (Waters.SeaRock(), 1024, 500, 0.55));

    /// <summary>
    /// Kept out of the main drawing because these pieces are ornaments, placed one by one in the
    /// same scene coordinates.
    /// </summary>
    private static Ornament[] Decor() =>
    [
        Ornaments.Cloud(9).At(950, 290, 0.9), Ornaments.Cloud(5).At(330, 200, 0.62),
        Ornaments.Wave.At(390, 478, 0.8), Ornaments.Wave.At(250, 1700),
        Ornaments.Wave.At(620, 1672), Ornaments.Wave.At(990, 1660),
        Ornaments.Glint.At(150, 1608, 0.7),
        Ornaments.Gull.At(470, 440), Ornaments.Gull.At(560, 412, 0.7),
        Ornaments.Cascade(FallHeight).At(Spring),
        Ornaments.Afloat("Buoy", Boats.Buoy, 30).At(510, 1668, 0.9),
        Ornaments.Crab.At(436, 1476, 0.8),
        Ornaments.Butterfly(Orange).At(470, 1060, 0.9),
        Antics.Hopping("Sheep", Animals.Sheep).At(600, 676, 0.85),
        Antics.Leaping("Fish", Animals.Fish(Orange)).At(370, 1716),
    ];
}
