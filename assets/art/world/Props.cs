/*
 * Holds loose objects for scenes, many of them built once as static drawings, and Scatter to lay
 * them out. Standing props such as the barrel and the sack paint their shadow, then an inked body,
 * then details over the ink. The towel and the starfish are drawn square-on and then skewed to lie
 * on the ground. Scatter gives a set of props its depth by painting them in order of y, and props
 * with equal y keep the order they were given in.
 */
namespace Gildmoor.Assets;

/// <summary>Things that lie about. Each stands on its origin.</summary>
public static class Props
{
    /// <summary>
    /// The lid's radius of 15 is half the body's width at y = -36, so change them together.
    /// </summary>
    public static Drawing Barrel { get; } = Group(
        Shadow(26),
        Group(Outline("M-15 0Q-22-18-15-36H15Q22-18 15 0Q0 9-15 0Z").Solid(Wood, Round),
            Turned.Disc(15).Solid(Wood.Light(0.3)).At(0, -36)).Inked(5),
        Line("M-18-9Q0 0 18-9M-18-26Q0-18 18-26", Stone.Shade(0.7), 3.5));

    /// <summary>
    /// The plan is 30 square, so one path fits both walls, placed from each wall's lower left
    /// corner. After Z the pen is back at (4, -4), and the last line therefore draws the diagonal
    /// brace.
    /// </summary>
    public static Drawing Crate { get; } = Group(
        Iso.Box(-15, -15, 0, 30, 30, 28, Wood).Inked(5),
        Line("M4-4H26V-24H4ZL26-24", Wood.Shade(0.5), 2).OnLeftWall(-15, 15),
        Line("M4-4H26V-24H4ZL26-24", Wood.Shade(0.7), 2).OnRightWall(15, 15));

    public static Drawing Sack { get; } = Group(
        Shadow(24),
        Outline("M-16 0Q-24-22-8-32L-12-41H12L8-32Q24-22 16 0Q0 7-16 0Z").Solid(Sand, Ball).Inked(5),
        Line("M-8-32H8", Coral, 4));

    public static Drawing Haystack { get; } = Group(Shadow(40), Turned.Dome(30, 44, Hex("#F2C350")).Inked(5, Wood.Shade(0.9)));

    /// <summary>
    /// The glow goes down first so that the post and the lantern stay crisp over it.
    /// </summary>
    public static Drawing Lamp { get; } = Group(
        Shadow(16),
        Circle(0, -66, 34).Fill(Glow(Fittings.Lamplight.Alpha(0.8))),
        Rod("M0 0V-56M-5 0H5", Navy, 5, 3),
        Outline("M-7-55L-10-74H10L7-55Z").Fill(Fittings.Lamplight).Stroke(Ink),
        Outline("M-13-74L0-86 13-74Z").Fill(Navy).Stroke(Ink));

    public static Drawing Starfish { get; } =
        Group(StarShape(19, 8, rounding: 4).Solid(Coral), Around(5, Circle(0, -7, 1.6).Fill(Cream)))
        .Transformed(1, 0.1, 0, 0.7, default);

    public static Drawing Seashell { get; } = Group(
        Outline("M0 6L-13-4Q-10-15 0-15T13-4Z").Solid(Pink.Light(0.45)),
        Line("M0 4V-12M0 4L-7-10M0 4L7-10", Pink.Shade(0.2), 1.5));

    public static Drawing Pebbles { get; } = Group(Pebble(11, Stone), Pebble(7, Cream).At(20, 7), Pebble(6, Stone).At(-15, 9));

    /// <summary>
    /// The skew sends (x, y) to (x - 0.7y, 0.25x + 0.5y). The stripes are 46 long against the
    /// towel's 48, which keeps them off its border.
    /// </summary>
    public static Drawing Towel { get; } =
        Group(Rect(-42, -24, 84, 48, 6).Solid(Blue), Repeat(3, i => Rect(-28 + i * 24, -23, 9, 46).Fill(White)))
        .Transformed(1, 0.25, -0.7, 0.5, default);

    /// <summary>
    /// The cone sits at -46 because the tower's foot is at -6 and the tower is 40 high.
    /// </summary>
    public static Drawing Sandcastle { get; } = Group(
        Shadow(40),
        Group(
            Turned.Cylinder(15, 40, 12, Sand).At(0, -6), Turned.Cone(15, 20, Sand, 1).At(0, -46),
            BothSides(Turned.Cylinder(12, 24, 10, Sand).At(20, 2))).Inked(5, Sand.Shade(0.9)),
        Outline("M-5 0V-9a5 5 0 0 1 10 0V0Z").Fill(Sand.Shade(0.7)),
        Outline("M0-64V-80l14 5-14 5").Solid(Coral));

    public static Drawing Sparkle { get; } = Group(
        Circle(0, 0, 20).Fill(Glow(Cream.Alpha(0.7))), Outline("M0-20Q3-3 20 0Q3 3 0 20Q-3 3-20 0Q-3-3 0-20Z").Fill(White));

    /// <summary>The shadow of something about that wide, pushed away from the sun.</summary>
    public static Drawing Shadow(double radius) => GroundShadow(radius * 0.22, 2, radius, radius * 0.4);

    /// <summary>
    /// A lighter facet above and a darker one on the right shape the main rock before the small
    /// rock is set in front of it.
    /// </summary>
    public static Drawing Boulder(Colour? colour = null)
    {
        colour ??= Stone;
        var rocks = Group(
            RoundedPolygon(10, (-36, 4), (-30, -28), (-4, -44), (24, -32), (36, 2), (4, 12)).Solid(colour),
            RoundedPolygon(6, (-28, -27), (-4, -42), (22, -31), (0, -20)).Fill(colour.Light(0.6)),
            RoundedPolygon(6, (2, -18), (24, -29), (34, 1), (5, 10)).Fill(colour.Shade(0.3)),
            RoundedPolygon(7, (20, 14), (24, -6), (42, -10), (52, 10), (36, 18)).Solid(colour));
        return Group(Shadow(44), rocks.Inked(5, colour.Shade(0.95)));
    }

    public static Drawing Parasol(Colour colour) => Group(
        Rod("M0 0V-70", Cream, 4),
        Outline("M-54-58Q-44-100 0-102Q44-100 54-58Q42-48 26-52Q0-40-26-52Q-42-48-54-58Z").Solid(colour).Inked(5),
        BothSides(Outline("M0-101Q24-88 26-53Q17-48 9-47Q8-84 0-101Z").Fill(Cream)),
        Fittings.Finial.At(0, -104, 0.7));

    /// <summary>Stacks props so that those lower on the page stand in front.</summary>
    public static Drawing Scatter(params IEnumerable<(Drawing Prop, double X, double Y, double Scale)> props) =>
        Group(props.OrderBy(placed => placed.Y).Select(placed => placed.Prop.At(placed.X, placed.Y, placed.Scale)));

    /// <summary>
    /// The shadow is 1.3 times as wide as the stone, so it shows past the edge: radius 11 gives
    /// 14.3.
    /// </summary>
    private static Drawing Pebble(double radius, Colour colour) => Group(
        GroundShadow(2, 3, radius * 1.3, radius * 0.7), Ellipse(0, 0, radius, radius * 0.62).Solid(colour, Ball, 1.5));
}
