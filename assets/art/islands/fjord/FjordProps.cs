/*
 * Holds the small creatures, camp things and ship's ornaments of the snowy island. Those without a
 * parameter are mostly stored drawings, built once when the class is first used and then shared by
 * all who place them. Those that need a colour or a speed are methods that build a new result per
 * call. Within a group, later shapes cover earlier ones, so limbs and shadows come before bodies,
 * and faces come last.
 */
using static Gildmoor.Assets.Winter;

namespace Gildmoor.Assets;

/// <summary>What lives and lies about in the snow. Creatures face left.</summary>
internal static class FjordProps
{
    /// <summary>
    /// The arms are drawn before the body so that the snow hides where they join. The brim is 3
    /// tall and stands at y -72, which is why the crown starts at -75.
    /// </summary>
    public static Drawing Snowman { get; } = Group(
        Props.Shadow(36),
        Rod("M-16-40L-40-56M-32-51l-2-12M16-40L40-52", Timber, 3, 2),
        Group(
            Circle(0, -22, 26).Solid(Snow, Ball), Circle(0, -58, 18).Solid(Snow, Ball),
            Turned.Cylinder(19, 3, 19, Navy).At(0, -72), Turned.Cylinder(11, 17, 12, Navy).At(0, -75)).Inked(5, Navy),
        Rod("M-15-44q15 9 30 0M9-40l5 17", Red, 6, 3),
        BothSides(Circle(6, -60, 2.3).Fill(Ink)), Outline("M0-57L-18-51 1-50Z").Solid(Orange, line: 1),
        Circle(-2, -26, 2.6).Fill(Ink), Circle(-2, -15, 2.6).Fill(Ink));

    /// <summary>
    /// The eyes are mirrored about x 0 and only then moved to the head: 7 either side of -19 gives
    /// -26 and -12. Moving them before mirroring would spread them across the body.
    /// </summary>
    public static Drawing Seal { get; } = Group(
        Group(
            Outline("M30-8L50-26 48-12 60-6 36 2Z").Solid(Stone),
            Outline("M-30-22Q-36-52-14-52Q2-52 4-32Q30-28 40-4Q10 10-18 4Q-32-2-30-22Z").Solid(Stone.Light(0.35), Ball),
            Outline("M-8-10Q-6 10 12 8L4-10Z").Solid(Stone)).Inked(5),
        Ellipse(-20, -29, 8, 5.5).Fill(White), Circle(-20, -33, 2.8).Fill(Ink),
        BothSides(Circle(7, 0, 2.6).Fill(Ink)).At(-19, -39), Ellipse(18, -16, 4, 2.5).Fill(Stone));

    public static Drawing Reindeer { get; } = Group(
        Rod("M-14-22V0M-6-22V3M16-22V0M22-22V2", Timber.Shade(0.2), 4, 3),
        Rod("M-28-66L-36-90M-33-80L-44-84M-22-66L-12-90M-16-80L-6-82", Cream, 3, 3),
        Group(
            Circle(28, -40, 6).Solid(Cream), Ellipse(4, -32, 26, 15).Solid(Wood, Ball),
            Ellipse(-17, -42, 11, 16).Solid(Cream), Ellipse(-13, -65, 8, 4).Solid(Wood),
            Outline("M-44-54Q-34-72-20-68Q-12-56-24-49Q-40-44-44-54Z").Solid(Wood, Ball)).Inked(4),
        Rect(-4, -47, 18, 18, 4).Solid(Red), Circle(-43, -54, 3.4).Fill(Ink), Circle(-29, -60, 2.2).Fill(Ink));

    /// <summary>
    /// The spots step by 10 in x and alternate in y, landing at (-8, -12), (2, -7) and (12, -12).
    /// </summary>
    public static Drawing Narwhal { get; } = Group(
        Group(
            Outline("M-36-10L-78-14-36-2Z").Solid(Cream), Outline("M30 0L54-16 48 0 56 14Z").Solid(Fjord.Cliff),
            Outline("M-40 0Q-40-26-8-22Q20-18 38 0Q10 18-20 16Q-40 14-40 0Z").Solid(Fjord.Cliff.Light(0.4)),
            Outline("M-12 8L2 24 2 6Z").Solid(Fjord.Cliff)).Inked(5),
        Repeat(3, i => Circle(i * 10 - 8, i % 2 * 5 - 12, 2.5).Fill(White)), Circle(-26, -2, 2.8).Fill(Ink));

