/*
 * Composes the scene behind the ember board from fixed places on the page. Compose puts the land
 * first, then the sunlight, then the props inside and outside the ring, so that the light does not
 * wash over the props. Decor goes to the Scenery separately from that still picture. Mountain and
 * VolcanoScale are shared by both, which keeps the ash above the crater.
 */
using static Gildmoor.Assets.Volcanic;

namespace Gildmoor.Assets;

/// <summary>A ring of basalt round a lava lake, with the dice on a great cog in its middle.</summary>
internal static class EmberBoard
{
    /// <summary>
    /// Used for the volcano and for the height of its ash: 410 * 0.4 puts the plume 164 above
    /// Mountain.
    /// </summary>
    private const double VolcanoScale = 0.4;

    private static readonly Point Mountain = (540, 716);

    public static Scenery Compose() => new(Group(Land(), Skies.Sunlight, Crater(), Outskirts()), Decor());

    /// <summary>
    /// The teeth start at 112, inside the ring that covers 89 to 123, so their roots are hidden
    /// once it is painted over them.
    /// </summary>
    private static Drawing Cog => Group(
        Circle(0, 0, 180).Stroke(Orange, 7).Dashed(26, 14),
        Around(12, RoundedPolygon(6, (-24, -112), (-16, -152), (16, -152), (24, -112)).Fill(Brick)),
        Circle(0, 0, 106).Stroke(Brick, 34),
        Circle(0, 0, 110).Fill(Glow(Orange.Alpha(0.7))),
        Wreck.Flame.At(0, 52, 2.6));

    /// <summary>
    /// The order makes the layers. None of the strand's margins is smaller than the causeway's in
    /// the same place (80 against 50, 130 against 130), so sand shows round the rock. The lava goes
    /// in before the bed of the ring, and the stepping places in the lake come after it.
    /// </summary>
    private static Drawing Land() => Group(
        Waters.OpenSea(Isle),
        Strand(BoardRing.Coast(80, 90, 240, 100, 44, 40, 70, 130, 60, 70, 130, 60, 40, 44, 110, 240, 90)).At(0, 50),
        Causeway(56, BoardRing.Coast(50, 60, 200, 70, 20, 20, 50, 130, 56, 64, 130, 40, 20, 20, 80, 200, 60)),
        Flow("M190 1340Q140 1400 164 1470V1530Q120 1560 180 1564T194 1530V1470Q176 1410 220 1370Z"),
        Lava(BoardRing.Loop(-BoardRing.HalfWidth)).At(0, 16),
        BoardRing.Bed(Isle),
        Volcano(Basalt.Shade(0.15)).At(Mountain.X, Mountain.Y, VolcanoScale),
        Causeway(22, (330, 700), (420, 720), (380, 800), (290, 820)),
        Causeway(22, (680, 710), (760, 700), (800, 820), (700, 790)),
        Causeway(24, (500, 1050), (580, 1050), (600, 1120), (760, 1090), (740, 1190), (600, 1250), (490, 1260), (510, 1150)),
        Causeway(22, (300, 1090), (400, 1100), (410, 1170), (330, 1170)),
        Arena.Draw(Basalt, Hex("#6A3F78"), Cog));

    /// <summary>
    /// Takes only the Building of the one-star forge, without its ground and yard. That drawing is
    /// already inked, while the anvil beside it still has to be.
    /// </summary>
    private static Drawing Crater() => Props.Scatter(
        (FlameTree, 344, 756, 0.62), (Crystals.Cluster(Lagoon), 746, 756, 0.7),
        (EmberProps.Brazier, 300, 990, 1), (EmberProps.Brazier, 780, 990, 1),
        (EmberForge.Look(1).Building, 690, 1150, 0.66), (EmberProps.Anvil(Iron).Inked(7), 630, 1196, 0.45),
        (EmberProps.Nest, 360, 1140, 0.8), (FireLily, 570, 1226, 0.7));

    private static Drawing Outskirts() => Props.Scatter(
        (Stack, 70, 1380, 1), (FlameTree, 100, 1450, 0.8), (FireLily, 250, 1470, 0.9), (Crystals.Cluster(Pink), 990, 1420, 0.85),
        (Vent, 830, 1466, 0.9), (Stack, 200, 450, 0.9), (FireLily, 156, 500, 0.7), (FlameTree, 886, 456, 0.7),
        (Waters.Ripple(56), 1020, 1620, 1), (Stack, 1020, 1621, 1), (Waters.SeaRock(Basalt), 90, 1660, 0.75),
        (Waters.SeaRock(Basalt), 320, 250, 0.55));

    /// <summary>
    /// The steam stands at the lower end of the lava stream that Land draws, so the two must move
    /// together.
    /// </summary>
    private static Ornament[] Decor() =>
    [
        Ornaments.Wave.At(200, 280, 0.8), Ornaments.Wave.At(800, 260, 0.8),
        Ornaments.Wave.At(260, 1680), Ornaments.Wave.At(810, 1650),
        Plumes.Of("Ash", Pumice, radius: 16, rate: 1.4).At(Mountain - (0, 410 * VolcanoScale)),
        Plumes.Steam.At(176, 1540),
        EmberProps.Bubble.At(450, 1130), EmberProps.Bubble.At(430, 1230, 0.8), EmberProps.Bubble.At(680, 620, 0.8),
        EmberSkyport.Aloft("Balloon", EmberSkyport.Balloon(Coral, Gold)).At(812, 1640, 0.5),
        Antics.Leaping("Fish", Animals.Fish(Gold)).At(270, 1640, 0.8),
        Ornaments.Glint.At(750, 690, 0.6), Ornaments.Glint.At(996, 1340, 0.7),
        Antics.Hopping("Dragon", EmberProps.Dragon(Verdigris)).At(556, 1150, 0.66),
    ];
}
