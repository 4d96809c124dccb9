/*
 * Builds the gem mine for a given number of stars. Look scales one Outcrop and sets the entrance,
 * crystals, pit frame and winding house around it, from back to front. The entrance and the rails
 * share one point that moves with the scale of the rock, so that the track begins at the mouth.
 * The wheel is an Ornament and not part of the building, because it turns while the rest stands
 * still.
 */
using static Gildmoor.Assets.Volcanic;

namespace Gildmoor.Assets;

/// <summary>From a hole in a rock to a gem mine under a turning pit wheel.</summary>
internal static class EmberMine
{
    private static readonly Colour Ochre = Hex("#D9986A");
    /// <summary>
    /// Places on the unscaled rock. Outcrop draws them itself, so they shrink and grow with it.
    /// </summary>
    private static readonly Point[] Nuggets = [(-80, -26), (-54, -72), (56, -46), (78, -12), (-6, -76)];

    public static HouseLook Look(int stars)
    {
        if (stars == 0)
        {
            return new HouseLook(Plots.Yard(Pumice, 78), Plots.Stakes(Verdigris, 52))
                .WithYard(Props.Boulder(Ochre).At(54, 26, 0.45));
        }

        var grand = stars == House.MaxStars;
        // Three stars give a scale of 0.88 and a frame of 184.
        var (size, frame, metal) = (0.58 + stars * 0.1, 70 + stars * 38, grand ? Gold : Coral);
        // The frame comes first so that the rock hides its feet, and the entrance is painted over
        // the rock.
        var building = Group(
            stars > 2 ? Headframe(frame, metal).At(10, -30) : null,
            grand ? Crystals.Cluster(Pink).At(-76, -64, 1.4, -16) : null,
            Outcrop.Scaled(size),
            stars > 1 ? Crystals.Cluster(Lagoon).At(size * 44, size * -74, 0.7, 14) : null,
            Adit(grand ? Gold : Wood).At(-20 * size, 26 * size, size + 0.1),
            stars > 3 ? WindingHouse(grand ? Gold : Wood).At(96, 22) : null);
        var ground = Group(Plots.Yard(Pumice, 80), Props.Shadow(130 * size));
        var look = new HouseLook(ground, building.Inked(7))
            .WithYard(Rails.At(-20 * size, 26 * size), stars > 1 ? Cart(grand ? Gold : Lagoon).At(-68, 56) : null);
        // Hung at the head of the frame, which stands at (10, -30) and is frame tall. Both appear
        // from three stars on, and the two conditions must stay alike.
        var wheel = new Ornament("Wheel", Wheel(metal)) { Motion = new(1) { Spin = 40 }, IsStructural = true };
        look = stars > 2 ? look.With(wheel.At(10, -30 - frame, 0.4 + stars * 0.14)) : look;
        return grand ? look.With(Ornaments.Glint.At(-110, -180, 0.9)) : look;
    }

    /// <summary>
    /// The light facet lies on the upper left and the dark one on the right. The boulders come last
    /// to break up the foot of the rock.
    /// </summary>
    private static Drawing Outcrop => Group(
        RoundedPolygon(16, (-108, 14), (-88, -58), (-34, -112), (36, -102), (86, -52), (108, 12), (10, 40)).Solid(Ochre),
        RoundedPolygon(10, (-86, -58), (-34, -109), (34, -100), (12, -66), (-40, -56)).Fill(Ochre.Light(0.4)),
        RoundedPolygon(10, (16, -62), (38, -98), (84, -52), (104, 10), (30, 32)).Fill(Ochre.Shade(0.3)),
        Line("M-102-10l30 10 8 16M-90-44l24 8 10-6M40-24l22 2 28-16M46 8l24-14 26 2M-30-84l20-8 22 4", Ochre.Shade(0.6), 2.5),
        Group(Nuggets.Select(spot => StarShape(8, 6, 3).Solid(Gold, line: 1.5).At(spot))),
        Props.Boulder(Ochre).At(-92, 22, 0.6), Props.Boulder(Ochre).At(60, 32, 0.55));

