/*
 * Draws small animals from a few paths each. Those with fixed colours are built once as static
 * properties, while Fish and Butterfly build a new drawing for the colour they are given. Body
 * parts are grouped and inked together, and details such as eyes go on top afterwards so that they
 * stay outside that outline.
 */
namespace Gildmoor.Assets;

/// <summary>The islands' wildlife, without shadows so that it can hop and swim. All face left.</summary>
public static class Animals
{
    /// <summary>
    /// Curls are drawn in this order, so the lower pair overlaps the upper three. Sheep reads the
    /// array in its initialiser, so it must stay declared above it.
    /// </summary>
    private static readonly Point[] Fleece = [(-14, -26), (2, -32), (15, -25), (-12, -16), (6, -16)];

    public static Drawing Sheep { get; } = Group(
        Line("M-13-8V2M-3-6V5M13-8V3", Ink, 5),
        Group(Fleece.Select(curl => Circle(curl.X, curl.Y, 13).Fill(Ball(Hex("#F6F2FF"))).Stroke(Stone.Light(0.4), 1))).Inked(4),
        Ellipse(-16, -29, 6, 3.5).Fill(Ink),
        Ellipse(-27, -25, 10, 12).Fill(Ball(Hex("#5A4A80"))).Stroke(Ink, 2),
        Circle(-25, -37, 7).Fill(White),
        Eye(2.8).At(-31, -26), Eye(2.8).At(-23, -26));

    /// <summary>
    /// Legs, claws and eyes are drawn for the right half and mirrored about x = 0; the body hides
    /// the inner ends of the legs.
    /// </summary>
    public static Drawing Crab { get; } = Group(
        BothSides(Rod("M12-4l12 6M12-8h15M12-14l9-9", Coral, 3, 3)),
        Group(
            Ellipse(0, -10, 17, 12).Solid(Coral, Ball),
            BothSides(Outline("M22-20a9 9 0 0 0 6-14l-5 6-4-8a9 9 0 0 0 3 16Z").Solid(Coral))).Inked(4),
        BothSides(Eye(5).At(6, -23)),
        Line("M-4-10q4 4 8 0", Ink, 2));

    public static Drawing Gull { get; } = Group(
        Line("M-24 0Q-12-15 0 2Q12-15 24-2", Navy.Alpha(0.5), 8), Line("M-24-1Q-12-16 0 1Q12-16 24-3", White, 5.5));

    public static Drawing Duck { get; } = Group(
        Group(
            Outline("M-13-8Q-14 4 2 4Q17 3 18-14Q8-8 0-12Z").Solid(Gold.Light(0.3), Ball),
            Outline("M-16-21L-26-17-16-14Z").Solid(Orange),
            Circle(-9, -18, 9).Solid(Gold.Light(0.3), Ball)).Inked(4),
        Circle(-12, -20, 1.8).Fill(Ink),
        Line("M-1-5q6 5 11-2", Gold.Shade(0.4), 2));

    /// <summary>
    /// The tail starts at x = 14, inside the body that ends at 20, so the body must be drawn after
    /// it to hide the join.
    /// </summary>
    public static Drawing Fish(Colour colour) => Group(
        Group(
            Outline("M14 0L32-12Q27 0 32 12Z").Solid(colour.Shade(0.15)),
            Outline("M-6-11Q4-22 11-7Z").Solid(colour.Shade(0.15)),
            Outline("M-24 0Q-6-24 20 0Q-6 22-24 0Z").Solid(colour)).Inked(5),
        Line("M-4-9Q1 0-4 8M5-6Q9 0 5 6", White.Alpha(0.85)),
        Eye(3.6).At(-13, -2));

    public static Drawing Butterfly(Colour colour) => Group(
        BothSides(Outline("M0 0Q4-15 13-11Q16-3 6 1Q13 9 6 10Q1 9 0 0Z").Solid(colour, line: 1.5)), Line("M0-5V6", Ink, 2.5));

    /// <summary>
    /// The ring and pupil scale with the radius, but the pupil's shift to the left stays 0.4.
    /// </summary>
    private static Drawing Eye(double radius) =>
        Group(Circle(0, 0, radius).Fill(White).Stroke(Ink, radius * 0.28), Circle(-0.4, 0, radius * 0.48).Fill(Ink));
}
