/*
 * Composes the lagoon village as one Scenery: a painted backdrop and a separate list of ornaments.
 * The backdrop is layered from far to near, with sky and sea first, then land, sunlight, reefs,
 * plants and shore pieces. Positions are plain coordinates, so paths, pool and plants fit together
 * only through matching numbers, which also have to agree with the house spots in PalmLagoon.
 */
using static Gildmoor.Assets.Tropics;

namespace Gildmoor.Assets;

/// <summary>A ring of sand round a turquoise lagoon, with jungle at its far end.</summary>
internal static class LagoonVillage
{
    private const double Horizon = 430;

    public static Scenery Compose() => new(Group(Distance(), Land(), Skies.Sunlight, Reefs(), Planting(), Seashore()), Decor());

    /// <summary>
    /// Sky, rainbow and clouds come before the sea, which hides the lower part of the circles. The
    /// far isles follow the haze, pale ones at 436 and 438, then greener ones lower down at 452 and
    /// 460.
    /// </summary>
    private static Drawing Distance()
    {
        // Bands are 16 wide but 15 apart, at radii 330, 315, 300 and 285, so neighbours overlap by
        // 1 and no gap shows.
        Colour[] rainbow = [Pink, Gold, Green, Blue];
        return Group(
            Skies.Sky(Horizon, Hex("#2EC0F0"), Hex("#FFE2DC")),
            Repeat(rainbow.Length, i => Circle(640, 520, 330 - i * 15).Stroke(rainbow[i].Alpha(0.36), 16)).Blurred(3),
            Skies.Cloud.At(330, 420, 1.1), Skies.Cloud.At(980, 416, 1.2),
            Waters.OpenSea(Atoll, Horizon),
            Skies.Haze(Horizon),
            FarIsle(Hex("#8FDCCB")).At(720, 436, 0.6), FarIsle(Hex("#8FDCCB")).At(50, 438, 0.8),
            FarIsle(Hex("#5CC8A0")).At(570, 452, 0.8), FarIsle(Hex("#5CC8A0")).At(1050, 460));
    }

    /// <summary>
    /// Sand comes first, then the pool laid into it, the jungle plateau, and after them the trail
    /// and boards that cross them. The trail takes the jungle's ground colour because it lies on
    /// the plateau. Both boardwalks reach towards 530, 1080, where the bungalow stands, so they
    /// have to move with it. The nine prints zigzag by 14 along an arc: i = 0 gives y 1472, i = 1
    /// gives 1493 and i = 4 gives 1500.
    /// </summary>
    private static Drawing Land() => Group(
        Sands(
            (300, 540), (560, 560), (820, 530), (1050, 620), (1090, 860), (1030, 1100), (1090, 1340), (1040, 1580), (780, 1640),
            (560, 1570), (320, 1650), (40, 1590), (-10, 1350), (50, 1130), (-14, 880), (20, 620)),
        Pool(Blob(
            (520, 800), (720, 860), (880, 930), (890, 1130), (740, 1250), (680, 1400), (520, 1430), (400, 1370), (350, 1240),
            (190, 1160), (200, 950), (360, 890))),
        Terrain.Plateau(Jungle, 34,
            (260, 540), (540, 570), (820, 530), (1030, 610), (1050, 790), (850, 860), (660, 760), (540, 730), (420, 760),
            (230, 850), (30, 780), (50, 600)),
        Terrain.Trail(Atoll with { Ground = Jungle.Ground }, "M260 750Q400 680 520 690T760 760", 44),
        Bamboo.Boardwalk("M520 744V800Q520 860 470 900V980", 44),
        Bamboo.Boardwalk("M640 1050Q780 1010 904 1036", 34),
        Repeat(9, i => Ellipse(410 + i * 30, 1500 + i % 2 * 14 - Math.Abs(i - 4) * 7, 8, 4.5).Fill(Sand.Shade(0.2))));

    private static Drawing Reefs() => Props.Scatter(
        (Reef(Pink), 270, 1060, 0.9), (Reef(Violet), 330, 1160, 0.8), (Reef(Coral), 760, 970, 0.9), (Reef(Pink), 640, 1330, 1),
        (Reef(Orange), 780, 1170, 0.8), (Reef(Violet), 620, 880, 0.7), (Reef(Coral), 450, 1340, 0.7),
        (Reef(Pink), 420, 1720, 1.1), (Reef(Violet), 730, 1740, 0.9));

