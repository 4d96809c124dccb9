/*
 * Composes the village scenery: a far view of sky and sea, three terraces before it, then plants,
 * gate and ornaments. Compose sets the paint order, with the sunlight after Wards so that it falls
 * on the land but not on the planting. The layout is mirrored about Axis, and the ward outlines,
 * lawns, stairs and plants are placed by hand against one another. Moving a ward therefore means
 * moving what stands on it.
 */
using static Gildmoor.Assets.Gardens;
using static Gildmoor.Assets.Marblework;
using static Gildmoor.Assets.Ramparts;

namespace Gildmoor.Assets;

/// <summary>Three walled terraces in a golden dawn, with a carpet from the water gate up to the palace.</summary>
internal static class CitadelVillage
{
    private const double Horizon = 540;
    private const double SeaWallHeight = 100;
    private const double Axis = Page.Width / 2;

    private static readonly Colour Dawn = Hex("#FFE08A");
    private static readonly Colour Blush = Hex("#FF9FB0");

    /// <summary>
    /// In the three wards the corners pair off to 1080 across, as 130 does with 950, so they centre
    /// on Axis only while the page is 1080 wide.
    /// </summary>
    private static readonly Point[] LowerWard =
        [(130, 1080), (950, 1080), (1030, 1290), (1030, 1480), (870, 1570), (210, 1570), (50, 1480), (50, 1290)];

    private static readonly Point[] MiddleWard =
        [(170, 740), (910, 740), (1068, 850), (1068, 1060), (940, 1130), (140, 1130), (12, 1060), (12, 850)];

    private static readonly Point[] UpperWard =
        [(380, 590), (700, 590), (812, 660), (812, 780), (690, 846), (390, 846), (268, 780), (268, 660)];

    public static Scenery Compose() => new(Group(Distance(), Wards(), Skies.Sunlight, Planting(), SeaFront()), Decor());

    /// <summary>
    /// The radii are 26, 39, 52, 39 and 26, a hump that peaks in the middle. The clip cuts it off
    /// at y 18 to give a flat base.
    /// </summary>
    private static Drawing CloudBank =>
        Repeat(5, i => Circle(i * 40 - 80, 0, 52 - Math.Abs(i - 2) * 13).Fill(Fade(White, Blush.Light(0.3))))
            .ClippedTo(Rect(-120, -60, 240, 78, 16)).Faded(0.8);

    /// <summary>
    /// The sky runs 2 past the horizon so that no seam shows where the sea begins. The city is
    /// painted before the sea, which hides anything below the waterline. The rays are wedges of
    /// about 9 degrees set 20 apart, and the nine glints fade from 0.85 to 0.21 as they come
    /// nearer.
    /// </summary>
    private static Drawing Distance() => Group(
        Rect(0, 0, Page.Width, Horizon + 2).Fill(Gradient.Vertical((0, Royal.Light(0.15)), (0.5, Blush), (0.9, Dawn))),
        Around(18, Polygon((0, 0), (-90, -1100), (90, -1100)).Fill(Fade(White.Alpha(0), White.Alpha(0.3)))).At(140, 440),
        Circle(140, 440, 280).Fill(Glow(Cream)), Circle(140, 440, 62).Fill(Fade(White, Cream)),
        CloudBank.At(20, 530, 1.1), CloudBank.At(800, 520, 1.3), CloudBank.At(1040, 400, 0.7),
        FarCity().At(960, Horizon, 0.8),
        Waters.OpenSea(RoyalSea, Horizon),
        Rect(0, Horizon, Page.Width, 130)
            .Fill(Gradient.Vertical((0, Dawn.Light(0.3)), (0.25, Blush.Alpha(0.7)), (1, Violet.Alpha(0)))),
        Repeat(9, i => Line($"M{-50 + i % 3 * 14} 0H{46 - i % 2 * 22}", Cream.Alpha(0.85 - i * 0.08), 5)
            .At(140, Horizon + 12 + i * 17)));

