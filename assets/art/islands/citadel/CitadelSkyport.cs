/*
 * Draws the skyport for each star count as a still building with a craft that drifts above it.
 * Look passes both to Port, which keeps the craft as a separate ornament so that it can move on
 * its own. Pier supplies the landing deck, and Balloon or Airship the craft, drawn with its foot
 * at the origin. Nothing works out the mooring height: the craft's offset in Look has to be kept
 * in step with the pier's height.
 */
using static Gildmoor.Assets.Marblework;

namespace Gildmoor.Assets;

/// <summary>From a tethered balloon to a mooring tower with the royal airship.</summary>
internal static class CitadelSkyport
{
    /// <summary>
    /// A pier's deck lies 7 above its height. At three stars that is -83, or -77 after the shift of
    /// 6, and the balloon stands at -80. The airships hover higher: at five stars the deck is at
    /// -141 and the keel at -156.
    /// </summary>
    public static HouseLook Look(int stars) => stars switch
    {
        0 => Vacant(Turquoise),
        1 => Port(Turned.Staved(50, 12, 50, Wood), 70, Balloon(Orange).At(0, -12, 0.62)).WithYard(Props.Sack.At(72, 20, 0.8)),
        2 => Port(Pier(52, 44), 84, Balloon(Turquoise).At(0, -52, 0.85)).WithYard(Luggage),
        3 => Port(Group(Turret(150, Royal).At(84, -6), Pier(58, 76).At(-14, 6)), 110, Balloon(Crimson).At(-14, -80, 1.02))
            .WithYard(Luggage),
        4 => Port(Group(Turret(166, Royal).At(100, -6), Pier(66, 104).At(-12, 6)), 130,
                Airship(Turquoise, Wood).At(-10, -124, 0.88))
            .WithYard(Luggage),
        _ => Port(Terminal(), 146, Group(Topsails, Airship(Crimson, Gold)).At(2, -156, 0.98))
            .WithYard(Luggage)
            .With(Ornaments.Glint.At(-80, -316, 1.1)),
    };

    /// <summary>It stands on the foot of its basket.</summary>
    public static Drawing Balloon(Colour silk)
    {
        var envelope = Outline("M-18-58C-44-88-74-104-74-148C-74-232 74-232 74-148C74-104 44-88 18-58Z");
        // The ropes come first so that basket and envelope cover their ends. The envelope is then
        // laid three times, at full, 0.64 and 0.24 width, which gives upright stripes; that works
        // because it is centred on x 0.
        return Group(
            Line("M-18-24L-18-60M18-24L18-60M0-20V-58", Ink, 2.5),
            Turned.Staved(19, 24, 23, Wood),
            Wreck.Flame.At(0, -40, 0.4),
            envelope.Solid(silk, Ball),
            envelope.Fill(Ball(Marble)).Scaled(0.64, 1),
            envelope.Fill(Ball(silk)).Scaled(0.24, 1),
            Rod("M-71-132Q0-104 71-132", Gold, 6, 3),
            Turned.Band(18, 8, 23, Gold).At(0, -56));
    }

    private static Drawing Luggage => Group(Props.Crate.At(92, 38, 0.85), Props.Barrel.At(-98, 30, 0.85));

    /// <summary>
    /// Set by hand on the airship's back, which peaks near -190. Look lists them before the
    /// airship, so the hull hides their feet.
    /// </summary>
    private static Drawing Topsails => Group(
        Onion(24, Gold).At(0, -186),
        BothSides(Group(Fittings.FlagPole(40), Fittings.Pennant(Royal).At(1, -30, 0.8)).At(56, -180)));

    private static HouseLook Port(Drawing building, double shadow, Drawing craft) => Raised(building, shadow)
        .With(new Ornament("Craft", craft.Inked(7)) { IsStructural = true, Motion = new(4) { Move = (0, 5), Sway = 0.8 } });

    private static Drawing Terminal() => Group(
        Pair(Turret(120, Royal), 110, -4), Pier(76, 140).At(0, 6),
        Pair(Banner(Crimson).Scaled(0.8), 50, -56));

    /// <summary>
    /// The low pier of 44 has no room for a door; those of 76 and up get one, set at the front edge
    /// of the round foot.
    /// </summary>
    private static Drawing Pier(double radius, double height) => Group(
        Drum(radius, height, Gold),
        Turned.Band(radius + 4, 12, radius + 3, Sandstone),
        height > 60 ? Portal.At(0, radius * Turned.Squash + 2, 0.85) : null,
        Turned.Disc(radius - 10).Fill(Face(Royal)).At(0, -height - 7),
        Turned.Railing(radius + 3, 14, Gold).At(0, -height - 7));

    /// <summary>It stands on its keel and heads left.</summary>
    private static Drawing Airship(Colour silk, Colour trim)
    {
        var envelope = Outline("M-140 0C-140-78 60-88 136 0C60 88-140 78-140 0Z");
        var fin = Outline("M84-28L122-66H150L134-4Z").Solid(trim == Gold ? Gold : Orange);
        // Hull and fins are drawn around y 0 and only then lifted by 128, since the stripes are
        // squeezed in height and the lower fin is flipped about that line. The fins precede the
        // envelope, which covers their roots. Gold trim also brings gold fins and the sun on the
        // hull.
        return Group(
            Line("M-54-36L-76-84M-18-34L-24-80M20-34L26-80M52-38L72-92", Ink, 2.5),
            Group(Ellipse(0, -14, 5, 14).Solid(Marble), Ellipse(0, 14, 5, 14).Solid(Marble)).At(76, -24, 1, 14),
            Outline("M-80-46Q0-28 70-42Q62 0 30 0H-30Q-64-4-80-46Z").Solid(Royal),
            Rod("M-81-46Q0-28 71-42", trim, 6),
            Repeat(3, i => Fittings.Porthole.At(i * 30 - 32, -17, 0.75)),
            Group(
                fin, fin.Scaled(1, -1),
                envelope.Solid(silk, Ball),
                envelope.Fill(Ball(Marble)).Scaled(1, 0.64),
                envelope.Fill(Ball(silk)).Scaled(1, 0.26),
                Rod("M-82-54Q-102 0-82 54M44-52Q60 0 44 52", trim, 5, 3),
                Line("M-66-50Q-30-58 4-54", White.Alpha(0.7), 5),
                Circle(-142, 0, 9).Solid(trim, Ball),
                trim == Gold ? SunDisc.At(-20, 0, 1.3) : null).At(0, -128));
    }
}
