/*
 * Composes the board's fixed scenery as two layers, still drawings and a list of ornaments.
 * Compose is the way in, and the order inside its Group is the paint order: Court lays sea, walls
 * and lawns, the sunlight falls on those, and Garden and SeaFront go on top of the light. The
 * fountain is split between the layers, its basins in Garden and its jet in Decor, so both read
 * the same Fountain point and FountainScale.
 */
using static Gildmoor.Assets.Gardens;
using static Gildmoor.Assets.Marblework;
using static Gildmoor.Assets.Ramparts;

namespace Gildmoor.Assets;

/// <summary>A walled court in the sea, where the dice land on a mosaic of the sun.</summary>
internal static class CitadelBoard
{
    private const double WallHeight = 84;
    private const double FountainScale = 0.7;

    private static readonly Point Fountain = (540, 1236);
    /// <summary>
    /// The first number, 62, and the eighth, 46, stand alone. The other twelve mirror each other,
    /// second with last and so on, so change them in pairs to keep the coast even.
    /// </summary>
    private static readonly Point[] Walls = BoardRing.Coast(62, 66, 62, 44, 42, 56, 52, 46, 52, 56, 42, 44, 62, 66);

    public static Scenery Compose() => new(Group(Court(), Skies.Sunlight, Garden(), SeaFront()), Decor());

    /// <summary>
    /// Rings 18 apart and 14 wide leave gaps of 4, the same as the gaps in the dashes, so they read
    /// as tiles; round line ends would close those gaps. The orange star is turned by 22.5 degrees,
    /// half the 45 between its points, to show between the gold ones.
    /// </summary>
    private static Drawing SunMosaic => Group(
        Repeat(6, ring => Circle(0, 0, 96 + ring * 18).Stroke(Blue.Alpha(0.3), 14).Dashed(15, 4).ButtEnded()),
        Around(16, StarShape(10, 4, 4).Fill(Cream).At(0, -176)),
        StarShape(128, 66, 8).Fill(Orange).Rotated(22.5),
        StarShape(160, 62, 8).Fill(Face(Gold)).Stroke(Cream, 2),
        Circle(0, 0, 56).Fill(Ball(Gold)).Stroke(Orange, 5),
        Circle(0, 0, 42).Stroke(Cream, 4).Dashed(1, 11));

    private static Drawing Court() => Group(
        Waters.OpenSea(RoyalSea),
        Surf(WallHeight, Walls),
        Bastion(110, Gold).At(150, 470), Bastion(110, Gold).At(930, 470),
        Terrace(WallHeight, Walls),
        BoardRing.Bed(RoyalSea with { Cliff = Royal.Light(0.2) }),
        Parterre((540, 496), (670, 530), (752, 640), (784, 790), (296, 790), (328, 640), (410, 530)),
        Parterre((284, 1030), (490, 1090), (470, 1270), (400, 1250), (316, 1160)),
        Parterre((796, 1030), (764, 1160), (680, 1250), (610, 1270), (590, 1090)),
        Carpet(70).At(540, 700), Carpet(130).At(540, 1070),
        Arena.Draw(Sandstone, Royal, SunMosaic));

    private static Drawing Garden() => Props.Scatter(
        (Props.Shadow(250), 540, 696, 0.58), (CitadelPalace.Splendour().Inked(9), 540, 696, 0.58),
        (Cypress, 366, 716, 0.72), (Cypress, 714, 716, 0.72), (Cypress, 330, 772, 0.66), (Cypress, 750, 772, 0.66),
        (Roses, 400, 754, 0.5), (Roses, 680, 754, 0.5), (OrangeTree, 284, 836, 0.62), (OrangeTree, 796, 836, 0.62),
        (Standard, 304, 1080, 0.85), (Standard, 776, 1080, 0.85), (OrangeTree, 362, 1160, 0.75), (Roses, 424, 1130, 0.55),
        (Roses, 410, 1216, 0.55), (Roses, 744, 1130, 0.5),
        (Props.Shadow(110), Fountain.X, Fountain.Y, FountainScale),
        (CitadelFountain.Basins(104, 2, Gold).Inked(8), Fountain.X, Fountain.Y, FountainScale));

    private static Drawing SeaFront() => Props.Scatter(
        (Bastion(96, Gold), 84, 1520, 0.95), (Bastion(96, Gold), 996, 1520, 0.95), (WaterGate(), 540, 1586, 0.75));

    /// <summary>
    /// Spray gets 2 because Garden draws the basins with two tiers. The wrapping ornament lets the
    /// jet keep its own offset inside the scaled fountain.
    /// </summary>
    private static Ornament[] Decor() =>
    [
        Ornaments.Wave.At(330, 230), Ornaments.Wave.At(760, 210, 0.8), Ornaments.Wave.At(80, 1680), Ornaments.Wave.At(700, 1690),
        Ornaments.Glint.At(516, 544, 0.8), Ornaments.Glint.At(130, 270, 0.7), Ornaments.Glint.At(980, 1340, 0.7),
        Ornaments.Flag(Crimson).At(150, 236), Ornaments.Flag(Crimson).At(930, 236),
        Ornaments.Gull.At(640, 250, 0.8),
        new Ornament("Fountain") { Parts = [CitadelFountain.Spray(2)] }.At(Fountain.X, Fountain.Y, FountainScale),
        Peacock.At(672, 1196), Swan.At(290, 1620), Swan.At(220, 1644, 0.65), Galley.At(812, 1640, 0.44),
    ];
}
