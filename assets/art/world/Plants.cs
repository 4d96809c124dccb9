/*
 * Builds trees, bushes, flowers and water plants from a few shared pieces. Tree and Bush hand a
 * table of puffs to Crown, while Palm, Flowers and VegetablePatch repeat Frond, Bloom and Gourd.
 * Trees and bushes paint a shadow first, then the inked plant, then fruit or flowers on top.
 * TreeCrown and FruitSpots must stay above AppleTree and BlossomTree, because static initialisers
 * run in textual order and Tree reads both tables.
 */
namespace Gildmoor.Assets;

/// <summary>Everything that grows. Each stands on its origin, with its own shadow.</summary>
public static class Plants
{
    private static readonly (Point Centre, double Radius)[] TreeCrown =
        [((0, -112), 34), ((-32, -88), 30), ((32, -88), 30), ((-18, -64), 27), ((20, -64), 27), ((-3, -88), 29)];

    private static readonly (Point Centre, double Radius)[] BushCrown =
        [((0, -24), 21), ((-22, -12), 17), ((22, -12), 17), ((0, -9), 16)];
    /// <summary>
    /// Each spot lies inside a puff of TreeCrown, as (42, -92) does in the one at (32, -88) with
    /// radius 30, so change the two tables together.
    /// </summary>
    private static readonly Point[] FruitSpots = [(-36, -76), (14, -108), (30, -66), (-6, -60), (42, -92), (-16, -118)];

    public static Drawing AppleTree { get; } = Tree(Leaf.Mix(Green, 0.5), Coral);
    public static Drawing BlossomTree { get; } = Tree(Pink, White);

    public static Drawing Tree(Colour leaves, Colour fruit) => Group(
        Props.Shadow(58),
        Group(Outline("M-15 2Q-6-14-8-50H8Q6-14 15 2Q0 8-15 2Z").Solid(Wood.Shade(0.2), Round), Crown(TreeCrown, leaves))
            .Inked(6, leaves.Shade(0.95)),
        Group(FruitSpots.Select(spot => Circle(spot.X, spot.Y, 5).Fill(Ball(fruit)))));

    public static Drawing Pine(Colour? needles = null)
    {
        // A parameter's default has to be a compile-time constant, so null stands for this colour.
        needles ??= Hex("#2BA866");
        var tree = Group(Turned.Cylinder(8, 24, 7, Wood.Shade(0.2)), Turned.Cone(40, 112, needles).At(0, -28));
        return Group(Props.Shadow(44), tree.Inked(6, needles.Shade(0.95)));
    }

    public static Drawing Bush(Colour? leaves = null) => Group(
        Props.Shadow(42),
        Crown(BushCrown, leaves ?? Leaf).Inked(5, (leaves ?? Leaf).Shade(0.9)),
        Bloom(White).At(-20, -14, 0.55), Bloom(Pink).At(8, -30, 0.55), Bloom(White).At(20, -8, 0.55));

    public static Drawing Palm(Colour? fronds = null)
    {
        fronds ??= Green;
        var trunk = Group(
            Outline("M-12 2Q-12-70 12-126L25-122Q6-66 12 2Q0 8-12 2Z").Solid(Wood, Round),
            Line("M-11-20q10 6 21 0M-9-44q10 6 19 1M-4-68q9 6 17 2M2-92q8 6 15 3", Wood.Shade(0.5), 2.5));
        // One half of the head, darkest frond first; BothSides completes it at the top of the
        // trunk.
        var side = Group(Frond(fronds.Shade(0.3)).At(0, 0, 0.82, -48), Frond(fronds.Shade(0.1)).Rotated(-10),
            Frond(fronds).At(0, 0, 0.88, 30), Circle(8, 10, 9).Solid(Wood.Shade(0.4), Ball));
        return Group(Props.Shadow(56), Group(trunk, BothSides(side).At(18, -126)).Inked(6, fronds.Shade(1.1)));
    }