    public static Drawing Logs { get; } = Group(
        Props.Shadow(40),
        Group(Log.At(-16, -10), Log.At(4, -4), Log.At(-6, -24)).Inked(5),
        Cap("M-15-30Q-8-40 22-50Q32-48 30-41L2-27Q-6-33-15-30Z"));

    public static Drawing Sledge { get; } = Group(
        Props.Shadow(44),
        Rod("M34-14L-28 2Q-44 4-40-12M46-6L-14 12Q-30 14-26-2M-8 10V-6M30-1V-16", Gold, 3, 3),
        RoundedPolygon(5, (-30, -14), (26, -30), (44, -18), (-14, -1)).Solid(Red).Inked(4),
        Line("M-22-9L32-26M-17-5L38-22", Red.Shade(0.5), 1.5));

    /// <summary>
    /// Only glow, stones and sticks are drawn here; the village adds the moving flame as an
    /// ornament on the same spot. The divisor 5.0 spreads six stones from 0 to 1 in steps of 0.2,
    /// where a whole 5 would put five of them at 0.
    /// </summary>
    public static Drawing Campfire { get; } = Group(
        Ellipse(0, 0, 70, 34).Fill(Glow(Orange.Alpha(0.5))),
        Repeat(6, i => Ellipse(0, 0, 8, 6).Solid(Fjord.Cliff, Ball).At(Turned.OnRim(28, i / 5.0))),
        Rod("M-16 2L14-8M-14-8L16 2", Timber, 6));

    /// <summary>
    /// One arm with two barbs, turned six times about the origin, so the flake is centred and can
    /// sit in the middle of the sail's badge.
    /// </summary>
    public static Drawing Snowflake { get; } =
        Around(6, Rod("M0 0V-30M0-15l-8-8M0-15l8-8", White, 4, 0));

    /// <summary>A carved dragon's head on a long neck, looking right.</summary>
    public static Drawing Figurehead(Colour colour) => Group(
        Outline("M-2-50L-20-56-9-42-20-38-8-30-17-22-4-18Z").Solid(Red),
        Outline("M-12 4Q4-18-6-38Q-10-60 12-58L34-52Q38-44 30-43L18-42 28-36Q16-30 10-36Q20-12 8 6Z").Solid(colour),
        Circle(10, -50, 3.6).Fill(White), Circle(11, -50, 1.8).Fill(Ink));

    public static Drawing Shield(Colour colour) => Group(
        Circle(0, 0, 14).Solid(colour, Ball), Line("M-12 0H12M0-12V12", Cream, 3), Circle(0, 0, 4.5).Solid(Gold, Ball, 1.5));

    /// <summary>A few flakes that sink down the whole page and start again at its top.</summary>
    public static Ornament Flurry(double speed) => new("Flurry", Repeat(9, i => Circle(0, 0, 3.5 + i % 3 * 1.5)
        .Fill(White).Stroke(Drift, 1).At(Point.OnCircle(40 + i * 13, i * 137))))
    {
        // The wrap is longer than the page because the flakes lie up to 144 from the centre of
        // their cluster, and the whole cluster needs room to leave before it returns.
        Motion = new(6) { Drift = (0, -speed), Wrap = Page.Height + 300, Sway = 14 },
    };

    /// <summary>
    /// Worked out at each read, so the initialiser of Logs can use it from further up. As a stored
    /// property it would still be unset at that moment, since initialisers run from top to bottom.
    /// </summary>
    private static Drawing Log => Group(
        Outline("M-4-9L26-23Q38-20 34-6L4 9Z").Solid(Timber), Circle(0, 0, 10).Solid(Sand), Circle(0, 0, 4.5).Stroke(Wood, 1.5));
}
