/*
 * Composes boats, a buoy and a jetty from shared parts. The boats stack the hold, then masts and
 * sails, then the hull, whose near side hides the mast feet and the hold's lower edge. Fittings
 * and pennants are added after inking. Hold, Hull and HullFittings share one set of coordinates,
 * so a change to the hull's curve must be carried through to the others.
 */
namespace Gildmoor.Assets;

/// <summary>What floats or stands in water. The origin is on the waterline, and bows point right.</summary>
public static class Boats
{
    /// <summary>How far a jetty's deck is above the water.</summary>
    public const double DeckHeight = 36;

    /// <summary>
    /// The spacing of planks along a jetty; each is drawn 2 narrower, which leaves a gap.
    /// </summary>
    private const double PlankWidth = 23;

    /// <summary>
    /// Each section stands on the one below: the first is 10 high, so the next starts at -10, and
    /// 16 more gives -26.
    /// </summary>
    public static Drawing Buoy { get; } = Group(
        Turned.Cylinder(19, 10, 17, Coral), Turned.Cylinder(12, 16, 9, Cream).At(0, -10),
        Turned.Cylinder(9, 14, 6, Coral).At(0, -26), Fittings.Finial.At(0, -46)).Inked(5);

    public static Drawing Rowboat(Colour paint) =>
        Group(Group(Hold, Rod("M-50-58L-34-42M30-68L50-50", Wood, 11), Hull(paint, Cream)).Inked(9),
            Rod("M-10-66L-70 14", Wood.Light(0.3), 7), Rod("M-60 0L-78 25", Wood.Light(0.3), 16));

    /// <summary>
    /// The sail's peak at -244 would overtop this 230 mast; scaled by 0.92 and lowered by 10 it
    /// comes to about -214.
    /// </summary>
    public static Drawing Dinghy(Colour paint) =>
        Group(Hold, Mast(230), Mainsail(Gold).At(0, 10, 0.92), Hull(paint, Cream)).Inked(8);

    public static Drawing Sailboat(Colour paint) => Group(
        Group(Hold, Mast(262), Mainsail(Coral), Jib(Gold), Hull(paint, Cream)).Inked(7),
        Fittings.Pennant(Coral).At(3, -254), HullFittings);

    /// <summary>A two-master with square sails and a stern cabin.</summary>
    public static Drawing Ship(Colour paint, Colour trim) => Group(
        Group(
            Rod("M110-66L156-96", Wood, 7),
            Hold,
            Mast(232).At(-48, 0), SquareSail(Cream).At(-46, -208, 0.72),
            Mast(292).At(24, 0), Outline("M40-262Q120-170 148-96Q110-108 76-92Z").Solid(Gold, Round),
            SquareSail(Cream).At(26, -268, 0.66), SquareSail(Coral).At(26, -190),
            Outline("M-116-50V-92Q-88-80-58-80V-36Z").Solid(Wood), Rod("M-120-94Q-88-81-56-81", trim, 7),
            Hull(paint, trim)).Inked(7),
        Fittings.Window.At(-86, -50, 0.7), Fittings.Pennant(Coral).At(27, -286),
        Fittings.Pennant(Blue).At(-45, -226, 0.8), HullFittings);

    /// <summary>
    /// The origin is the foot, and the cream band sits 20 below the top.
    /// </summary>
    public static Drawing Pile(double height) => Group(
        Turned.Disc(20).Fill(White.Alpha(0.7)),
        Turned.Cylinder(10, height, 10, Wood.Shade(0.2)).Inked(5),
        Line("M-10 0q10 7 20 0m0-6q-10 7-20 0", Cream, 3.5).At(0, 20 - height));

    /// <summary>A plank jetty that runs from the origin, at deck height, to the lower right.</summary>
    public static Drawing Jetty(int planks, double width = 78, Drawing? cargo = null)
    {
        Colour[] woods = [Wood, Wood.Light(0.14), Wood.Shade(0.06)];
        var length = planks * PlankWidth;
        // Far piles, deck, cargo and near piles are drawn in that order, so the near piles stand
        // in front. Odd planks shift by -3, because -1 % 2 is -1 in C#, which roughens the deck's
        // edge. A null cargo is skipped by Group.
        return Group(
            Piles(-4),
            Repeat(planks, i => Iso.Box(i * PlankWidth, -i % 2 * 3, -9, PlankWidth - 2, width, 9, woods[i % woods.Length]))
                .Inked(6),
            cargo,
            Piles(width + 4));

        // One pile per side for each three whole planks, so fewer than three give none. With 6
        // planks they stand at 61 and 130 along the deck; Reverse draws the farther one first.
        // Feet are at the waterline, so a 60-high pile rises 24 above the deck.
        Drawing Piles(double side) => Group(Enumerable.Range(0, planks / 3).Reverse()
            .Select(i => Pile(60).At(Iso.Project(length - 8 - i * PlankWidth * 3, side, -DeckHeight))));
    }

    private static Drawing Hold => Outline("M-112-52Q0-92 122-70Q20-10-112-52Z").Solid(Wood.Light(0.2));

    private static Drawing HullFittings =>
        Group(Fittings.Porthole.At(14, -25, 0.8), Fittings.Porthole.At(56, -32, 0.8), Fittings.LifeRing.At(-52, -22, 0.85));

    private static Drawing Hull(Colour paint, Colour trim) => Group(
        Outline("M-112-52Q-20-22 122-70Q112 8 40 16H-60Q-104 6-112-52Z").Solid(paint),
        Outline("M-100-16Q0 8 108-28Q90 12 40 16H-60Q-88 10-100-16Z").Fill(Face(Coral)),
        Line("M-100-17Q0 7 108-29", White, 5),
        Rod("M-113-53Q-20-23 123-71", trim, 8));

    /// <summary>
    /// The foot stops at y = -40, just behind the hull's rim.
    /// </summary>
    private static Drawing Mast(double height) => Rect(-4, -height, 11, height - 40, 4).Solid(Wood, Round);

    /// <summary>
    /// The shading ignores the colour it is passed; Cream still sets the dark edge line.
    /// </summary>
    private static Drawing Mainsail(Colour stripe) => Group(
        Outline("M-8-244Q-84-180-100-92Q-50-104-8-84Z")
            .Solid(Cream, _ => Gradient.Horizontal((0, White), (0.6, Cream), (1, Steel))),
        Outline("M-8-184Q-40-190-60-184Q-72-166-80-150Q-44-162-8-152Z").Fill(stripe));

    private static Drawing Jib(Colour colour) =>
        Outline("M12-236Q92-170 112-86Q60-104 14-88Q38-160 12-236Z").Solid(colour, Round);

    /// <summary>
    /// The yard is at y = 0 and the sail hangs below it, so At places the yard.
    /// </summary>
    private static Drawing SquareSail(Colour stripes) => Group(
        Outline("M-50 0L52-8Q72 44 58 92Q8 78-48 100Q-34 48-50 0Z").Solid(Cream.Light(0.6), Round),
        Outline("M-28-1L-8-3Q10 44-3 87L-26 92Q-12 46-28-1ZM12-4L32-6Q52 42 38 87L18 85Q32 42 12-4Z").Fill(Face(stripes)),
        Rod("M-56 0L58-9", Wood, 6));
}
