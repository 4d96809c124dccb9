/*
 * Draws six treasure piles, from a loose handful to a boatload, for whichever Treasure it is
 * given. The Treasure supplies the heap, the loose pieces, the stacks and the cloth colour, so one
 * vessel serves both coins and dice. In the five vessels the back or the dark mouth comes first,
 * then the heap, then the front wall that hides the heap's lower part. Changing that order would
 * leave the treasure floating in front.
 */
namespace Gildmoor.Assets;

/// <summary>Treasure in ever larger vessels. Each stands on its origin.</summary>
internal static class Hoards
{
    public static Drawing Handful(Treasure treasure) =>
        Group(GroundShadow(6, -8, 86, 18), treasure.Heap(2, 2).At(0, -44, 1.3));

    /// <summary>
    /// The final scaling works about the origin, so the cup grows upwards and outwards while its
    /// foot stays in place.
    /// </summary>
    public static Drawing Cup(Treasure treasure) => Group(
        GroundShadow(8, -2, 92, 18),
        Ellipse(0, -84, 56, 15).Solid(Wood.Shade(0.6)).Inked(7),
        treasure.Heap(2, 2).At(0, -94),
        Outline("M-56-84Q0-60 56-84L43-8Q0 8-43-8Z").Solid(treasure.Cloth, Round).Inked(7),
        Rod("M-55-82Q0-59 55-82", Gold, 8),
        Rod("M-44-12Q0 4 44-12", Gold, 7),
        Emblems.Anchor.Stroke(Cream, 6).At(0, -36, 0.8),
        treasure.Piece(5).At(62, -20, 0.85)).Scaled(1.08);

    /// <summary>
    /// The body and the rolled rim come after the heap, and the rim after the body, so the treasure
    /// rises out of the folded cloth.
    /// </summary>
    public static Drawing Sack(Treasure treasure) => Group(
        GroundShadow(8, -2, 120, 22),
        Ellipse(0, -112, 72, 18).Solid(Rock.Shade(0.5)).Inked(7),
        treasure.Heap(3, 2).At(0, -124),
        Group(
            Outline("M-56-96Q-98-54-80-16Q-70 4 0 4Q70 4 80-16Q98-54 56-96Z").Solid(Sand, Ball),
            Outline("M-74-114Q0-88 74-114Q80-98 62-88Q0-68-62-88Q-80-98-74-114Z").Solid(Sand.Light(0.2))).Inked(7),
        Line("M-52-70Q-66-48-60-26M54-68Q68-48 62-28", Rock.Shade(0.2), 3),
        Rod("M-58-84Q0-64 58-84M34-77q12 16 4 30M34-77q22 6 24 22", treasure.Cloth, 6),
        Circle(-4, -34, 25).Solid(treasure.Cloth, Ball),
        Emblems.Anchor.Stroke(Cream, 6).At(-4, -34, 0.7),
        treasure.Piece(4).At(-82, -18, 0.85),
        treasure.Piece(9).At(84, -14, 0.75));

    /// <summary>
    /// The hoops start at 77 from the middle, 3 wider than the mouth, so they overlap the barrel's
    /// outline and seem to wrap round it.
    /// </summary>
    public static Drawing Barrel(Treasure treasure) => Group(
        GroundShadow(8, -2, 138, 22),
        Ellipse(0, -112, 74, 20).Solid(Wood.Shade(0.6)).Inked(7),
        treasure.Heap(3, 3).At(0, -120, 1.05),
        Outline("M-74-112Q0-84 74-112Q90-58 68-10Q0 14-68-10Q-90-58-74-112Z").Solid(Wood, Round).Inked(7),
        Line("M-48-102Q-58-50-44-3M-16-98Q-19-50-15 1M16-98Q19-50 15 1M48-102Q58-50 44-3", Wood.Shade(0.55), 2.5),
        Rod("M-77-98Q0-70 77-98M-73-28Q0-2 73-28", Steel, 9),
        Circle(0, -49, 21).Solid(treasure.Cloth, Ball),
        Emblems.Anchor.Stroke(Cream, 6).At(0, -49, 0.6),
        treasure.Stack.At(-96, 4, 0.95),
        treasure.Piece(2).At(106, -34, 0.85),
        treasure.Piece(6).At(78, -14, 0.85));

    /// <summary>
    /// The open lid and its lining stand behind the heap, and the box in front. The studs step
    /// inwards by 2 for each 22 down, at (79, -58), (77, -36) and (75, -14), to follow the sloping
    /// strap. The two stacks beside the chest come straight from treasure.Stack, so a caller can
    /// replace them alone.
    /// </summary>
    public static Drawing Chest(Treasure treasure) => Group(
        GroundShadow(8, -2, 150, 22),
        Outline("M-96-84L-106-170Q-102-208-64-208H64Q102-208 106-170L96-84Z").Solid(Wood).Inked(7),
        Outline("M-84-84L-92-168Q-89-194-62-194H62Q89-194 92-168L84-84Z").Solid(treasure.Cloth.Shade(0.35)).Stroke(Gold, 6),
        Circle(0, -124, 100).Fill(Glow(Gold.Light(0.6))),
        treasure.Heap(4, 3).At(0, -104, 1.05),
        Outline("M-102-84H102L93 0H-93Z").Solid(Wood).Inked(7),
        Line("M-98-54H98M-95-27H95", Wood.Shade(0.55), 2.5),
        BothSides(Group(
            Outline("M68-84H92L85 0H63Z").Solid(Gold),
            Repeat(3, i => KitShapes.Stud(4).At(79 - 2 * i, -58 + 22 * i)))),
        Rect(-107, -90, 214, 20, 6).Solid(Gold).Inked(5),
        Outline("M-22-80H22V-48L0-31-22-48Z").Solid(Gold).Inked(5),
        Circle(0, -60, 11).Solid(Lagoon, Ball),
        treasure.Stack.At(-112, 8, 0.95),
        treasure.Stack.Mirrored().At(116, 8, 0.85),
        treasure.Piece(1).At(70, -8, 0.8));

    /// <summary>
    /// The mast and flag go behind the heap, and the hull in front. The portholes sit at x = -60, 2
    /// and 64, the middle one 4 lower to follow the sagging rail. The wavelets come last so that
    /// they lap over the hull's foot.
    /// </summary>
    public static Drawing Boatload(Treasure treasure) => Group(
        Ellipse(0, -4, 152, 22).Fill(Face(Sea)).Stroke(White, 4),
        Rod("M58-100V-222", Wood, 7),
        Outline("M61-222Q92-230 122-212Q94-204 61-190Z").Solid(treasure.Cloth).Inked(5),
        Circle(-6, -120, 120).Fill(Glow(Gold.Light(0.6))),
        treasure.Heap(6, 5).At(-2, -74, 0.98),
        Icons.Crown.At(-8, -206, 0.62, -10),
        Outline("M-146-84Q0-34 148-96Q140-14 76 0H-82Q-136-14-146-84Z").Solid(Blue).Inked(8),
        Outline("M-128-34Q0-4 128-40Q110-6 76 0H-82Q-112-8-128-34Z").Fill(Face(Coral)),
        Line("M-128-35Q0-5 128-41", White, 4),
        Rod("M-146-84Q0-34 148-96", Gold, 9),
        Repeat(3, i => Fittings.Porthole.At(i * 62 - 60, i == 1 ? -39 : -43, 0.75)),
        Line("M-120 4q12 10 24 0q12 10 24 0M50 6q12 10 24 0q12 10 24 0", White, 4));
}
