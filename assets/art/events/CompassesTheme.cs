/*
 * Supplies the sea chart theme that ChallengeTheme builds into a bundle. Scene paints what stands
 * still: a table, the chart with its dashed route, and a compass case without a needle. Needle,
 * ship, serpent and treasure are pictures of their own, because Cast moves them in front of the
 * scene. Each name in Cast must match one in CastPictures.
 */
namespace Gildmoor.Assets;

/// <summary>An old sea chart, with a ship on its way to the treasure.</summary>
public sealed class CompassesTheme : ChallengeTheme
{
    private static readonly Colour Sepia = Wood.Shade(0.55);

    protected override string Key => "cc_compasses";

    protected override Drawing Token => Icons.Compass;

    protected override Colour Accent => Hex("#2FDCCB");

    protected override string Ribbon => "Green";

    /// <summary>
    /// Painted from back to front. The case is centred on the origin because the needle turns at
    /// (0, 0) in Cast.
    /// </summary>
    protected override Drawing Scene => Group(
        Diorama.Backdrop.Fill(Face(Wood.Shade(0.25))),
        Repeat(6, i => Line("M-410 0H410", Sepia, 4).At(0, i * 84 - 210)),
        Chart().Rotated(-2),
        Icons.Coins.At(-352, 186, 0.9),
        Icons.Coin.At(352, 196, 0.5, 20),
        Case().Shadowed(8, 14, 8));

    protected override IEnumerable<Picture> CastPictures =>
    [
        Picture.Fitted("Needle", Group(
            Group(Outline("M-19 0L0-98 19 0Z").Solid(Coral, Round), Outline("M-19 0L0 98 19 0Z").Solid(Blue, Round)).Inked(5),
            KitShapes.Stud(14))),
        Picture.Fitted("Ship", Group(Waters.Ripple(140), Boats.Ship(Coral, Gold)).Scaled(0.5)),
        Picture.Fitted("Serpent", Serpent()),
        Picture.Fitted("Treasure", Group(Circle(0, 0, 84).Fill(Glow(Gold.Light(0.4))), Icons.Chest.Scaled(0.85))),
    ];

    /// <summary>
    /// Here y runs upwards, against the scene's downwards. The ship at (-255, -90) therefore lies
    /// at the lower left, by the start of the route, which the chart draws from (-200, 110). The
    /// treasure at (275, 95) stands over the isle that the chart puts at (262, -72).
    /// </summary>
    protected override IEnumerable<TemplateNode> Cast =>
    [
        Moving("Needle", (0, 0), 1, new { period = 3.4, sway = 16 }) with { Rotation = -62 },
        Moving("Ship", (-255, -90), 1, new { move = new[] { 6, 4 }, sway = 4 }),
        Moving("Serpent", (255, -125), 1, new { period = 2.6, phase = 0.4, move = new[] { 4, 4 } }),
        Moving("Treasure", (275, 95), 1, new { period = 1.8, pulse = 0.05 }),
        Sparkle((320, 140), 0),
        Sparkle((-95, 105), 0.5),
    ];

    private static Drawing Chart()
    {
        var sheet = Outline(
            "M-378-204L-200-212-186-196-170-212 376-206 382-40 362-26 382-12 378 208 120 212-374 206-382 60-364 44-382 30Z");
        // The grid divides the sea evenly, 704 / 8 = 88 across and 368 / 4 = 92 down. The waves
        // look scattered but are the same each time: the remainders keep them within x -310 to 309
        // and y -160 to 159. Wave 4 has 788 % 620 = 168 and 356 % 320 = 36, so it falls at (-142,
        // -124).
        return Group(
            sheet.Solid(Sand.Light(0.2)).Inked(6).Shadowed(),
            Rect(-352, -184, 704, 368, 10).Fill(Fade(Lagoon.Light(0.45), Sea.Light(0.4))).Stroke(Sepia, 3),
            Repeat(7, i => Line("M0-184V184", Navy.Alpha(0.14), 2).At(i * 88 - 264, 0)),
            Repeat(3, i => Line("M-352 0H352", Navy.Alpha(0.14), 2).At(0, i * 92 - 92)),
            Repeat(10, i => Waters.Wave.At(i * 197 % 620 - 310, i * 89 % 320 - 160, 0.6)),
            Isle().At(-255, -112, 0.85),
            Plants.Palm().At(-280, -108, 0.42),
            Plants.Bush().At(-228, -106, 0.6),
            Isle().Mirrored().At(262, -72),
            Line("M-200 110Q-90 200 70 158T200 30Q214-10 250-22", Coral.Shade(0.2), 7).Dashed(12, 16));
    }

    private static Drawing Isle()
    {
        var coast = Blob((-100, 0), (-70, -52), (0, -40), (70, -60), (104, 4), (50, 56), (-50, 50));
        // The wide white stroke goes first and shows as surf round the sand. The grass is the same
        // coast at 0.72, raised a little, which leaves more beach below.
        return Group(coast.Stroke(White.Alpha(0.7), 16), coast.Solid(Sand, line: 3), coast.Solid(Grass).At(0, -4, 0.72));
    }

    /// <summary>
    /// The neck covers the foot of the ring above it. The studs lie at 122, midway on the rim
    /// between the face's 109 and the edge's 134. Each of the four points is a light and a dark
    /// half, which makes it look folded.
    /// </summary>
    private static Drawing Case() => Group(
        Rod(Circle(0, -160, 22).Data, Gold, 10, 7),
        Group(Rect(-17, -150, 34, 24, 6).Solid(Gold, Round), Circle(0, 0, 134).Solid(Gold)).Inked(8),
        Around(12, KitShapes.Stud(4.5).At(0, -122)),
        Circle(0, 0, 109).Solid(Cream, Ball, 5),
        Around(32, Line("M0-102v8", Sepia, 2.5)),
        Circle(0, 0, 66).Stroke(Sepia.Alpha(0.5), 2),
        StarShape(62, 18, 4, 1).Solid(Lagoon).Rotated(45),
        Around(4, Group(Outline("M0 0L-17-17 0-90Z").Fill(Navy.Light(0.5)), Outline("M0 0L17-17 0-90Z").Fill(Navy))),
        Line("M-92-34A98 98 0 0 1-34-92", White.Alpha(0.9), 8));

    /// <summary>
    /// The neck ends at (-32, -56), inside the head's ellipse, so the head is painted later and
    /// hides the joint.
    /// </summary>
    private static Drawing Serpent() => Group(
        Waters.Ripple(80).At(6, 12),
        Rod("M10 8Q12-30 34-30T58 8M-30 8Q-16-30-32-56", Violet, 19, 6),
        Group(Polygon((-34, -70), (-20, -88), (-18, -62)).Solid(Gold), Ellipse(-46, -58, 28, 17).Solid(Violet, Ball)).Inked(6),
        Circle(-46, -64, 6).Fill(White),
        Circle(-48, -64, 3).Fill(Ink),
        Line("M-68-53Q-56-47-46-51", Ink, 2.5));
}
