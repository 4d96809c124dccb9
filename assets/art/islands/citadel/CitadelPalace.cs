/*
 * Draws the palace for each star count, from a single tent to Splendour, which other scenes also
 * use on its own. Look assembles each stage from back to front: turrets first, then wings, then
 * the Keep with the door.
 */
using static Gildmoor.Assets.Marblework;

namespace Gildmoor.Assets;

/// <summary>From a silk tent to a palace of golden domes and tall turrets.</summary>
internal static class CitadelPalace
{
    /// <summary>
    /// The five-star flags at x 124 fly over the tall turrets that Splendour places at 124, so move
    /// both together. Counts outside 0 to 4 also land here.
    /// </summary>
    public static HouseLook Look(int stars) => stars switch
    {
        0 => Vacant(Crimson),
        1 => Raised(Tent(), 84).With(Ornaments.Flag(Crimson, 30).At(0, -128)),
        2 => Raised(Group(Hall(46, 72, Sandstone, withDoor: true), Onion(46, Royal).At(0, -82)), 116).WithYard(Trees(112)),
        3 => Raised(Group(Pair(Turret(150, Turquoise), 122, 0), Keep(54, 84, 36, Royal)), 140).WithYard(Trees(84, 50)),
        4 => Raised(Group(Pair(Turret(216, Turquoise), 108, -44), Wings(Turquoise), Keep(62, 94, 48, Royal)), 200)
            .WithYard(Trees(96, 58)),
        _ => Raised(Splendour(), 230)
            .WithYard(Trees(100, 62), SunDisc.Inked(5).At(0, -52, 1.05))
            .With(
                Ornaments.Flag(Crimson, 30).At(-124, -356), Ornaments.Flag(Crimson, 30).At(124, -356),
                Ornaments.Glint.At(-44, -262, 1.2)),
    };

    /// <summary>The five-star palace alone.</summary>
    public static Drawing Splendour() => Group(
        Pair(Turret(246, Royal), 124, -48),
        Pair(Turret(176, Crimson), 204, -14),
        Wings(Gold),
        Keep(70, 104, 70, Gold),
        Pair(Kiosk, 106, -112));

    private static Drawing Kiosk => Group(Drum(17, 26, Gold), Onion(22, Royal).At(0, -32));

    private static Drawing Trees(double x, double y = 22) => Pair(Gardens.OrangeTree.Scaled(0.7), x, y);

    /// <summary>
    /// Stacks hall, drum and dome, each lifted by what lies below plus a small allowance for the
    /// ledges. With height 104 and drum 70 the drum stands at -113 and the dome at -189, and the
    /// dome is wider than the drum, 75.6 to 63.
    /// </summary>
    private static Drawing Keep(double half, double height, double drum, Colour dome) => Group(
        Hall(half, height, Gold, withDoor: true),
        Drum(half * 0.9, drum, Gold).At(0, -height - 9),
        Onion(half * 1.08, dome).At(0, -height - drum - 15));

    private static Drawing Wings(Colour dome) => Pair(Group(Hall(32, 70, Gold), Onion(34, dome).At(0, -80)), 156, 16);

    private static Drawing Tent() => Group(
        Turned.Staved(56, 58, 52, Marble),
        Arch(44, 58).Fill(Fade(Ink, Crimson.Shade(0.3))).Stroke(Gold, 4).At(-6, 21),
        Turned.Cone(70, 72, Crimson, 3).At(0, -60));
}
