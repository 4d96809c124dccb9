/*
 * Composes each clan badge from interchangeable parts: a shape, a field colour, a rim colour, a
 * pattern and an emblem. AddTo lists the combinations and Badge assembles each one into a 220 by
 * 220 picture under "Badges/". Shapes and patterns are static and shared between badges, while the
 * local emblems are rebuilt on each access. All are drawn about the origin, which lets any of them
 * be combined.
 */
namespace Gildmoor.Assets;

/// <summary>The clans' badges: an emblem on a field of its own shape, colour and pattern, in a metal rim.</summary>
public sealed class BadgeArt : IAssetSource
{
    private static readonly Shape Heater = Outline("M0-92Q34-72 78-76Q88 44 0 94Q-88 44-78-76Q-34-72 0-92Z");
    private static readonly Shape Pennant = RoundedPolygon(10, (-76, -86), (76, -86), (76, 52), (0, 96), (-76, 52));
    private static readonly Shape Roundel = StarShape(96, 83, 14, 6);
    private static readonly Shape Hexagon = RoundedPolygon(14, (0, -97), (85, -48), (85, 48), (0, 97), (-85, 48), (-85, -48));

    /// <summary>
    /// Bars of 24 at every 48, from -84 to 84, so bars and gaps are equal and symmetrical. The
    /// patterns are solid white because Badge fades them.
    /// </summary>
    private static readonly Drawing Stripes = Repeat(4, i => Rect(-84 + i * 48, -100, 24, 200).Fill(White));
    private static readonly Drawing Quarters = Around(2, Rect(0, -100, 100, 100).Fill(White));
    /// <summary>
    /// Each wedge spans about 22.6 of its 45 degrees, so rays and gaps come out nearly equal.
    /// </summary>
    private static readonly Drawing Sunburst = Around(8, Polygon((0, 0), (-24, -120), (24, -120)).Fill(White));
    /// <summary>
    /// Each t mirrors the control point before it, so crests and troughs alternate over four steps
    /// of 50, from -100 to 100.
    /// </summary>
    private static readonly Drawing Waves =
        Repeat(5, i => Line("M-100 0q25-20 50 0t50 0t50 0t50 0", White, 14).At(0, -72 + i * 36));

    private static Drawing Fish => Group(
        Group(
            RoundedPolygon(5, (20, 0), (52, -28), (44, 0), (52, 28)).Solid(Coral),
            RoundedPolygon(5, (-22, -22), (6, -44), (16, -16)).Solid(Coral),
            Ellipse(-8, 0, 40, 29).Solid(Orange, Ball)).Inked(),
        Line("M-8-25Q2 0-8 25M12-20Q19 0 12 20", Cream, 6),
        Eye.At(-28, -6));

    /// <summary>
    /// The beams have a fill but no stroke, so they get neither ink nor shadow. The coral bands
    /// follow the tower's taper: its half-width grows from 15 at y -16 to 23 at y 48, which makes
    /// it 17 at y 0, where the first band starts.
    /// </summary>
    private static Drawing Lighthouse => Group(
        BothSides(Polygon((0, -30), (58, -46), (58, -14)).Fill(Gold.Light(0.5).Alpha(0.85))),
        Group(
            Polygon((-15, -16), (15, -16), (23, 48), (-23, 48)).Solid(Cream, Round),
            Polygon((-17, 0), (17, 0), (19, 15), (-19, 15))
                .And(Polygon((-21, 31), (21, 31), (23, 48), (-23, 48))).Solid(Coral, Round),
            Rect(-11, -38, 22, 20, 3).Solid(Gold, Ball),
            RoundedPolygon(3, (-19, -37), (0, -56), (19, -37)).Solid(Coral),
            Rect(-22, -21, 44, 8, 4).Solid(Navy)).Inked());

