/*
 * Supplies the reef theme that ChallengeTheme builds into a bundle. Scene holds the still water,
 * sand, corals and the open clam, while the clam's great pearl, the fish, the kelp and the bubbles
 * are separate pictures that Cast sets moving in front. The helpers draw each thing round its own
 * origin, or up from it for plants, so that At can place and tilt it.
 */
namespace Gildmoor.Assets;

/// <summary>A giant clam on a coral reef.</summary>
public sealed class PearlsTheme : ChallengeTheme
{
    protected override string Key => "cc_pearls";

    protected override Drawing Token => Icons.Shell;

    protected override Colour Accent => Pink;

    protected override string Ribbon => "Violet";

    /// <summary>
    /// Painted from the far water to the near sand. The pebbles are strewn by remainders, so they
    /// never change: pebble 7 has 959 % 780 = 179 and 371 % 90 = 11, which puts it at (-211, 151).
    /// Their y stays within 140 to 229, on the sand.
    /// </summary>
    protected override Drawing Scene => Group(
        Diorama.Backdrop.Fill(Gradient.Vertical((0, Lagoon), (0.45, Sea), (1, Hex("#2B5FC9")))),
        Repeat(5, i => Polygon((0, -240), (46, -240), (230, 200), (110, 200))
            .Fill(Fade(White.Alpha(0.4), White.Alpha(0))).At(i * 165 - 450, 0)),
        Outline("M-410 150V-10Q-370-70-330-10Q-290-30-270 50Q-200 30-170 110H200"
            + "Q230 10 290 40Q310-80 370-50Q400-90 410-60V150Z")
            .Fill(Navy.Alpha(0.3)),
        Outline("M-410 120Q-220 70 0 104T410 96V240H-410Z").Fill(Fade(Sand.Light(0.2), Sand.Shade(0.3))).Stroke(Cream, 4),
        Repeat(30, i => Ellipse(i * 137 % 780 - 390, 140 + i * 53 % 90, 6, 2.5).Fill(Rock.Alpha(0.6))),
        Branches(Coral).At(-310, 150, 1.25, -6),
        Branches(Gold).At(-215, 140, 0.7, 12),
        Branches(Violet).At(320, 140, 1.1, 8),
        Sponges(Orange).At(235, 170),
        Sponges(Lagoon).At(-360, 215, 0.8),
        Props.Starfish.At(335, 200, 1.7),
        Circle(0, 10, 250).Fill(Glow(White.Alpha(0.9))),
        Clam().At(0, 90),
        Pearl(17).At(-205, 190),
        Pearl(12).At(-240, 200),
        Pearl(14).At(180, 196));

    protected override IEnumerable<Picture> CastPictures =>
    [
        Picture.Fitted("Pearl", Group(Circle(0, 0, 105).Fill(Glow(White)), Pearl(62))),
        Picture.Fitted("Kelp", Kelp()),
        Picture.Fitted("GoldFish", Fish(Gold)),
        Picture.Fitted("CoralFish", Fish(Coral)),
        Picture.Fitted("Bubble", Group(
            Circle(0, 0, 14).Fill(White.Alpha(0.2)).Stroke(White.Alpha(0.85), 2.5),
            Line("M-8-3A9 9 0 0 1-2-8", White, 3))),
    ];

    /// <summary>
    /// With y upwards here, the pearl at (0, -50) is at y 50 in the scene; its radius of 62 brings
    /// its foot to 112, in the clam's mouth. The fish are drawn facing right, so the one that
    /// drifts left needs a negative scale. The wraps of 940 and 500 exceed the clip's 792 by 454,
    /// so things can leave the view before they return. Larger bubbles rise faster: scales 0.5, 0.8
    /// and 1.1 go with 36, 50 and 64.
    /// </summary>
    protected override IEnumerable<TemplateNode> Cast =>
    [
        Moving("GoldFish", (-280, 130), 1, new { period = 2.4, move = new[] { 0, 8 }, drift = new[] { 40, 0 }, wrap = 940 }),
        Moving("CoralFish", (290, 90), -0.8, new { period = 2, move = new[] { 0, 7 }, drift = new[] { -30, 0 }, wrap = 940 }),
        Moving("Kelp", (-385, -235), 1.2, new { sway = 5 }),
        Moving("Kelp", (385, -235), -1, new { sway = 6, phase = 0.4 }),
        Moving("Pearl", (0, -50), 1, new { move = new[] { 0, 6 }, pulse = 0.02 }),
        Sparkle((-48, 0), 0),
        Sparkle((70, -70), 0.5),
        .. Enumerable.Range(0, 7).Select(i => Moving("Bubble", (i * 113 - 340, i * 170 % 460 - 230), 0.5 + i % 3 * 0.3,
            new { phase = i / 7.0, move = new[] { 8, 0 }, drift = new[] { 0, 36 + i % 3 * 14 }, wrap = 500 })),
    ];

