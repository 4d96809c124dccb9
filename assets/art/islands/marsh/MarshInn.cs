/*
 * Draws the inn for each star count, from a single mushroom to a stacked clump with a turret and
 * belfry. Look combines the parts, and Settled puts them on a clearing and outlines them. Taproom
 * is the ground floor from two stars up; Storeyed sets a second mushroom on it for four and above.
 * The helpers differ mainly in the sizes, lean and facade they give a Toadstool, so a change to
 * Taproom shows in several ranks.
 */
using static Gildmoor.Assets.Fittings;
using static Gildmoor.Assets.MarshFittings;

namespace Gildmoor.Assets;

/// <summary>From a button mushroom with a door to a whole clump of red caps, stacked three high.</summary>
internal static class MarshInn
{
    private static readonly Colour Teal = Hex("#2DB8AE");

    /// <summary>
    /// Steam has to follow the stovepipe by hand, at the pipe's position plus (9, -58), its mouth.
    /// A pipe at (50, -150) gives steam at (59, -208), and one at (-80, -174) gives (-71, -232).
    /// The two light strings of the last arm share (0, -112) and so read as one garland.
    /// </summary>
    public static HouseLook Look(int stars) => stars switch
    {
        0 => Vacant(Coral),
        1 => Settled(Button(), 74).WithYard(Props.Barrel.At(66, 26, 0.8)),
        2 => Settled(Group(Taproom(56, 104, null).Draw(), Stovepipe.At(50, -150)), 110)
            .WithYard(Props.Barrel.At(80, 26, 0.9), Fungi.Fern.At(-84, 26, 0.7))
            .With(Plumes.Steam.At(59, -208)),
        3 => Settled(Group(Taproom(62, 124, null).Draw(), Stovepipe.At(-64, -170), Wing(Orange, 12).At(104, 28)), 140)
            .WithYard(Garden)
            .With(Plumes.Steam.At(-55, -228)),
        4 => Settled(Storeyed(null), 160).WithYard(Garden, Lantern.At(-104, -124)).With(Plumes.Steam.At(-71, -232)),
        _ => Settled(Group(Turret(Fungi.Amethyst).At(-108, -4), Storeyed(Gold), Belfry.At(8, -318)), 180)
            .WithYard(Garden, FairyLights((-112, -126), (0, -112)), FairyLights((0, -112), (112, -126)))
            .With(Ornaments.Flag(Gold).At(6, -394), Ornaments.Glint.At(104, -330, 0.9)),
    };

    /// <summary>
    /// Shared by ranks three and up.
    /// </summary>
    private static Drawing Garden => Group(
        Fence((-122, 22), (-58, 56), 4, Wood.Light(0.3)), Props.Barrel.At(52, 54, 0.8));

    private static Drawing Belfry =>
        new Toadstool(18, 48, 38, 32, Gold) { Lean = -2, Facade = RoundWindow.At(-1, -14, 0.7) }.Draw();

    private static Drawing Button() => new Toadstool(38, 70, 62, 50, Wood)
    {
        Flesh = Sand,
        Facade = Door(Teal).At(-4, 15, 0.85),
    }.Draw();

    /// <summary>
    /// Cap and door scale with the girth, and the door stands at the front edge of the round base,
    /// found with Turned.Squash. A second window needs a rise above 110: 104 gets one window, 124
    /// and 134 get two. It returns the undrawn Toadstool, so callers must call Draw.
    /// </summary>
    private static Toadstool Taproom(double girth, double rise, Colour? hem) => new(girth, rise, girth * 1.85, girth * 1.4, Coral)
    {
        Hem = hem,
        Facade = Group(
            Turned.Band(girth + 3, 12, girth + 3, Stone).At(0, 2),
            Door(Teal).At(-12, girth * Turned.Squash + 1, girth / 52),
            RoundWindow.At(girth * 0.56, -rise * 0.24),
            rise > 110 ? RoundWindow.At(-20, -rise * 0.52, 0.75) : null),
    };

    private static Drawing Storeyed(Colour? hem)
    {
        var loft = new Toadstool(38, 74, 76, 56, Coral)
        {
            Lean = 8,
            Hem = hem,
            Facade = Group(Window.At(-14, -2, 0.95), Window.At(20, -4, 0.8)),
        };
        // Floor, loft, then railing, so the rail passes in front of the loft. Without a hem colour
        // the rail is plain wood.
        var balcony = Group(Turned.Cylinder(54, 8, 54, Wood).At(0, 8), loft.Draw(), Turned.Railing(52, 14, hem ?? Wood));
        // The balcony follows the taproom so that its floor covers the top of the lower cap, and
        // the wing comes last to stand in front.
        return Group(Taproom(68, 134, hem).Draw(), Stovepipe.At(-80, -174), balcony.At(0, -198), Wing(Orange, 14).At(112, 28));
    }

    private static Drawing Wing(Colour cap, double lean) =>
        new Toadstool(32, 70, 56, 46, cap) { Lean = lean, Facade = Shuttered(Teal).At(0, -4, 0.9) }.Draw();

    /// <summary>
    /// The stem leans left, so the upper window is shifted further left than the lower one to stay
    /// on it. Look lists the turret first, which puts it behind the inn.
    /// </summary>
    private static Drawing Turret(Colour cap) => new Toadstool(28, 236, 54, 48, cap)
    {
        Lean = -22,
        Hem = Gold,
        Facade = Group(RoundWindow.At(-2, -40, 0.9), RoundWindow.At(-10, -192, 0.75)),
    }.Draw();
}
