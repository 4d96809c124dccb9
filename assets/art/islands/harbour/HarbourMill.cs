/*
 * Draws the stages of a windmill plot by star count. Look composes a building from WoodenTower,
 * Tower, StoneFooted or Galleried, the last two wrapped round a Tower and paired with a Granary.
 * It passes that to Mill with a shadow size and a set of Sails, and adds the yard. The sails are
 * an ornament apart from the building, because they move, so their position is set by hand for
 * each stage.
 */
using static Gildmoor.Assets.Fittings;

namespace Gildmoor.Assets;

/// <summary>From a thatched wooden mill to a galleried tower with a granary.</summary>
internal static class HarbourMill
{
    private static readonly Colour Render = Hex("#F7B264");
    private static readonly Colour Teal = Hex("#2DB8AE");

    /// <summary>
    /// Each hub lies near the foot of the cap and must follow the tower's height. In the last arm
    /// the cap starts at 61 + 176 = 237 up and the hub is at 232; the cap's tip is at 328.8, near
    /// the flag at 326.
    /// </summary>
    public static HouseLook Look(int stars) => stars switch
    {
        0 => new HouseLook(Plots.Yard(Plots.Earth, 78), Plots.Stakes(Teal, 52)),
        1 => Mill(WoodenTower(), 76, Sails(84, Sand).At(-12, -88)).WithYard(Props.Sack.At(58, 24, 0.85)),
        2 => Mill(Tower(52, 108, Coral), 96, Sails(108, Sand).At(-16, -116)).WithYard(Sacks.At(64, 28)),
        3 => Mill(Group(Granary(48, Cream).At(92, -6), StoneFooted(64, 30, 112)), 120, Sails(130, Coral).At(-20, -148))
            .WithYard(Sacks.At(60, 42), Fence((-116, 8), (-66, 44), 4), Plants.Flowers(Pink).At(108, 44)),
        4 => Mill(Group(Granary(62, Cream).At(108, -6), Galleried(132, Wood)), 140, Sails(152, Coral).At(-24, -190))
            .WithYard(Sacks.At(64, 46), Props.Lamp.At(-112, 22), Plants.Flowers(Pink).At(120, 46)),
        _ => Mill(Group(Granary(92, Gold).At(112, -6), Galleried(176, Gold)), 150, Sails(172, Gold).At(-24, -232))
            .WithYard(Sacks.At(64, 46), Props.Lamp.At(-112, 22), Props.Haystack.At(138, 40, 0.8),
                Bunting((54, -176), (166, -128), 5))
            .With(
                Ornaments.Flag(Coral).At(0, -326), Ornaments.Flag(Blue).At(154, -116),
                Ornaments.Glint.At(122, -300, 0.8)),
    };

    private static Drawing Sacks => Group(Props.Sack.At(14, -6), Props.Sack.At(-12, 4));

    /// <summary>
    /// Only the building is inked here; the sails bring their own outline. The shadow's centre
    /// moves right as it grows, by 36 for a size of 120.
    /// </summary>
    private static HouseLook Mill(Drawing building, double shadow, Ornament sails) =>
        new HouseLook(Group(Plots.Yard(Sand, 78), GroundShadow(shadow * 0.3, 10, shadow, shadow * 0.38)), building.Inked(7))
            .With(sails);

    private static Drawing WoodenTower() => Group(
        Turned.Staved(42, 80, 30, Wood), Door(Teal).At(-6, 17, 0.75), Turned.Cone(44, 52, HarbourCottage.Straw, 3).At(0, -82));