    /// <summary>
    /// The gleam's place and size follow the radius, so that large and small pearls look alike;
    /// only the outline stays at 3.
    /// </summary>
    private static Drawing Pearl(double radius) => Group(
        Circle(0, 0, radius).Fill(Gradient.Radial((0.35, 0.3), 0.8, (0, White), (0.55, Hex("#F6EEFF")), (1, Hex("#A9B4F0"))))
            .Stroke(Hex("#8A3A84"), 3),
        Ellipse(0, 0, radius * 0.28, radius * 0.17).Fill(White).At(-radius * 0.36, -radius * 0.42, 1, -35));

    private static Drawing Clam()
    {
        // The outermost ribs come first and the middle one last, so each rib overlaps its outer
        // neighbour.
        int[] fan = [-68, 68, -51, 51, -34, 34, -17, 17, 0];
        // Ribs grow darker and smaller towards the sides: at 68 degrees the light falls from 0.25
        // to 0.05 and the scale from 1 to 0.87. The divisors need their decimal point, since whole
        // numbers would divide to zero.
        var ribs = fan.Select(angle => Group(
            Outline("M0 0L-31-180Q-32-220 0-220Q32-220 31-180Z").Solid(Pink.Light(0.25 - Math.Abs(angle) / 340.0)),
            Line("M-12-150L-15-192", White.Alpha(0.6), 5)).At(0, 10, 1 - Math.Abs(angle) / 520.0, angle));
        return Group(
            GroundShadow(14, 84, 210, 30),
            Group(ribs).Inked(8),
            Ellipse(0, -40, 120, 90).Fill(Glow(Hex("#B83A84"))),
            Outline("M-176 0Q0-50 176 0Q160 92 0 92Q-160 92-176 0Z").Solid(Pink).Inked(8),
            Ellipse(0, 6, 152, 28).Solid(Hex("#B83A84")),
            Ellipse(0, 8, 100, 20).Fill(Ball(Coral.Light(0.45))),
            BothSides(Line("M26 46L22 86M76 42L62 80M124 30L102 66", Pink.Shade(0.45), 4)));
    }

    /// <summary>
    /// The stem and its twigs are one path, so that they are painted as a single rod and leave no
    /// seams where they meet.
    /// </summary>
    private static Drawing Branches(Colour colour) => Group(
        Rod("M0 0V-70Q0-100 14-134M0-30Q-44-36-48-92M-40-54Q-70-56-76-76M0-48Q44-50 52-100M4-92Q-20-100-22-128", colour, 17, 6),
        Line("M-3-10V-66M-50-70L-51-90M47-84L49-100", colour.Light(0.6), 4));

    private static Drawing Sponges(Colour colour) => Repeat(3, i =>
    {
        // Gives uneven heights without chance: 76, 39 and 48. The opening below is placed from the
        // same height, so it stays at the top of the tube.
        var height = 76 - i * 37 % 46;
        return Group(
            Rect(-15, -height, 30, height, 12).Solid(colour, Round).Inked(5),
            Ellipse(0, 9 - height, 9, 4.5).Fill(colour.Shade(0.6))).At(i * 26 - 26, 0, 1, i * 14 - 14);
    });

    private static Drawing Kelp() => Group(
        Outline("M-8 0Q-34-50-8-96T-12-210Q26-160 14-100T12 0Z").Solid(Leaf).Inked(5, Leaf.Shade(0.9)),
        Outline("M12 0Q10-40 36-66T50-144Q72-100 54-62T30 0Z").Solid(Green).Inked(5, Leaf.Shade(0.9)));

    /// <summary>
    /// Tail and fin come before the body, which hides where they join.
    /// </summary>
    private static Drawing Fish(Colour colour) => Group(
        Group(
            RoundedPolygon(4, (-24, 0), (-56, -22), (-48, 0), (-56, 22)).Solid(colour.Shade(0.15)),
            Outline("M-14-18Q0-40 16-20Z").Solid(colour.Shade(0.15)),
            Ellipse(0, 0, 36, 24).Solid(colour, Ball)).Inked(6),
        Line("M-14-17Q-8 0-14 17M3-20Q10 0 3 20", Cream, 6),
        Circle(20, -5, 6.5).Fill(White),
        Circle(22, -5, 3.5).Fill(Ink));
}
