/*
 * Paints a tall underwater backdrop, and separate pictures of kelp, fish, a bubble and a diver.
 * The backdrop stacks Water, Pier, Floor and Reef from back to front in one space with its origin
 * in the middle, so y runs from -960 at the top to 960. Scattered details get their places from
 * multiplication and remainders, not random numbers, so they fall in the same places at each
 * build.
 */
namespace Gildmoor.Assets;

/// <summary>The sea bed under the pier, where the wheels stand, and what swims there.</summary>
public sealed class SeabedArt : IAssetSource
{
    private static readonly Colour Deep = Hex("#1B4FB0");

    /// <summary>
    /// The backdrop is declared opaque, so the first rectangle in Water has to keep covering all
    /// 1080 by 1920. Kelp grows upwards from its origin, so it is moved down 226 to stand 4 above
    /// the lower edge of a picture 460 high. The bubble goes over the diver and is nearly clear in
    /// the middle, so the diver shows through.
    /// </summary>
    public void AddTo(Content content) => content.Resources.Add(
    [
        new Picture("Wheel/Seabed", 1080, 1920, Group(Water(), Pier(), Floor(), Reef())) { Opaque = true },
        new Picture("Wheel/Kelp", 160, 460, Kelp(Leaf).Inked(6, Leaf.Shade(0.8)).At(0, 226)),
        new Picture("Wheel/FishGold", 130, 90, Fish(Orange, Cream)),
        new Picture("Wheel/FishPink", 130, 90, Fish(Pink, Violet)),
        new Picture("Wheel/Bubble", 56, 56, Bubble(25)),
        KitShapes.Centred("Wheel/Diver", 270, 270, Group(Puffin.Point.Mirrored().At(4, 94, 0.9), Bubble(128))),
    ]);

    /// <summary>
    /// The shafts of light widen from 70 at the surface to 170 below, and fan out because their
    /// spacing grows from 170 to 250. The kelp scales run 0.6, 1.02, 0.88, 0.74 and then repeat, as
    /// i * 7 % 4 gives 0, 3, 2, 1.
    /// </summary>
    private static Drawing Water() => Group(
        Rect(-540, -960, 1080, 1920).Fill(Gradient.Vertical((0, Lagoon), (0.16, Sea), (0.5, Hex("#1878D0")), (0.74, Deep))),
        Repeat(6, i => Polygon((-560 + i * 170, -960), (-490 + i * 170, -960), (-250 + i * 250, 420), (-420 + i * 250, 420))
            .Fill(Fade(White.Alpha(0.34), White.Alpha(0)))).Blurred(7),
        Outline("M-540 250Q-470 120-400 240T-250 330T0 380T260 310T400 200T540 170V600H-540Z").Fill(Deep.Shade(0.15).Alpha(0.7)),
        Repeat(9, i => Kelp(Deep.Light(0.12)).At(-520 + i * 130, 520, 0.6 + i * 7 % 4 * 0.14).Faded(0.5)),
        Circle(0, -50, 620).Fill(Glow(Lagoon.Alpha(0.7))));

    /// <summary>
    /// The posts fade to nothing towards the foot, so no lower end shows. The ten ripples are 108
    /// wide and 108 apart, so they join into one line across the full 1080.
    /// </summary>
    private static Drawing Pier() => Group(
        BothSides(Group(
            Rect(452, -960, 70, 1480)
            .Fill(Gradient.Vertical((0, Wood.Shade(0.3)), (0.3, Wood.Mix(Deep, 0.6)), (0.7, Deep.Alpha(0)))),
            Line("M470-900V-520M500-820V-420", ShadowNavy.Alpha(0.25), 4),
            Repeat(4, i => Rod($"M450 {-790 + i * 15}Q487 {-776 + i * 15} 524 {-790 + i * 15}", Sand.Mix(Sea, 0.25), 10)),
            Repeat(5, i => Circle(464 + i * 23 % 50, -640 + i * 17, 8).Solid(Steel.Mix(Sea, 0.4), Ball)))),
        Repeat(10, i => Line("M-54 0Q-27 22 0 0T54 0", White.Alpha(0.55), 7).At(-486 + i * 108, -912)),
        Rect(-550, -970, 1100, 42).Solid(Wood.Shade(0.25)).Inked());

