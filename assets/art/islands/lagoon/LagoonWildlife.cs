/*
 * Holds the lagoon's creatures for the village and houses to place. Flamingo, Dolphin and Parrot
 * are still drawings that callers may animate, while Turtle and Shoal are ornaments that carry
 * their own motion. The public ones are built once, when the class is initialised, and the same
 * objects are handed to every caller.
 */
namespace Gildmoor.Assets;

/// <summary>The creatures of the atoll. All face left.</summary>
internal static class LagoonWildlife
{
    /// <summary>
    /// Legs, wing line and eye stay outside the inked group, so the group's outline runs round
    /// body, neck, beak and head only.
    /// </summary>
    public static Drawing Flamingo { get; } = Group(
        Waters.Ripple(18),
        Rod("M0 0V-42M6-42L18-26 2-22", Coral.Light(0.2), 3, 3),
        Group(
            Outline("M-18-52Q-16-72 6-68Q22-66 32-46Q22-50 14-42Q-10-32-18-52Z").Solid(Pink, Ball),
            Outline("M-17-50Q-30-62-16-82Q-10-92-20-92L-24-103Q2-104-8-80Q-18-64-8-60Z").Solid(Pink),
            Outline("M-26-102Q-42-98-38-84Q-34-92-24-92Z").Solid(Cream),
            Circle(-21, -98, 8).Solid(Pink, Ball)).Inked(4),
        Line("M-4-56q10 12 24 2", Pink.Shade(0.35), 2.5),
        Circle(-23, -99, 2).Fill(Ink));

    public static Drawing Dolphin { get; } = Group(
        Group(
            Outline("M-4-16Q6-34 18-30Q12-22 16-12ZM40 4Q52-8 62-4Q54 4 58 18Q46 16 40 4Z").Solid(Blue.Shade(0.15)),
            Outline("M-52 6Q-50 0-41-1Q-30-26 6-18Q34-12 46 8Q20 2 0 10Q-28 16-52 6Z").Solid(Blue.Light(0.15)),
            Outline("M-14 6Q-8 22 4 22Q2 12-2 5Z").Solid(Blue)).Inked(5),
        Line("M-46 7Q-30 10-20 7", White, 3),
        Circle(-30, -3, 2.6).Fill(Ink));

    /// <summary>
    /// Tail and beak come before the body, which hides their joins, and the wing goes over it. The
    /// body ends at the origin while the tail hangs down to 22.
    /// </summary>
    public static Drawing Parrot { get; } = Group(
        Group(
            Outline("M4-10L22 22 10 18-2-4Z").Solid(Blue),
            Outline("M-14-40Q-26-38-22-26L-12-30Z").Solid(Gold),
            Outline("M-14-30Q-18-48-4-48Q8-46 8-30Q16-8 4 0Q-16-2-14-30Z").Solid(Coral, Ball),
            Outline("M-2-28Q14-26 14 0Q-4-6-2-28Z").Solid(Gold, _ => Fade(Gold, Green))).Inked(4),
        Circle(-8, -38, 4.4).Fill(White), Circle(-9, -38, 2).Fill(Ink));

    public static Ornament Turtle { get; } = new("Turtle", SeaTurtle) { Motion = new(9) { Move = (30, 8), Sway = 7 } };

    /// <summary>
    /// Fish sit at -26, 0 and 26, with the middle one pink and 20 lower, which breaks the row.
    /// </summary>
    public static Ornament Shoal { get; } = new(
        "Shoal", Repeat(3, i => Animals.Fish(i == 1 ? Pink : Gold).At(i * 26 - 26, i % 2 * 20, 0.45)).Faded(0.8))
    {
        Motion = new(6) { Move = (26, 5), Sway = 5 },
    };

    /// <summary>
    /// Flippers and head are painted before the shell so that it covers where they join.
    /// </summary>
    private static Drawing SeaTurtle => Group(
        GroundShadow(8, 16, 40, 16).Faded(0.6),
        Group(
            Outline("M-14 4Q-16 24 6 24Q-2 16-2 6ZM14 4Q20 16 34 12L22 0ZM-14-10Q-12-28 4-28L-2-12Z").Solid(Grass),
            Ellipse(-32, -5, 12, 9).Solid(Grass, Ball),
            Ellipse(0, -4, 25, 16).Solid(Tropics.Emerald, Ball)).Inked(4),
        Line("M-8-12H8L13-4 8 4H-8L-13-4ZM13-4H24M-13-4H-24M8 4l4 6M-8 4l-4 6", Grass.Light(0.4), 2),
        Circle(-36, -7, 2).Fill(Ink));
}