    /// <summary>
    /// The petals stop 1.1 short of the middle (5.3 - 4.2), and the orange centre covers that hole.
    /// </summary>
    public static Drawing Bloom(Colour petals) =>
        Group(Around(5, Circle(0, -5.3, 4.2).Fill(petals)), Circle(0, 0, 3.2).Fill(Orange));

    public static Drawing Flowers(Colour petals)
    {
        var flower = Group(Line("M0 0V-12", Leaf.Shade(0.2), 2.5), Ellipse(5, -3, 5, 2.5).Fill(Leaf), Bloom(petals).At(0, -16));
        return Group(flower, flower.At(19, 7, 0.8), flower.At(-14, 10, 0.7));
    }

    public static Drawing Tuft(Colour ground) => Outline("M-11 0Q-12-9-16-14Q-7-12-4-5Q-4-15 0-20Q5-13 4-5Q8-12 15-13Q11-7 11 0Z")
        .Fill(Fade(ground.Shade(0.16), ground.Shade(0.4)));

    /// <summary>
    /// The reeds stand at x = -7, 0 and 7, turned by -13, 0 and 13, with the middle one at 0.8 of
    /// the size.
    /// </summary>
    public static Drawing Reeds { get; } = Repeat(3, i => Group(
            Line("M0 0V-34", Leaf.Shade(0.3), 3), Rect(-3.5, -46, 7, 18, 3.5).Solid(Wood.Shade(0.3), Round, 1.5))
        .At(i * 7 - 7, 0, 1 - i % 2 * 0.2, i * 13 - 13));

    public static Drawing LilyPad { get; } = Outline("M0 0L17-5A19 10 0 1 0 18 3Z").Solid(Leaf);

    /// <summary>
    /// The dark bed sits 5 lower to give the soil a thick edge. In the grid, i % 3 is the place in
    /// a row and i / 3 the row, so i = 4 gives (0, 16), the middle of the green row.
    /// </summary>
    public static Drawing VegetablePatch { get; } = Group(
        Rect(-44, -34, 88, 68, 10).Fill(Wood.Shade(0.6)).OnFloor(-5),
        Rect(-44, -34, 88, 68, 10).Fill(Wood.Shade(0.35)).Stroke(Wood.Shade(0.65), 2).OnFloor(),
        Repeat(6, i => Gourd(i < 3 ? Orange : Green).At(Iso.Project(i % 3 * 27 - 27, i / 3 * 32 - 16))));

    private static Drawing Gourd(Colour colour) => Group(
        GroundShadow(3, 4, 16, 8),
        Ellipse(0, -3, 12, 9.5).Solid(colour, Ball),
        Line("M-4-11q-4 8 0 16M4-11q4 8 0 16", colour.Shade(0.35), 1.5),
        Line("M0-11l2-5", Leaf.Shade(0.4)));

    private static Drawing Frond(Colour colour) => Group(
        Outline("M0 0Q36-40 80 10l-17-7-3-9-6 7-15-3-2-9-7 8Q16 2 0 0Z").Solid(colour),
        Line("M5-3Q36-26 66 2", colour.Light(0.55), 2));

    /// <summary>
    /// Two passes keep the crown whole: the outlined circles go down first, then unlined ones cover
    /// the lines that fall inside a puff, which leaves a rim only round the outside.
    /// </summary>
    private static Drawing Crown((Point Centre, double Radius)[] puffs, Colour leaves) => Group(
        Group(puffs.Select(puff => Circle(0, 0, puff.Radius).Fill(leaves).Stroke(leaves.Shade(0.3), 1).At(puff.Centre))),
        Group(puffs.Select(puff => Group(
            Circle(0, 0, puff.Radius).Fill(Ball(leaves)),
            Line($"M{-puff.Radius * 0.55} {-puff.Radius * 0.2}q4 6 9 0m3-9q4 6 9 0", leaves.Light(0.6).Alpha(0.8), 2.5),
            Line($"M{puff.Radius * 0.1} {puff.Radius * 0.4}q4 6 9 0", leaves.Shade(0.45).Alpha(0.6), 2.5)).At(puff.Centre))));
}