    /// <summary>
    /// The remainders scatter the marks across the width: the ripples start at x = -540, -263, 14
    /// and 291, then wrap round to -512, each 25 lower than the last.
    /// </summary>
    private static Drawing Floor()
    {
        var dune = Outline("M-550 520Q-300 450 0 480T550 500V970H-550Z");
        return Group(
            Outline("M-550 450Q-330 400-100 470T550 430V700H-550Z").Fill(Sand.Mix(Deep, 0.5)),
            dune.Fill(Fade(Sand.Light(0.2).Mix(Lagoon, 0.12), Sand.Mix(Orange, 0.28))).Stroke(Sand.Light(0.5), 5),
            Repeat(16, i => Line("M-50 0Q-25-14 0 0T50 0", Cream.Alpha(0.45), 5).At(i * 277 % 1080 - 540, 560 + i * 25)),
            Repeat(46, i => Ellipse(i * 211 % 1060 - 530, 540 + i * 97 % 410, 6, 3).Fill(Rock.Shade(0.3).Alpha(0.5))));
    }

    private static Drawing Reef() => Group(
        Boulder(-480, 590, 1.2),
        Boulder(500, 580, 1),
        BranchingCoral(Coral).At(-350, 560, 1.05, -6),
        BranchingCoral(Pink).At(330, 540, 0.8, 8),
        Sponges().At(-490, 660),
        Icons.Shell.At(-350, 640, 0.85, -12),
        BranchingCoral(Violet).At(505, 860, 1.1, -8),
        Heaps.Hoard.At(430, 890, 0.66, -4),
        StarShape(36, 16, rounding: 7).Solid(Coral).Inked(6).At(-240, 916, 0.9, 18),
        Icons.Coin.At(200, 926, 0.4, 20));

    private static Drawing Boulder(double x, double y, double scale) => Group(
        GroundShadow(10, 20, 130, 26),
        Blob((-130, 40), (-100, -70), (10, -110), (100, -50), (130, 40))
            .Solid(Stone.Mix(Deep, 0.35)).Inked(6, Deep.Shade(0.6)),
        Line("M-70-36Q-44-70 0-74", White.Alpha(0.35), 7)).At(x, y, scale);

    private static Drawing BranchingCoral(Colour colour)
    {
        // The same path is stroked three times. The stroke of 22 over the one of 30 leaves a dark
        // edge of 4 on each side, and the thin light one is moved up and left as a highlight.
        const string Branches = "M0 0V-150M0-40Q-56-50-58-118M0-66Q50-76 52-134M-48-72Q-84-76-88-104M38-86Q76-84 82-108";
        return Group(
            Line(Branches, colour.Shade(0.7), 30),
            Line(Branches, colour, 22),
            Line(Branches, colour.Light(0.45), 6).At(-4, -3));
    }

    /// <summary>
    /// The three sponges fan out with tilts of -14, 2 and 18, and the middle one is scaled to 0.7.
    /// </summary>
    private static Drawing Sponges() => Repeat(3, i => Group(
        Outline("M-16 0L-24-96H24L16 0Z").Solid(Gold, Round),
        Ellipse(0, -96, 24, 10).Solid(Orange.Shade(0.4))).Inked(6, Orange.Shade(0.8))
        .At(i * 34 - 20, 0, 1 - i % 2 * 0.3, i * 16 - 14));

    /// <summary>It stands on the origin, about 440 high.</summary>
    private static Drawing Kelp(Colour colour) => Group(
        Repeat(7, i => Outline("M0 0Q50-10 58-76Q4-60 0 0Z").Solid(colour.Light(i * 0.05))
            .Scaled(i % 2 == 0 ? 1 : -1, 1).At(0, -30 - i * 52)),
        Outline("M-7 0Q-14-200-4-370Q-22-410 0-444Q22-410 4-370Q0-200 7 0Z").Solid(colour));

    /// <summary>
    /// It faces right. The body is painted after the tail and fin to cover their inner ends.
    /// </summary>
    private static Drawing Fish(Colour body, Colour stripe) => Group(
        Group(
            Outline("M-26 0L-58-24Q-48 0-58 24Z").Solid(stripe),
            Outline("M-14-18Q2-46 24-22Z").Solid(stripe),
            Ellipse(8, 0, 44, 27).Solid(body, Ball)).Inked(6),
        Line("M-12-19Q-4 0-12 19M10-23Q18 0 10 23", stripe, 7),
        Circle(33, -6, 8).Fill(White),
        Circle(35, -6, 4.5).Fill(Ink));

    /// <summary>
    /// The glint is drawn for a radius of 100 and scaled to fit, so a radius of 25 scales it by
    /// 0.25; the rim's stroke is 3 for both bubble sizes.
    /// </summary>
    private static Drawing Bubble(double radius) => Group(
        Circle(0, 0, radius).Fill(Gradient.Radial((0.5, 0.5), 0.5, (0.6, White.Alpha(0.04)), (1, White.Alpha(0.5))))
            .Stroke(White.Alpha(0.85), 3),
        Line("M-78-22A81 81 0 0 1-30-75", White.Alpha(0.9), 9).Scaled(radius / 100));
}
