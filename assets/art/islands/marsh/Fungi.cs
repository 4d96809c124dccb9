/*
 * Draws the marsh's mushrooms, ferns and stumps. Cluster, Glowcaps and Giant arrange Toadstool
 * objects and ink them, while Bracket, Chanterelle and Stump trace their own outlines and leave
 * shadow and ink to the caller. Bark has to stay above MossyStump, whose static initialiser reads
 * it both directly and through Stump.
 */
namespace Gildmoor.Assets;

/// <summary>What grows and rots in the marsh. Each stands on its origin.</summary>
internal static class Fungi
{
    public static readonly Colour Amethyst = Hex("#B565F0");
    public static readonly Colour Foxfire = Hex("#4FE3E8");
    public static readonly Colour Bark = Hex("#A9693F");

    /// <summary>
    /// Fronds fan from -64 to 64 in steps of 32; the second and fourth are Green and 0.85 of the
    /// size, which keeps the fan uneven.
    /// </summary>
    public static Drawing Fern { get; } = Group(
        Props.Shadow(36),
        Repeat(5, i => FernFrond(i % 2 == 0 ? Leaf : Green).At(0, 0, i % 2 == 0 ? 1 : 0.85, i * 32 - 64))
            .Inked(4, Leaf.Shade(1)));

    /// <summary>
    /// Painted from back to front: the right one stands behind the largest, and the small left one,
    /// 9 lower, in front.
    /// </summary>
    public static Drawing Cluster(Colour colour) => Group(
        Props.Shadow(40),
        Group(
            new Toadstool(6, 30, 18, 17, colour) { Lean = 9 }.Draw().At(22, -2),
            new Toadstool(9, 44, 29, 27, colour) { Lean = -6 }.Draw(),
            new Toadstool(5, 15, 14, 14, colour) { Lean = -3 }.Draw().At(-20, 9)).Inked(4, colour.Shade(1.1)));

    /// <summary>Slender bells that shine in the dusk.</summary>
    public static Drawing Glowcaps(Colour colour) => Group(
        Circle(0, -34, 66).Fill(Glow(colour.Light(0.4).Alpha(0.6))),
        Repeat(3, i => new Toadstool(4, 32 + i % 2 * 24, 15, 22, colour) { Lean = i * 13 - 12, Flesh = colour.Light(0.8) }
            .Draw().At(i * 11 - 11, i % 2 * -4)).Inked(4, colour.Shade(1)));

    /// <summary>A mushroom as tall as a tree.</summary>
    public static Drawing Giant(Colour colour, double lean) => Group(
        Props.Shadow(62), new Toadstool(16, 118, 68, 52, colour) { Lean = lean }.Draw().Inked(5, colour.Shade(1.1)));

    /// <summary>A shelf fungus, centred on where it holds on.</summary>
    public static Drawing Bracket(Colour colour) => Group(
        Outline("M-26 0Q0 30 26 0Z").Solid(Sand.Shade(0.2)),
        Outline("M-32 0Q-28-15 0-15T32 0Q24 10 0 10T-32 0Z").Solid(colour, Ball),
        Line("M-26 1Q0 12 26 1M-16-5Q0 2 16-5", colour.Light(0.6), 2.5));

    /// <summary>
    /// Seven ribs spread from -9 to 9 at the foot to -48 to 48 at the rim. The cap goes on after
    /// them and hides their upper ends, and the shaded ellipse makes its hollow.
    /// </summary>
    public static Drawing Chanterelle(Colour colour) => Group(
        Outline("M-15 0Q-10-44-62-76H62Q10-44 15 0Q0 8-15 0Z").Solid(colour.Light(0.25), Round),
        Repeat(7, i => Line($"M{i * 3 - 9} -16Q{i * 5 - 15} -48 {i * 16 - 48} -70", colour.Shade(0.4), 1.8)),
        Blob((-78, -84), (-48, -100), (-10, -98), (24, -106), (78, -88), (54, -64), (22, -68), (-6, -58), (-36, -68), (-60, -64))
            .Solid(colour),
        Ellipse(0, -82, 36, 10).Fill(Fade(colour.Shade(0.4), colour.Light(0.2))),
        Line("M-58-84q8-9 24-9", White.Alpha(0.7), 3.5));

    public static Drawing Stump(double radius, double height)
    {
        // Roots spread to 1.36 times the radius, so a 28 stump reaches about 38 on each side at
        // the ground.
        var (r, flare) = (radius, radius * 1.36);
        var trunk = Outline(
            $"M{-r} {-height}Q{-r * 0.92} -16 {-flare} 6Q{-r * 1.1} {r * 0.3} {-r * 0.8} {r * 0.2}L{-r * 0.76} {r * 0.48}" +
            $"Q0 {r * 0.36} {r * 0.7} {r * 0.52}L{r * 0.78} {r * 0.22}Q{r * 1.1} {r * 0.3} {flare} 6" +
            $"Q{r * 0.92} -16 {r} {-height}Z");
        // Each furrow starts on the top rim and runs down 0.8 to 1.0 of the height: half in the
        // first curve, then 0.3, 0.4 or 0.5 more. The sideways drift goes from -10 for the first
        // to 10 for the last, and the clip trims whatever leaves the trunk.
        var furrows = Repeat(11, i => Line(
            $"M0 0q-5 {height * 0.25} 0 {height * 0.5}t{i * 2 - 10} {height * (0.3 + i % 3 * 0.1)}",
            i % 3 == 0 ? Bark.Light(0.35) : Bark.Shade(0.5), 2.5).At(Turned.OnRim(r * 0.96, (i + 1) / 12.0) - (0, height)));
        var cut = Group(
            Turned.Disc(r).Solid(Bark.Light(0.1)),
            Turned.Disc(r * 0.88).Fill(Face(Sand.Shade(0.1))),
            Repeat(3, i => Turned.Disc(r * (0.2 + i * 0.23)).Stroke(Wood, 2)));
        return Group(trunk.Solid(Bark, Round), furrows.ClippedTo(trunk), cut.At(0, -height));
    }

    /// <summary>
    /// At x 28, the stump's own radius, the bracket grips its right edge.
    /// </summary>
    public static Drawing MossyStump { get; } = Group(
        Props.Shadow(50), Group(Stump(28, 36), Bracket(Orange).At(28, -16, 0.55)).Inked(5, Bark.Shade(1.1)));

    private static Drawing FernFrond(Colour colour) => Group(
        Outline("M0 0L-8-14-4-16-11-28-5-29-9-41-4-41 0-58 4-41 9-41 5-29 11-28 4-16 8-14Z").Solid(colour, line: 1.2),
        Line("M0-2V-48", colour.Light(0.6), 1.6));
}