    private static Drawing Sail => Group(
        Rect(-3, -52, 6, 80, 3).Solid(Wood),
        Outline("M6-48Q40-20 44 16H6Z").Solid(Cream),
        Outline("M-7-34Q-30-12-38 16H-7Z").Solid(Coral),
        Outline("M-48 24H48Q40 48 22 48H-24Q-42 46-48 24Z").Solid(Wood)).Inked();

    /// <summary>
    /// The leaf is drawn once, pointing up, then turned to -112, -56, 0, 56 and 112 degrees before
    /// it moves to the trunk's top.
    /// </summary>
    private static Drawing Palm => Group(
        Outline("M-42 50Q0 22 42 50Z").Solid(Sand),
        Outline("M-10 40Q-10 4-2-20H8Q3 8 8 40Z").Solid(Wood, Round),
        Repeat(5, i => Outline("M0 0Q-18-22 0-44Q18-22 0 0Z").Solid(Green).At(3, -16, 1, -112 + i * 56)),
        BothSides(Circle(7, 0, 7).Solid(Wood.Shade(0.3), Ball)).At(3, -10)).Inked();

    private static Drawing Octopus => Group(
        Group(
            BothSides(Group(Line("M16 6Q26 34 42 28T44 10", Pink.Shade(0.15), 13), Line("M7 8Q6 44 24 46", Pink, 13))),
            Ellipse(0, -16, 33, 33).Solid(Pink, Ball)).Inked(),
        BothSides(Eye.At(13, -12)),
        Line("M-6 3Q0 8 6 3", Ink, 3));

    private static Drawing Eye => Group(Circle(0, 0, 8).Fill(White).Stroke(Ink, 2), Circle(-1, 1, 4.5).Fill(Ink));

    public void AddTo(Content content) => content.Resources.Add(
        Badge("Anchor", Heater, Blue, Gold, Waves, Emblems.Glyph(Emblems.Anchor, 7).Scaled(1.8)),
        Badge("Shell", Roundel, Lagoon.Shade(0.25), Gold, Sunburst, Icons.Shell),
        Badge("Compass", Hexagon, Navy, Steel, Sunburst, Icons.Compass),
        Badge("Dice", Pennant, Coral, Gold, Quarters, Icons.Dice),
        Badge("Crown", Heater, Violet, Gold, Sunburst, Icons.Crown),
        Badge("Fish", Roundel, Sea, Steel, Waves, Fish),
        Badge("Lighthouse", Pennant, Navy.Light(0.1), Gold, Waves, Lighthouse),
        Badge("Sail", Hexagon, Blue, Gold, Stripes, Sail),
        Badge("Palm", Roundel, Orange, Gold, Sunburst, Palm),
        Badge("Trophy", Heater, Leaf, Steel, Stripes, Icons.Trophy),
        Badge("Octopus", Hexagon, Violet.Shade(0.3), Steel, Waves, Octopus),
        Badge("Dynamite", Pennant, Gold, Steel, Stripes, Icons.Dynamite));

    /// <summary>
    /// The face is scaled to 0.84 over a full-size rim, so at the hexagon's tip 97 becomes about 81
    /// and the rest shows as metal. The clip sits inside that scaling, so the pattern shrinks with
    /// its window. The emblem is added outside the clip and may overlap the rim.
    /// </summary>
    private static Picture Badge(string name, Shape shape, Colour field, Colour rim, Drawing pattern, Drawing emblem) =>
        KitShapes.Centred($"Badges/{name}", 220, 220, Group(
            shape.Solid(rim).Inked().Shadowed(3, 5, 3),
            Group(
                shape.Fill(Face(field)),
                Group(pattern.Faded(0.2), Ellipse(-30, -84, 110, 62).Fill(White.Alpha(0.16))).ClippedTo(shape),
                shape.Stroke(rim.Shade(0.6), 5)).Scaled(0.84),
            emblem.At(0, -3, 1.04).Shadowed(3, 5, 2)).At(0, -2));
}
