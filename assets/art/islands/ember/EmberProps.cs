/*
 * Draws the loose items of the volcanic island from paths, turned solids and boxes. Pieces that
 * need no choice of colour are built once as properties and then shared, while Anvil, Pot and
 * Dragon build a new drawing for the colour they are given. Parts are painted in the order listed,
 * so later ones cover earlier ones, and details added after Inked stay outside the ink line.
 * EmberVillage scatters the brazier and the nest, and puts the bubble and the dragon among its
 * ornaments.
 */
using static Gildmoor.Assets.Volcanic;

namespace Gildmoor.Assets;

/// <summary>The smiths' gear and their dragons. Each stands on its origin.</summary>
internal static class EmberProps
{
    /// <summary>
    /// The stem is 28 high, so the bowl is moved up by 28 to stand on it. The bowl adds 14, which
    /// puts its rim at -42, and the flame starts just above that at -44.
    /// </summary>
    public static Drawing Brazier { get; } = Group(
        Props.Shadow(22), Heat(44).At(0, -56),
        Group(Turned.Cylinder(11, 28, 6, Iron), Turned.Cylinder(8, 14, 19, Gold).At(0, -28)).Inked(5),
        Wreck.Flame.At(0, -44, 0.75));

    /// <summary>The mouth of a furnace.</summary>
    public static Drawing Hearth { get; } = Group(
        Heat(52).At(0, -18),
        Outline("M-27 0V-22a27 27 0 0 1 54 0V0Z").Solid(Pumice),
        Outline("M-19 0V-21a19 19 0 0 1 38 0V0Z").Fill(Gradient.Vertical((0, Ink), (0.5, Coral), (1, Gold))),
        Line("M-27-20h8M19-20h8M-15-44l4 7M15-44l-4 7", Pumice.Shade(0.6), 2),
        Wreck.Flame.At(0, -5, 0.62));

    public static Drawing Nest { get; } = Group(
        Props.Shadow(40), Turned.Cylinder(26, 10, 32, Wood).Inked(5),
        Egg(Verdigris).At(-11, -10, 0.9, -12), Egg(Gold).At(11, -7, 1, 10));

    /// <summary>
    /// Two bars lie side by side with a gap of 3 between them (-14 to -2, then 1 to 13). The third
    /// starts at height 9, the thickness of the lower ones, and has to come last to cover them.
    /// </summary>
    public static Drawing Ingots { get; } = Group(
        Iso.Box(-14, -14, 0, 30, 12, 9, Gold), Iso.Box(-14, 1, 0, 30, 12, 9, Gold),
        Iso.Box(-12, -6, 9, 28, 12, 9, Gold)).Inked(5);

    public static Ornament Bubble { get; } = new("Bubble", Group(Turned.Disc(17).Stroke(Cream), Turned.Dome(11, 14, Gold)))
    {
        Motion = new(1.6) { Pulse = 0.4, Fade = 0.9 },
    };

    /// <summary>
    /// The three faces meet along shared edges, so a corner such as (34, -42) has to be moved in
    /// each path that uses it.
    /// </summary>
    public static Drawing Anvil(Colour metal) => Group(
        Outline("M-24 4Q-8-6-12-20Q-40-22-52-42H34V-28Q10-26 12-14Q14-4 26 4Z").Solid(metal),
        Outline("M-52-42L-22-50H40L34-42Z").Solid(metal.Light(0.5)),
        Outline("M34-42L40-50V-35L34-28Z").Solid(metal.Shade(0.4)));

    public static Drawing Pot(Colour glaze) => Group(
        Props.Shadow(22),
        Group(Outline("M-9 2Q-28-20-7-32V-40H7V-32Q28-20 9 2Z").Solid(glaze, Ball), Turned.Disc(10).Solid(glaze).At(0, -40))
            .Inked(5),
        Line("M-16-18q16 8 32 0", Cream, 3));

    /// <summary>A plump dragon that sits facing left.</summary>
    public static Drawing Dragon(Colour scales) => Group(
        Group(
            Outline("M10-4Q44 2 48-26L40-28 54-44 62-26 55-26Q54 14 8 6Z").Solid(scales),
            Outline("M6-34Q14-74 52-78Q44-66 52-54Q38-56 38-42Q26-46 20-28Z").Solid(Orange),
            Ellipse(0, -20, 22, 25).Solid(scales, Ball),
            Outline("M-20-70L-18-90-8-72ZM-6-70L4-87 5-65Z").Solid(Cream),
            Outline("M-44-48Q-46-62-30-62Q-22-78-4-72Q12-62 4-46Q-20-32-44-48Z").Solid(scales, Ball),
            Ellipse(10, 2, 12, 6).Solid(scales), Ellipse(-15, 2, 10, 6).Solid(scales)).Inked(5),
        Ellipse(-8, -18, 11, 16).Fill(Face(Sand)),
        Line("M-16-24h16M-17-16h17M16-36L46-72M22-44l14-2", Orange.Shade(0.3), 1.6),
        Line("M-38-48q10 5 20 1", Ink, 2), Circle(-38, -56, 1.6).Fill(Ink),
        Circle(-15, -59, 6).Fill(White), Circle(-17, -59, 3.2).Fill(Ink));

    private static Drawing Egg(Colour shell) => Group(
        Outline("M0-34C16-30 20 2 0 2S-16-30 0-34Z").Solid(shell, Ball).Inked(4),
        Circle(-4, -20, 3).Fill(Cream), Circle(5, -10, 3.6).Fill(Cream));
}