    /// <summary>
    /// Drawn as a plan, with sleepers every 13 from 0 to 52, and then laid flat on the ground.
    /// </summary>
    private static Drawing Rails => Group(
        Repeat(5, i => Rod($"M-17 {i * 13}h34", Wood, 5, 2)), Rod("M-10-4V60M10-4V60", Steel, 3, 3)).OnFloor();

    /// <summary>
    /// The shear at the end tilts the whole entrance to follow the rock face: it drops 0.22 for
    /// each unit to the right, so the ends of the lintel at -40 and 40 differ by 17.6.
    /// </summary>
    private static Drawing Adit(Colour beams) => Group(
        Rect(-26, -58, 52, 58).Fill(Fade(Ink, Coral.Shade(0.3))),
        BothSides(Rect(22, -58, 11, 60, 2).Solid(beams, Round)),
        Rect(-40, -68, 80, 13, 3).Solid(beams),
        Heat(26).At(0, -44), Rect(-5, -53, 10, 14, 3).Solid(Fittings.Lamplight)).Transformed(1, 0.22, 0, 1, default);

    /// <summary>
    /// The gems fan out at -24, 0 and 24 degrees. The wheels use the same 14 and 19 as the box,
    /// which keeps them on its right side.
    /// </summary>
    private static Drawing Cart(Colour gems) => Group(
        Iso.Box(-14, -19, 6, 28, 38, 20, Iron),
        Repeat(3, i => Crystals.Spire(7, 24, gems).At(i * 11 - 11, -22 - i * 3, 1, i * 24 - 24)),
        Repeat(2, i => Circle(9 + i * 21, -4, 7).Solid(Coral)).OnRightWall(14, 19)).Inked(5);

    private static Drawing Headframe(double height, Colour metal)
    {
        const int Bays = 4;
        // Each brace climbs from one leg to the opposite leg a bay higher, then runs back level as
        // a tie; the mirrored copy completes the cross. Subtracting twice the X flips a point to
        // the other side, so (47.5, -46) becomes (-47.5, -46).
        var braces = Repeat(Bays, i => BothSides(Rod($"M{Leg(i)}L{Leg(i + 1) - (Leg(i + 1).X * 2, 0)}H{Leg(i + 1).X}", Wood, 5)));
        return Group(
            Line($"M30 {-height}L70 10", Ink, 3),
            braces,
            BothSides(Polygon(Leg(0) - (7, 0), Leg(0) + (7, 0), Leg(Bays) + (6, 0), Leg(Bays) - (6, 0)).Solid(Wood)),
            Rect(-38, 22 - height, 76, 14, 4).Solid(metal));

        // Goes evenly from the foot at 58 to the head at 16. The cast matters: in whole numbers 1
        // / 4 would be 0 and the lower bays would collapse.
        Point Leg(int bay) => new Point(58, 0).Towards((16, -height), (double)bay / Bays);
    }

    /// <summary>
    /// Centred on the origin, so that it spins about its hub. The ring from 33 to 45 is painted
    /// after the spokes and teeth and hides where they end.
    /// </summary>
    private static Drawing Wheel(Colour metal) => Group(
        Around(8, Rect(-3, -40, 6, 40).Solid(Cream, line: 1.5)),
        Around(12, Rect(-6, -53, 12, 14, 3).Solid(metal)),
        Circle(0, 0, 45).WithHole(Circle(0, 0, 33)).Solid(metal),
        Circle(0, 0, 11).Solid(Iron, Ball)).Inked(6);

    /// <summary>
    /// The block runs from -28 to 28 and from -26 to 26, centred on its origin, and the window at
    /// 28 is in the middle of a side of 56.
    /// </summary>
    private static Drawing WindingHouse(Colour trim) => new GabledBlock(-28, -26, 56, 52, 50, 28)
    {
        GableLeft = true,
        Wall = Brick,
        Walling = Surfaces.Blocks,
        Roof = Verdigris,
        Trim = trim,
        LeftWall = Fittings.Window.At(28, -14, 0.85),
    }.Draw();
}
