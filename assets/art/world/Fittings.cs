/*
 * Draws the small parts that other art sets on walls, roofs and poles, as ready-made drawings or
 * as methods that take colours and end points. Pieces are painted in argument order, so later ones
 * cover earlier ones. The static drawings are built once, in textual order, which is why Lamplight
 * has to stand above Window, whose initialiser reads it.
 */
namespace Gildmoor.Assets;

/// <summary>What is fixed to buildings. Doors and windows stand on the middle of their sill.</summary>
public static class Fittings
{
    public static readonly Colour Lamplight = Hex("#FFE680");

    private const string WindowArch = "M-11 0V-20a11 11 0 0 1 22 0V0Z";

    public static Drawing Window { get; } = Group(
        Outline(WindowArch).Fill(White).Stroke(Wood.Shade(0.7), 8),
        Outline(WindowArch).Fill(Fade(Lamplight.Light(0.4), Orange.Light(0.15))).Stroke(White, 4.5),
        Line("M0-30V0M-10-15H10", White, 2.5));

    public static Drawing Porthole { get; } = Group(Circle(0, 0, 11).Solid(Gold), Circle(0, 0, 7).Solid(Sea, Ball, 1.5));

    public static Drawing Clock { get; } = Group(
        Circle(0, 0, 14).Solid(Gold), Circle(0, 0, 10.5).Fill(White), Line("M0-7V0L5 3", Ink, 2));

    /// <summary>
    /// The ring is 2π × 14, about 88, round, so dashes of 11 on and 11 off make four coral and four
    /// white bands.
    /// </summary>
    public static Drawing LifeRing { get; } = Group(
        Circle(0, 0, 14).Stroke(Ink, 13), Circle(0, 0, 14).Stroke(White, 9),
        Circle(0, 0, 14).Stroke(Coral, 9).Dashed(11, 11).ButtEnded());

    public static Drawing Finial { get; } = Circle(0, 0, 7).Solid(Gold, Ball);

    /// <summary>A window with shutters and a flower box.</summary>
    public static Drawing Shuttered(Colour shutters) => Group(
        BothSides(Rect(14, -28, 10, 29, 3).Solid(shutters)),
        Window,
        Repeat(4, i => Circle(-12 + i * 8.3, -1, 6).Fill(Ball(Leaf))),
        Rect(-17, 1, 34, 9, 3).Solid(Wood),
        Repeat(4, i => Circle(-11 + i * 8, i % 2 * 3 - 5, 3.4).Fill(i % 2 == 0 ? Pink : White)));

    public static Drawing Door(Colour colour) => Group(
        Outline("M-20 0V-33a20 20 0 0 1 40 0V0Z").Solid(Stone),
        Outline("M-14 0V-32a14 14 0 0 1 28 0V0Z").Solid(colour.Shade(0.15)),
        Line("M-5-44V-1M5-44V-1", colour.Shade(0.8).Alpha(0.6), 1.5),
        Circle(0, -31, 5.5).Fill(Lamplight).Stroke(colour.Shade(0.8), 2),
        Circle(8, -17, 2.8).Fill(Gold));

    /// <summary>A chimney whose far lower corner is at (x, y, z).</summary>
    public static Drawing Chimney(double x, double y, double z) => Group(
        Iso.Box(x, y, z, 18, 18, 44, Stone),
        Iso.Box(x - 3, y - 3, z + 44, 24, 24, 8, Stone.Light(0.3)),
        Turned.Disc(11).Fill(Ink).At(ChimneyMouth(x, y, z)));

    /// <summary>
    /// Has to match the cap in Chimney: 44 of shaft and 8 of cap give z + 52, and 9 is half the
    /// shaft's 18.
    /// </summary>
    public static Point ChimneyMouth(double x, double y, double z) => Iso.Project(x + 9, y + 9, z + 52);

    public static Drawing FlagPole(double height = 44) =>
        Group(Rod($"M0 0V{-height}", Cream, 3), Finial.At(0, -height - 2, 0.7));

    /// <summary>A flag's cloth, hanging from its origin.</summary>
    public static Drawing Pennant(Colour colour) => Outline("M2-9Q14-15 22-8T42-6Q32 4 22 6T2 9Z").Solid(colour).Inked(5);

    /// <summary>
    /// Needs at least one gap, as post i stands i / gaps of the way along. The cast to double stops
    /// integer division from putting all but the last post at the start.
    /// </summary>
    public static Drawing Fence(Point from, Point to, int gaps, Colour? paint = null) => Group(
        Rod(Polyline(from, to).Data, paint ?? Cream, 4, 3).At(0, -13),
        Repeat(gaps + 1, i =>
            Outline("M-4 0v-22l4-6 4 6v22Z").Solid(paint ?? Cream, Round, 1.6).At(from.Towards(to, (double)i / gaps))));

    public static Drawing Bunting(Point from, Point to, int flags = 7, double sag = 16)
    {
        Colour[] colours = [Coral, Gold, Blue, White];
        return Group(
            Polyline(Enumerable.Range(0, 13).Select(i => Along(i / 12.0))).Stroke(Ink, 2),
            Repeat(flags, i => Polygon(Along((i + 0.12) / flags), Along((i + 0.88) / flags), Along((i + 0.5) / flags) + (0, 17))
                .Fill(colours[i % colours.Length]).Stroke(Ink, 1.5)));

        // A parabola that is 0 at both ends and equals sag in the middle: 16 * 4 * 0.5 * 0.5 = 16.
        // Cord and flags both use it, so the flags stay on the cord.
        Point Along(double t) => from.Towards(to, t) + (0, sag * 4 * t * (1 - t));
    }
}