    /// <summary>
    /// The patches climb 12 at a time, and the remainder keeps their place on the rim between 0.15
    /// and 0.85: 0.15, 0.52, 0.19, 0.56. Their rim of 0.72 of the radius stays inside the tapering
    /// wall up to the topmost patch.
    /// </summary>
    private static Drawing Tower(double radius, double height, Colour cap, bool withDoor = true) => Group(
        Turned.Cylinder(radius, height, radius * 0.7, Render),
        Repeat((int)(height / 14), i => Rect(-7, -4, 14, 7, 3).Fill(Render.Shade(0.3).Alpha(0.55))
            .At(Turned.OnRim(radius * 0.72, 0.15 + i * 0.37 % 0.7) - (0, i * 12))),
        withDoor ? Door(Blue).At(-10, radius * Turned.Squash - 1, 0.85) : Window.At(-28, -2, 0.8),
        Window.At(radius * 0.42, -height * 0.12, 0.8),
        Turned.Cone(radius * 0.97, radius * 1.35, cap).At(0, -height),
        Finial.At(0, -height - radius * 1.35));

    /// <summary>
    /// The tower is drawn without a door because the entrance is in the stone footing, at ground
    /// level.
    /// </summary>
    private static Drawing StoneFooted(double radius, double footing, double height) => Group(
        Turned.Coursed(radius + 6, footing, radius + 2, Stone),
        Tower(radius - 4, height, Teal, withDoor: false).At(0, -footing),
        Door(Blue).At(-8, (radius + 6) * Turned.Squash, 0.9));

    /// <summary>
    /// Heights add up: 52 of stone and 9 of platform put the tower and railing at 61. The railing
    /// comes after the tower so that it passes in front.
    /// </summary>
    private static Drawing Galleried(double height, Colour rail) => Group(
        Turned.Coursed(84, 52, 78, Stone),
        Door(Blue).At(-18, 34, 0.9),
        Turned.Cylinder(90, 9, 90, Wood).At(0, -52),
        Tower(68, height, Teal, withDoor: false).At(0, -61),
        Turned.Railing(86, 18, rail).At(0, -61));

    /// <summary>
    /// The porthole needs a wall above 80, which only the 92 of the last stage reaches.
    /// </summary>
    private static Drawing Granary(double height, Colour trim) => new GabledBlock(-36, -30, 72, 60, height, 34)
    {
        Wall = Coral.Light(0.1),
        Walling = Surfaces.Planks,
        Roof = Teal,
        Trim = trim,
        RightWall = Group(Window.At(30, -16, 0.8), height > 80 ? Porthole.At(30, -76) : null),
    }.Draw();

    /// <summary>The wheel spins inside a leaning, narrowed parent, which turns it to face the lower left.</summary>
    private static Ornament Sails(double length, Colour tips)
    {
        // The blade points up from the hub at the origin. Cloth starts at 0.22 of the length and
        // widens by 7 towards the tip; the coloured end and the crossbars are trimmed to follow
        // that slanting edge.
        var width = length * 0.3;
        var sail = Group(
            Polygon((4, -length * 0.22), (width - 7, -length * 0.22), (width, -length), (4, -length))
                .Solid(Cream.Light(0.7), line: 2.5),
            Polygon((4, -length * 0.82), (width - 2, -length * 0.82), (width, -length), (4, -length)).Solid(tips),
            Repeat(3, i => Line($"M4 {-length * (0.37 + i * 0.15)}H{width - 5 + i}", Wood, 2.2)),
            Line($"M{width / 2} {-length * 0.22}V{-length * 0.82}", Wood, 2.2),
            Rect(-5, -length - 8, 10, length + 8, 4).Solid(Wood, Round));
        var wheel = Group(Around(4, sail), Circle(0, 0, 8 + length / 20).Solid(Gold, Ball)).Inked(7);
        // Tilt and uneven scale belong to the parent and the spin to the child, so the narrowing
        // keeps its direction while the wheel turns.
        return new("Sails")
        {
            Scale = (0.86, 1.03),
            Rotation = -24,
            IsStructural = true,
            Parts = [new("Wheel", wheel) { Rotation = 58, Motion = new(9) { Spin = -40 } }],
        };
    }
}
