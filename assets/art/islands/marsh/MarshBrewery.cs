/*
 * Draws the brewery for each star count, growing from an open cauldron to a large still with a
 * condenser. Look picks the arrangement and passes the building to Settled, which adds the
 * clearing and outline, while yard pieces and ornaments are chained on afterwards. Still and Works
 * derive their measurements from one radius, so the bottle, hearth, stopper and pipe grow
 * together. Bottle is shared by the still and the condenser, and Cauldron by the low ranks and the
 * yards of the higher ones.
 */
using static Gildmoor.Assets.Fittings;
using static Gildmoor.Assets.MarshFittings;

namespace Gildmoor.Assets;

/// <summary>From a cauldron on a fire to a still of giant potion bottles.</summary>
internal static class MarshBrewery
{
    private static readonly Colour Glass = Hex("#CDF3F5");
    private static readonly Colour Copper = Hex("#E8834A");
    private static readonly Colour Brew = Hex("#9CF03C");
    private static readonly Colour Elixir = Hex("#FF5FB0");
    /// <summary>
    /// Bubble positions as fractions of the flask's radius. They all lie below the liquid's surface
    /// at -0.24 and, with their own size added, inside the glass at 0.91; a new spot has to keep to
    /// both limits.
    /// </summary>
    private static readonly Point[] Fizz = [(-0.5, 0.2), (0.1, 0.5), (0.45, 0.1), (-0.12, 0.08), (0.5, 0.48), (-0.3, 0.6)];

    /// <summary>
    /// The last arm takes any count not listed, not only five. Settled inks just the building, so a
    /// cauldron in the yard brings its own outline. Vapour is placed by hand over the brew: at rank
    /// two the surface is 58 × 0.62 ≈ 36 above the cauldron's foot at y 36, so near 0, and the
    /// vapour starts at -6.
    /// </summary>
    public static HouseLook Look(int stars) => stars switch
    {
        0 => Vacant(Elixir),
        1 => Settled(Group(Rod("M-62 10L4-122M62 10L-4-122M0-110V-70", Fungi.Bark, 8), Cauldron.At(0, 14)), 74)
            .With(Vapour.At(0, -56)),
        2 => Settled(Still(48, Copper), 90).WithYard(Cauldron.Inked(8).At(82, 36, 0.62)).With(Vapour.At(82, -6)),
        3 => Settled(Group(Vial(Fungi.Foxfire).At(-92, 8), Still(62, Copper)), 120)
            .WithYard(Cauldron.Inked(8).At(92, 40, 0.7)).With(Vapour.At(92, -8)),
        4 => Works(74, Copper),
        _ => Works(88, Gold)
            .WithYard(FairyLights((-86, -66), (86, -66)), Vial(Gold).Inked(12).At(-58, 62, 0.4))
            .With(Ornaments.Flag(Brew).At(0, -362), Ornaments.Glint.At(-52, -206)),
    };

    private static Ornament Vapour => Plumes.Of("Vapour", Brew.Light(0.4), radius: 11, rate: 1.2);

    /// <summary>
    /// The origin is the bottom of the pot and the brew lies at -58. Logs come first so the pot
    /// stands on them, and flames last so they lick its front. The brew's disc is 9 units smaller
    /// than the rim's, which leaves the metal lip showing.
    /// </summary>
    private static Drawing Cauldron => Group(
        Rod("M-34 6L30-4M34 6L-30-4", Fungi.Bark, 9),
        Outline("M-38-58C-66-10-30 0 0 0S66-10 38-58Z").Solid(Navy.Light(0.15), Ball),
        Turned.Disc(44).Solid(Navy.Light(0.35)).At(0, -58),
        Turned.Disc(35).Fill(Ball(Brew)).At(0, -58),
        Circle(-12, -62, 8).Solid(Brew, Ball, 1), Circle(13, -59, 5).Solid(Brew, Ball, 1),
        Wreck.Flame.At(-14, 6, 0.5), Wreck.Flame.At(12, 8, 0.62));