    /// <summary>
    /// The two torches flank the boardwalk that starts at 520, 744.
    /// </summary>
    private static Drawing Planting() => Props.Scatter(
        (Palm, 420, 610, 0.95), (LeaningPalm, 500, 600, 0.75), (Palm, 640, 640, 1), (Hibiscus(Pink), 566, 630, 0.85),
        (Leaves(Green), 460, 640, 0.7), (Hibiscus(Gold), 690, 610, 0.7), (LeaningPalm, 90, 660, 0.95), (Palm, 290, 590, 0.7),
        (Leaves(Emerald), 200, 590, 0.8), (Hibiscus(Coral), 140, 612, 0.65), (Leaves(Emerald), 350, 620, 0.6),
        (Palm, 980, 660, 1), (LeaningPalm, 790, 590, 0.72), (Leaves(Green), 900, 596, 0.75), (Hibiscus(Pink), 1020, 700, 0.6),
        (Leaves(Green), 60, 750, 0.6), (Plants.Flowers(Pink), 600, 680, 0.9), (Plants.Flowers(White), 410, 730, 0.8),
        (Bamboo.Torch, 474, 752, 0.8), (Bamboo.Torch, 568, 750, 0.8),
        (Hibiscus(Coral), 46, 910, 0.7), (Hibiscus(Pink), 1010, 900, 0.6), (Hibiscus(Gold), 1000, 1150, 0.8),
        (Palm, 84, 1250, 1.05), (Hibiscus(Pink), 130, 1270, 0.7),
        (LeaningPalm, 1020, 1290, 0.95), (Leaves(Green), 1030, 1320, 0.6),
        (Leaves(Emerald), 60, 1550, 0.7), (Hibiscus(Coral), 680, 1560, 0.7));

    /// <summary>
    /// Pairs that share a spot differ by one unit of y, as the towel at 1220 and its parasol at
    /// 1221, or the idol at 1550 and its shadow at 1549; move both together. Idol adds no ink of
    /// its own, hence the Inked here.
    /// </summary>
    private static Drawing Seashore() => Props.Scatter(
        (Props.Starfish, 160, 1130, 0.9), (Coconuts, 116, 936, 1), (Props.Seashell, 180, 930, 1), (Props.Pebbles, 900, 910, 0.9),
        (Props.Towel, 890, 1220, 0.75), (Props.Parasol(Pink).Rotated(10), 930, 1221, 0.8), (Props.Sandcastle, 260, 1260, 0.75),
        (Props.Seashell, 610, 1460, 1), (Props.Starfish, 440, 1460, 0.8), (Props.Pebbles, 390, 1580, 0.9),
        (LagoonTemple.Idol(Stone).Inked(6), 600, 1550, 0.72), (Props.Shadow(34), 600, 1549, 1), (Props.Starfish, 990, 1560, 0.9),
        (Waters.SeaRock(Jungle.Cliff), 60, 1690, 0.8), (Waters.SeaRock(Jungle.Cliff), 1030, 1680, 0.6));

    /// <summary>
    /// The first flamingo is mirrored because the drawing faces left, so the pair look at each
    /// other across the water.
    /// </summary>
    private static Ornament[] Decor() =>
    [
        Ornaments.Cloud(8).At(930, 250, 0.8), Ornaments.Gull.At(470, 400, 0.8),
        Ornaments.Wave.At(760, 500, 0.7), Ornaments.Wave.At(250, 1710), Ornaments.Wave.At(880, 1700),
        Ornaments.Glint.At(690, 930, 0.7),
        Ornaments.Swaying("Palm", Palm).At(990, 1110, 0.95), Ornaments.Swaying("Palm", Palm).At(50, 1130, 0.8),
        Ornaments.Swaying("Flamingo", LagoonWildlife.Flamingo).Mirrored().At(290, 980, 0.85),
        Ornaments.Swaying("Flamingo", LagoonWildlife.Flamingo).At(826, 1130, 0.85),
        LagoonWildlife.Turtle.At(540, 1360), LagoonWildlife.Shoal.At(440, 1260),
        Ornaments.Crab.At(450, 1560, 0.8),
        Antics.Leaping("Dolphin", LagoonWildlife.Dolphin).At(560, 1680, 1.1),
    ];
}
