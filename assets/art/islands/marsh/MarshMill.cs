/*
 * Draws the mill for each star count, starting as a bare stump and gaining a water wheel at two
 * stars. Look assembles the building from Hollow, Loft and chanterelles, and Mill adds what the
 * wheel needs: a pool in the ground, ripples, a sack and the wheel itself as a moving ornament.
 * Mill calls Settled for the clearing and then inserts the pool into its Ground, so the water lies
 * beneath the building and the wheel above it.
 */
using static Gildmoor.Assets.Fittings;
using static Gildmoor.Assets.MarshFittings;

namespace Gildmoor.Assets;

/// <summary>From a hollow stump to a water mill under a crown of chanterelles.</summary>
internal static class MarshMill
{
    private static readonly Colour Apricot = Hex("#FFA52E");

    /// <summary>
    /// Inside a group the order sets the depth: at four stars and above the large chanterelles come
    /// first and rise from behind the stump, while the small one at the foot comes last.
    /// </summary>
    public static HouseLook Look(int stars) => stars switch
    {
        0 => Vacant(Apricot),
        1 => Settled(Group(Hollow(44, 62), Fungi.Chanterelle(Apricot).At(14, -62, 0.4)), 80).WithYard(Props.Sack.At(70, 30, 0.8)),
        2 => Mill(Group(Hollow(54, 92), Fungi.Chanterelle(Apricot).At(6, -92, 0.85)), 44, Wood),
        3 => Mill(Group(Hollow(66, 112), Loft(50, Cream).At(0, -116), Fungi.Chanterelle(Apricot).At(96, 14, 0.7, 10)), 54, Wood),
        4 => Mill(Group(Fungi.Chanterelle(Apricot).At(34, -170, 1.3, 14), Hollow(74, 136), Loft(64, Cream).At(-6, -140),
            Fungi.Chanterelle(Apricot).At(104, 14, 0.8, 10)), 64, Wood).WithYard(Lantern.At(146, -46)),
        _ => Mill(Group(Crown.At(0, -170), Hollow(80, 156), Loft(72, Gold).At(0, -160),
                Turned.Railing(80, 20, Gold).At(0, -154), Fungi.Chanterelle(Apricot).At(110, 16, 0.85, 10)), 74, Gold)
            .WithYard(Lantern.At(156, -46), FairyLights((-76, -132), (80, -132)))
            .With(Ornaments.Flag(Fungi.Amethyst).At(8, -352), Ornaments.Glint.At(-110, -330, 0.9)),
    };

    private static Drawing Crown => Group(
        Fungi.Chanterelle(Apricot).At(-46, -16, 1.05, -26),
        Fungi.Chanterelle(Apricot).At(48, -10, 1.15, 26),
        Fungi.Chanterelle(Gold).At(8, -64, 1.45));

    private static HouseLook Mill(Drawing building, double wheelRadius, Colour rim)
    {
        // Subtracting the radius keeps the wheel's lower edge at y 30 whatever its size, just at
        // the pool's centre line of 32. A radius of 74 puts the axle at (-103.6, -44).
        Point axle = (-wheelRadius * 1.4, 30 - wheelRadius);
        var race = Waters.Pond(Wetland.Bog, Ellipse(0, 0, wheelRadius * 0.9, wheelRadius * 0.3)).At(axle.X, 32);
        var look = Settled(building, wheelRadius * 2.2);
        // The with expression copies the look and replaces only its Ground, so the clearing has to
        // be listed again ahead of the water. The wheel is added at the axle and must share its x
        // with pool and ripple.
        return (look with { Ground = Group(look.Ground, race, Waters.Ripple(wheelRadius * 0.5).At(axle.X, 32)) })
            .WithYard(Props.Sack.At(wheelRadius + 10, 46, 0.85))
            .With(Wheel(wheelRadius, rim).At(axle));
    }

    /// <summary>
    /// Windows depend on height: 62 has none, 92 and 112 have one, 136 and 156 have two. The door
    /// grows more slowly than the stump, from scale 0.84 at radius 44 to 1.2 at radius 80.
    /// </summary>
    private static Drawing Hollow(double radius, double height) => Group(
        Fungi.Stump(radius, height),
        Door(Green).At(radius * 0.08, radius * 0.43, 0.4 + radius / 100),
        height > 80 ? RoundWindow.At(radius * 0.5, -height * 0.42, 0.9) : null,
        height > 120 ? RoundWindow.At(-radius * 0.2, -height * 0.5) : null,
        Fungi.Bracket(Pink).At(radius, -height * 0.72, radius / 84));

    /// <summary>
    /// Openings are placed in each wall's own coordinates: 36 and 32 are the middles of walls 72
    /// and 64 long. Changing the block's footprint means changing these too.
    /// </summary>
    private static Drawing Loft(double height, Colour trim) => new GabledBlock(-36, -32, 72, 64, height, 40)
    {
        GableLeft = true,
        Roof = Leaf,
        Trim = trim,
        LeftWall = RoundWindow.At(36, -height * 0.66),
        RightWall = Window.At(32, -16, 0.75),
    }.Draw();

    /// <summary>The wheel spins inside a narrowed parent, which turns it to face the lower left.</summary>
    private static Ornament Wheel(double radius, Colour rim)
    {
        // Paddles, spokes, rim, nails and hub, from back to front. The rim runs from radius - 18
        // to radius - 5, so nails at radius - 11.5 sit in its middle. Spokes reach the centre,
        // where the hub hides their ends.
        var wheel = Group(
            Around(12, Rect(-7, -radius - 6, 14, 22, 2).Solid(Wood.Shade(0.25))),
            Around(6, Rect(-3.5, 8 - radius, 7, radius - 8).Solid(Wood.Light(0.2))),
            Circle(0, 0, radius - 5).WithHole(Circle(0, 0, radius - 18)).Solid(rim, flat => flat.Light(0.15)),
            Around(12, Circle(0, 11.5 - radius, 2).Fill(Ink)),
            Circle(0, 0, 11).Solid(Coral, Ball)).Inked(6);
        // The narrowing and tilt belong to the parent and the spin to the part inside. If both sat
        // on one ornament, the narrowed shape itself could turn instead of a wheel seen from an
        // angle.
        return new("Millwheel")
        {
            Scale = (0.8, 1),
            Rotation = -10,
            IsStructural = true,
            Parts = [new("Wheel", wheel) { Motion = new(9) { Spin = 36 } }],
        };
    }
}