    private static HouseLook Works(double radius, Colour metal)
    {
        // Still puts the bottle's lip at -3.22 radii, so a pipe at -3.1 leaves the neck just under
        // it.
        var top = -radius * 3.1;
        // The pipe runs right from the neck and drops into the small bottle, which is painted
        // later and hides the pipe's end. The cooling plates number the whole part of radius / 18,
        // which is 4 for both 74 and 88.
        var condenser = Group(
            Rod($"M0 {top}H84Q122 {top} 122 {top + 40}V-70", metal, 10),
            Repeat((int)(radius / 18), i => Rect(-25, -7, 50, 14, 7).Solid(metal).At(122, top + 54 + i * 20, 1, -12)),
            Bottle(42, Brew, metal).At(122, -22));
        // The still goes last to cover the pipe's open start at x 0.
        var works = Group(Vial(Fungi.Foxfire).At(-radius - 30, 6, radius / 64), condenser, Still(radius, metal));
        return Settled(works, 160).WithYard(Cauldron.Inked(8).At(76, 60, 0.62)).With(Vapour.At(76, 18));
    }

    /// <summary>The main bottle, on a stone hearth with a door and stoppered with a mushroom.</summary>
    private static Drawing Still(double radius, Colour metal)
    {
        var hearth = radius * 0.72;
        // The belly sits 0.8 radii above the hearth's top, so the lowest fifth of a radius sinks
        // below that edge and the flask looks seated.
        var centre = -hearth - radius * 0.8;
        var stopper = new Toadstool(radius * 0.26, radius * 0.4, radius * 0.62, radius * 0.46, Blue)
        {
            Hem = metal == Gold ? Gold : null,
        };
        // The stopper is placed at the lip but painted before the bottle, so the neck covers its
        // stem. The metal band then hides the seam between flask and hearth. Star five's flag
        // height is a fixed number that suits radius 88 and must move if that radius does.
        return Group(
            Turned.Coursed(radius * 0.98, hearth, radius * 0.9, Stone),
            stopper.Draw().At(0, centre - radius * 1.7),
            Bottle(radius, Elixir, metal).At(0, centre),
            Turned.Band(radius * 0.92, 12, radius * 0.92, metal).At(0, 4 - hearth),
            Door(Violet).At(-8, radius * 0.41, radius / 76));
    }

    /// <summary>A round flask, centred on its belly.</summary>
    private static Drawing Bottle(double radius, Colour potion, Colour collar)
    {
        // Half the neck's width, the height of the lip and the height of the liquid, with up being
        // negative. A radius of 100 gives 28, -170 and -24.
        var (neck, lip, level) = (radius * 0.28, -radius * 1.7, -radius * 0.24);
        // The liquid is clipped to this smaller circle, which leaves a rim of clear glass. Its
        // rectangle reaches down to 0.96 radii, past the clip at 0.91, so no gap opens at the
        // bottom. The surface ellipse is 0.87 wide because the circle is about 0.88 wide at that
        // level.
        var inside = Circle(0, 0, radius * 0.91);
        return Group(
            Rect(-neck, lip, neck * 2, radius).Solid(Glass, Round),
            Circle(0, 0, radius).Solid(Glass, Ball),
            Rect(-radius, level, radius * 2, radius * 1.2).Fill(Ball(potion)).ClippedTo(inside),
            Ellipse(0, level, radius * 0.87, radius * 0.2).Fill(potion.Light(0.45)),
            Group(Fizz.Select((spot, i) =>
                Circle(0, 0, radius * (0.05 + i % 3 * 0.025)).Fill(White.Alpha(0.4)).Stroke(White, 1.5).At(spot * radius))),
            Line("M-76-8Q-71-52-33-68", White.Alpha(0.85), 10).Scaled(radius / 100),
            Turned.Band(neck + 4, 9, neck + 4, collar).At(0, -radius),
            Turned.Band(neck + 5, 11, neck + 5, collar).At(0, lip + 6));
    }

    /// <summary>
    /// Drawn at a fixed size from its base; callers scale it. The liquid follows the glass so that
    /// it shows, and the collar comes last to cover the joint with the cork.
    /// </summary>
    private static Drawing Vial(Colour potion) => Group(
        Turned.Cylinder(9, 20, 12, Wood).At(0, -108),
        Outline("M-12-110V-72L-38-8Q-40 12 0 12T38-8L12-72V-110Z").Solid(Glass, Round),
        Outline("M-18-48L-33-8Q-34 7 0 7T33-8L18-48Q0-40-18-48Z").Fill(Ball(potion.Shade(0.12))),
        Line("M-12-56L-24-18", White.Alpha(0.85), 4),
        Turned.Band(15, 7, 15, Glass).At(0, -104));
}
