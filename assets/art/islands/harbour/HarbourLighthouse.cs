/*
 * Builds the picture of a house plot for a given star count. Look picks bare stakes, the wooden
 * Beacon, or Station, which joins Tower, a lodge from three stars on and the halo from Light; Look
 * then adds yard props and ornaments to the result. Tower and Beacon both carry a Lantern. Tower
 * and Light work out their heights separately from the same band count, so a change to one must be
 * carried into the other.
 */
using static Gildmoor.Assets.Fittings;

namespace Gildmoor.Assets;

/// <summary>From a lantern on a wooden stump to a striped tower with a keeper's house.</summary>
internal static class HarbourLighthouse
{
    private const double BandHeight = 50;
    private const double PlinthHeight = 20;

    /// <summary>
    /// The last arm takes all other values, negative ones too. Its first flag is placed by hand for
    /// five bands: the lantern then stands at -288 and its finial 117.6 higher, at -405.6.
    /// </summary>
    public static HouseLook Look(int stars) => stars switch
    {
        0 => new HouseLook(Plots.Yard(Plots.Earth, 78), Plots.Stakes(Blue, 52)),
        1 => Beacon(),
        2 => Station(stars).WithYard(Props.Barrel.At(78, 26, 0.85)),
        3 => Station(stars).WithYard(Fence((-104, 16), (-54, 50), 4)),
        4 => Station(stars).WithYard(Fence((-104, 16), (-54, 50), 4), LifeRing.At(-58, -14, 0.85), Props.Lamp.At(178, 26)),
        _ => Station(stars)
            .WithYard(LifeRing.At(-62, -12, 0.9), Plants.Bush().At(-92, 30, 0.8), Plants.Flowers(Gold).At(36, 62))
            .With(
                Ornaments.Flag(Gold).At(0, -406), Ornaments.Flag(Coral, 30).At(196, -168),
                Ornaments.Glint.At(78, -372, 0.9)),
    };

    /// <summary>The tower alone: every star adds a band and widens it.</summary>
    public static Drawing Tower(int bands)
    {
        var (foot, neck, top) = (42 + bands * 4, 30 + bands * 2, PlinthHeight + bands * BandHeight);
        var lantern = Lantern(neck - 6, bands > 2 ? Blue : Coral);
        // The opening count is bands - 2, so two bands give none. Five give a window, a porthole
        // and a window, 52 apart.
        return Group(
            Turned.Coursed(foot + 22, PlinthHeight, foot + 19, Stone),
            Repeat(bands, i => Turned.Band(Radius(i), BandHeight, Radius(i + 1), i % 2 == 0 ? Cream : Coral)
                .At(0, -PlinthHeight - i * BandHeight)),
            Door(Blue).At(-12, foot * Turned.Squash - PlinthHeight - 1, 0.9),
            Repeat(bands - 2, i => (i == 1 ? Porthole.At(0, -16) : Window.Scaled(0.8)).At(-8, -106 - i * 52)),
            Turned.Band(neck, 16, neck + 16, Cream.Shade(0.15)).At(0, 8 - top),
            Turned.Cylinder(neck + 22, 9, neck + 22, bands == House.MaxStars ? Gold : Stone).At(0, -8 - top),
            lantern.At(0, -18 - top),
            bands > 2 ? Turned.Railing(neck + 19, 22, Navy.Light(0.15)).At(0, -17 - top) : null);

        // Runs from foot at 0 to neck at bands. A band's upper radius is the next one's lower
        // radius, so the wall tapers without steps.
        double Radius(int band) => double.Lerp(foot, neck, (double)band / bands);
    }

    /// <summary>
    /// The halo lies 24 above the lantern's base in Tower, about half the glass height: with two
    /// bands, -162 against -138.
    /// </summary>
    public static Ornament Light(int bands) =>
        Ornaments.Halo(36 + bands * 7, Lamplight.Light(0.3)).At(0, -62 - bands * BandHeight);

    private static HouseLook Beacon()
    {
        var building = Group(
            Turned.Staved(38, 72, 28, Wood), Door(Blue).At(-6, 15, 0.75), Turned.Cylinder(40, 8, 40, Wood.Light(0.1)).At(0, -72),
            Lantern(21, HarbourCottage.Straw).At(0, -80));
        return new HouseLook(Group(Plots.Yard(Sand, 78), Props.Shadow(70)), building.Inked(7))
            .WithYard(Props.Crate.At(62, 20, 0.85), Plants.Tuft(Grass).At(-66, 16));
    }

    private static HouseLook Station(int stars)
    {
        var grand = stars == House.MaxStars;
        // Built at two stars as well, but drawn only above that.
        var lodge = new GabledBlock(-34, -30, 68, 60, stars > 3 ? 66 : 54, 36)
        {
            GableLeft = true,
            Roof = Blue,
            Trim = grand ? Gold : Cream,
            LeftWall = (stars > 3 ? Shuttered(Coral) : Window).At(34, -20, 0.9),
            RightWall = Window.At(30, -14, 0.65),
        };
        var ground = Group(
            Plots.Yard(Sand, 78), GroundShadow(44, 10, 70 + stars * 16, 56),
            grand ? Group(Rod("M196-10V-168", Cream, 4), Bunting((44, -206), (196, -162))) : null);
        var building = Group(Tower(stars).Inked(7), stars > 2 ? lodge.Draw().Inked(7).At(104, 18) : null);
        return new HouseLook(ground, building).With(Light(stars));
    }

    private static Drawing Lantern(double radius, Colour roof)
    {
        // Glass and roof are equally high, which puts the finial 2 below the roof's tip.
        var height = radius * 1.7;
        return Group(
            Turned.Cylinder(radius, height, radius, Lamplight),
            Circle(0, -height * 0.35, radius * 0.9).Fill(Glow(White)),
            Repeat(4, i => Line($"M0 0V{-height}", Navy, 3.5).At(Turned.OnRim(radius, 0.05 + i * 0.3))),
            Turned.Cone(radius + 15, radius * 1.7, roof, 3).At(0, -height - 4),
            Finial.At(0, -height * 2 - 2, 0.8));
    }
}