    /// <summary>
    /// Silhouette's result can be null and the ! only quiets the compiler, so the palace must give
    /// it a shape to trace. With the 0.8 in Distance the city ends up at about a third of its size.
    /// </summary>
    private static Drawing FarCity() => CitadelPalace.Splendour().Silhouette(Blush.Mix(Violet, 0.3), 2)!.Faded(0.6).Scaled(0.42);

    /// <summary>
    /// The lowest ward comes first, since each higher one overlaps it: MiddleWard reaches down to
    /// 1130, past LowerWard's back edge at 1080. Surf and Terrace must get the same height for the
    /// same ward. The stairs follow the carpets and so lie over them.
    /// </summary>
    private static Drawing Wards() => Group(
        Surf(SeaWallHeight, LowerWard), Surf(84, MiddleWard),
        Terrace(SeaWallHeight, LowerWard),
        Parterre((120, 1250), (456, 1250), (456, 1530), (222, 1530), (88, 1456), (88, 1310)),
        Parterre((624, 1250), (960, 1250), (992, 1310), (992, 1456), (858, 1530), (624, 1530)),
        Carpet(340).At(Axis, 1220),
        Terrace(84, MiddleWard),
        Parterre((180, 786), (244, 786), (250, 880), (380, 956), (466, 962), (466, 1090), (150, 1090), (48, 1036), (48, 872)),
        Parterre((836, 786), (900, 786), (1032, 872), (1032, 1036), (930, 1090), (614, 1090), (614, 962), (700, 956), (830, 880)),
        Carpet(190).At(Axis, 930), GrandStairs(6).At(Axis, 1110),
        Terrace(84, UpperWard),
        Parterre((390, 624), (690, 624), (780, 678), (780, 764), (682, 812), (398, 812), (300, 764), (300, 678)),
        Carpet(70).At(Axis, 764), GrandStairs(6).At(Axis, 826));

    /// <summary>
    /// Each entry is followed by a twin at the same height and scale, so x 400 also gives 680. Only
    /// the place is mirrored, not the picture. Anything on the axis itself would be planted twice
    /// on one spot.
    /// </summary>
    private static Drawing Planting() =>
        Props.Scatter(Flank().SelectMany(left => new[] { left, left with { X = Page.Width - left.X } }));

    /// <summary>What stands left of the carpet; the right is planted to match.</summary>
    private static (Drawing Prop, double X, double Y, double Scale)[] Flank() =>
    [
        (Cypress, 400, 660, 0.85), (Cypress, 346, 690, 0.75), (Roses, 470, 650, 0.6), (Roses, 340, 762, 0.55),
        (Cypress, 84, 890, 0.85), (Cypress, 140, 852, 0.75), (Roses, 200, 850, 0.6), (Roses, 346, 984, 0.55),
        (Standard, 484, 1076, 0.85), (Cypress, 136, 1330, 0.9), (Roses, 220, 1296, 0.6), (Roses, 340, 1296, 0.6),
        (Cypress, 420, 1310, 0.75), (Standard, 480, 1400, 0.9), (OrangeTree, 440, 1516, 0.7),
    ];

    private static Drawing SeaFront() => Props.Scatter(
        (WaterGate(), Axis, 1690, 1), (Bastion(96, Gold), 62, 1616, 0.95), (Bastion(96, Gold), 1018, 1616, 0.95));

    /// <summary>
    /// Balloon comes as a bare drawing, so it is inked and given its motion here.
    /// </summary>
    private static Ornament[] Decor() =>
    [
        Ornaments.Cloud(7).At(900, 240, 0.7),
        new Ornament("Balloon", CitadelSkyport.Balloon(Violet).Inked(8)) { Motion = new(8) { Move = (14, 18) } }
            .At(880, 420, 0.42),
        Ornaments.Gull.At(260, 380, 0.8), Ornaments.Glint.At(120, 620, 0.8),
        Ornaments.Wave.At(200, 1760), Ornaments.Wave.At(900, 1780),
        Peacock.At(540, 1400, 0.9), Swan.At(400, 1734),
    ];
}
