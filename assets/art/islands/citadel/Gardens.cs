/*
 * Holds the citadel's plants, creatures and lawns for its other scenes to place. The plants and
 * ornaments are built once, when the class is first set up, and the same instance then serves
 * wherever it is used. Parterre is the exception: it builds a new lawn from the corners it is
 * given.
 */
namespace Gildmoor.Assets;

/// <summary>The citadel's clipped greenery and what struts about in it. Each stands on its origin.</summary>
internal static class Gardens
{
    /// <summary>
    /// Must stay above Cypress. Static initialisers run from top to bottom, and Cypress reads this
    /// colour while it is being built.
    /// </summary>
    private static readonly Colour Box = Hex("#2BA866");
    private static readonly Colour Lawn = Hex("#86D65A");

    /// <summary>
    /// Only the trunk and crown are inked, which leaves the shadow and the flecks without an
    /// outline. The flecks climb from -26 to -81, swapping side and shade at each step.
    /// </summary>
    public static Drawing Cypress { get; } = Group(
        Props.Shadow(28),
        Group(Turned.Cylinder(5, 14, 5, Wood), Outline("M0-8C-34-10-20-76 0-122C20-76 34-10 0-8Z").Solid(Box, Round))
            .Inked(5, Box.Shade(1)),
        Repeat(6, i => Line("M0 0q4 6 8 0", i % 2 == 0 ? Box.Light(0.55) : Box.Shade(0.5), 2).At(i % 2 * 11 - 10, -26 - i * 11)));

    public static Drawing OrangeTree { get; } = Group(
        Props.Shadow(26),
        Group(
            Turned.Cylinder(11, 20, 17, Marblework.Royal), Turned.Band(17, 4, 18, Gold).At(0, -17),
            Rect(-3, -44, 6, 24).Solid(Wood), Circle(0, -60, 24).Solid(Leaf, Ball)).Inked(5),
        Around(5, Circle(0, -14, 4.5).Fill(Ball(Orange))).At(0, -60));

    public static Drawing Roses { get; } = Plants.Bush(Pink);

    public static Drawing Standard { get; } = Group(
        Props.Shadow(18), Turned.Cylinder(10, 10, 7, Gold).Inked(4), Fittings.FlagPole(104).At(0, -8),
        Marblework.Banner(Marblework.Crimson).At(0, -100));

    /// <summary>
    /// The shadow is the ornament's own drawing and stays still, while the train sways behind the
    /// body.
    /// </summary>
    public static Ornament Peacock { get; } = new("Peacock", Props.Shadow(30))
    {
        Parts =
        [
            new("Train", Train) { Position = (0, -18), Motion = new(3) { Sway = 5, Pulse = 0.06 } },
            new("Body", Group(
                Line("M-4-8V1M4-8V1", Orange),
                Outline("M0-6C-20-6-14-26-7-32C-14-54 8-56 6-40Q4-32 10-26Q18-8 0-6Z").Solid(Marblework.Royal, Ball).Inked(4),
                Outline("M-8-47L-17-43-7-40Z").Solid(Gold, line: 1), Circle(-2, -45, 2.4).Fill(White))),
        ],
    };

    public static Ornament Swan { get; } = Ornaments.Afloat("Swan", Group(
        Group(
            Outline("M-22-44L-35-38-21-35Z").Solid(Orange),
            Outline("M-6 4C-34 2-14-24-14-34C-30-36-22-54-10-50C4-44-10-24-6-18Q14-14 30-26C32-4 18 4-6 4Z").Solid(White, Ball))
            .Inked(4),
        Line("M-2-10q10 10 22-4", Steel.Shade(0.2), 2.5), Circle(-16, -43, 2).Fill(Ink)), 30);

    public static Ornament Galley { get; } = Ornaments.Afloat("Galley", Boats.Ship(Marblework.Marble, Gold), 108);

    /// <summary>
    /// Nine feathers fan from -80 to 80 degrees. They are rooted at the origin, so the fan opens
    /// from the point where Peacock places the train.
    /// </summary>
    private static Drawing Train => Repeat(9, i => Feather.Rotated(i * 20 - 80)).Inked(4);

    private static Drawing Feather => Group(
        Outline("M0 0L-10-42Q0-62 10-42Z").Solid(Marblework.Turquoise.Shade(0.15), line: 1.2),
        Circle(0, -42, 5.5).Fill(Gold), Circle(0, -42, 3).Fill(Marblework.Royal));

    /// <summary>A mown lawn inside a low hedge.</summary>
    public static Drawing Parterre(params IReadOnlyList<Point> corners)
    {
        var bed = RoundedPolygon(26, corners);
        var box = bed.Bounds;
        // Each stripe runs left by twice the height on its way down, so starts are needed past the
        // right edge to fill the lower corner. A bed 368 by 280 gets 928 / 60, cut to 15. The clip
        // trims the rest.
        var stripes = Repeat((int)((box.Width + box.Height * 2) / 60), i =>
            Line($"M{box.Left + i * 60} {box.Top}l{-box.Height * 2} {box.Height}", White.Alpha(0.14), 14));
        var blooms = Contour.Walk(bed, 34)
            .Select((spot, i) => Plants.Bloom(i % 2 == 0 ? White : Pink).At(spot.X, spot.Y - 4, 0.5));
        // The hedge is one outline stroked again and again: shadow, dark side 3 lower, top 3
        // higher, then light flecks. The widest green stroke is 17 and straddles the edge, so the
        // hedge reaches about 8 beyond the corners given.
        return Group(
            bed.Fill(Face(Lawn)), stripes.ClippedTo(bed),
            bed.Stroke(ShadowNavy.Alpha(0.22), 16).At(4, 9),
            bed.Stroke(Box.Shade(0.6), 17).At(0, 3),
            bed.Stroke(Box, 13).At(0, -3),
            bed.Stroke(Box.Light(0.4), 6).Dashed(2, 10).At(-1, -5),
            Group(blooms));
    }
}
