/*
 * Draws the stages of a waterside plot by star count. Look returns Moorings for no stars and
 * otherwise calls Quay with a plank count, cargo, a boat, its berth and its scale. Quay lays a
 * shadow and a jetty at the shared Landing point and adds the boat as a floating ornament. Cargo
 * is handed to the jetty, so its positions are in the jetty's coordinates, not the plot's.
 */
using static Gildmoor.Assets.Fittings;

namespace Gildmoor.Assets;

/// <summary>From two mooring piles to a quay with a crane and a merchant ship.</summary>
internal static class HarbourQuay
{
    private static readonly Point Landing = (-120, -108);

    public static HouseLook Look(int stars) => stars switch
    {
        0 => Moorings(),
        1 => Quay(6, null, Boats.Rowboat(Wood), (96, 18), 0.56),
        2 => Quay(7, Props.Barrel.At(Iso.Project(40, 24)), Boats.Dinghy(Leaf), (126, 30), 0.66),
        3 => Quay(9, Cargo, Boats.Sailboat(Blue), (172, 40), 0.8),
        4 => Quay(9, Group(Shed(Cream), Cargo, Props.Lamp.At(Iso.Project(190, 14))), Boats.Sailboat(Blue), (176, 44), 0.92),
        _ => Quay(9, Group(Shed(Gold), Crane.At(Iso.Project(100, 10)), Cargo), Merchantman, (160, 44), 0.92)
            .With(Ornaments.Glint.At(272, -170, 0.8)),
    };

    private static Drawing Merchantman => Boats.Ship(Navy.Light(0.15), Gold);

    private static Drawing Cargo =>
        Group(Props.Crate.Scaled(0.85).At(Iso.Project(128, 52)), Props.Barrel.Scaled(0.8).At(Iso.Project(178, 44)));

    /// <summary>
    /// The rope at x 62 starts at -126, where the jib passes, and ends behind the crate. It is
    /// listed first so that both cover its ends.
    /// </summary>
    private static Drawing Crane => Group(
        Line("M62-126V-84", Ink, 2.5),
        Rod("M0-64L36-112", Wood.Shade(0.1), 6),
        Turned.Cylinder(7, 112, 6, Wood).Inked(5),
        Rod("M-14-102L66-128", Wood, 8),
        Props.Crate.At(62, -58, 0.7)).Scaled(0.85);

    /// <summary>
    /// The bunting is tied 12 below each pile top: 14 - 56 + 12 gives -30, and 44 - 56 + 12 gives
    /// 0.
    /// </summary>
    private static HouseLook Moorings() => new(null, Group(
        Boats.Pile(56).At(-84, 14), Boats.Pile(56).At(84, 44), Waters.Ripple(20).At(4, 12), Plots.Signpost.At(4, 10),
        Bunting((-78, -30), (78, 0), 6, 18)));

    private static HouseLook Quay(int planks, Drawing? cargo, Drawing boat, Point berth, double scale)
    {
        // The shadow lies one deck height below the floor, on the water, and grows by 23 a plank:
        // 152 for six, 221 for nine.
        var shadow = Rect(0, 0, planks * 23 + 14, 84).Fill(Navy.Alpha(0.22)).OnFloor(-Boats.DeckHeight);
        var moored = Ornaments.Afloat("Boat", boat, 108) with { IsStructural = true };
        return new HouseLook(shadow.At(Landing), Boats.Jetty(planks, cargo: cargo).At(Landing))
            .With(moored.At(berth.X, berth.Y, scale));
    }

    private static Drawing Shed(Colour trim) => new GabledBlock(-2, 8, 60, 60, 56, 34)
    {
        GableLeft = true,
        Wall = Blue.Light(0.35),
        Walling = Surfaces.Planks,
        Trim = trim,
        LeftWall = LifeRing.At(30, -36, 0.8),
        RightWall = Door(Coral).At(30, 0, 0.72),
    }.Draw().Inked(7);
}
