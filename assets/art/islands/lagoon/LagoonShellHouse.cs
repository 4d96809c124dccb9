/*
 * Draws the shell house, whose main tower is a Conch that calls itself once per whorl and ends in
 * a pointed spire. Look chooses the yard pieces and the clam's size; Home turns the star count
 * into radius, whorl count, door size and side towers. At five stars the main shell starts at
 * radius 82 with six whorls, against 50 and two at one star.
 */
using static Gildmoor.Assets.Fittings;

namespace Gildmoor.Assets;

/// <summary>The pearl diver's home: from a winkle to a towering conch beside a giant clam.</summary>
internal static class LagoonShellHouse
{
    private const double Taper = 0.77;

    private static readonly Colour Nacre = Hex("#FFE9EE");

    public static HouseLook Look(int stars) => stars switch
    {
        0 => new HouseLook(Plots.Yard(Plots.Earth, 80), Plots.Stakes(Violet, 54)).WithYard(Props.Seashell.At(54, 22, 1.3)),
        1 or 2 => Home(stars).WithYard(Props.Starfish.At(70, 34)),
        3 => Home(stars).WithYard(Clam(Violet.Light(0.3)).At(104, 40, 0.7)),
        4 => Home(stars).WithYard(Clam(Violet.Light(0.3)).At(108, 44, 0.85), Bamboo.Torch.At(-64, 62)),
        _ => Home(stars).WithYard(Clam(Gold).At(108, 48, 1.1), Bamboo.Torch.At(-64, 62))
            .With(Ornaments.Flag(Tropics.Turquoise).At(-108, -150), Ornaments.Glint.At(120, 8, 0.8),
                Ornaments.Glint.At(34, -300)),
    };

    /// <summary>
    /// Ribs fan from -66 to 66 in steps of 22; the lip then covers their feet and the pearl comes
    /// last, on top.
    /// </summary>
    public static Drawing Clam(Colour shell) => Group(
        Props.Shadow(58),
        Group(
            Repeat(7, i => Outline("M0 0L-13-54Q0-76 13-54Z").Solid(shell.Light(i % 2 * 0.35)).At(0, -10, 1, i * 22 - 66)),
            Outline("M-52-14Q0-32 52-14Q44 14 0 14T-52-14Z").Solid(shell, Ball)).Inked(6),
        Ellipse(0, -13, 42, 10).Fill(Fade(Pink.Shade(0.25), Pink)),
        Line("M-32-2l6 10M-11 1l2 11M11 1l-2 11M32-2l-6 10", shell.Shade(0.5), 2),
        Circle(0, -26, 17).Solid(Steel.Light(0.7), Ball), Circle(-6, -32, 4.5).Fill(White));

    private static HouseLook Home(int stars)
    {
        var grand = stars == House.MaxStars;
        var (radius, spikes) = (42 + stars * 8, grand ? Gold : Cream);
        var building = Group(
            stars > 3 ? Group(Conch(3, 46, Tropics.Turquoise, spikes), Window.At(-8, -8, 0.8)).At(-108, -12) : null,
            grand ? Conch(4, 44, Violet.Light(0.3), spikes).At(96, -44) : null,
            Conch(stars + 1, radius, Pink, spikes),
            Door(Tropics.Turquoise).At(-14, radius * 0.3, 0.66 + stars * 0.09),
            stars > 1 ? Window.At(radius * 0.5, -4, 0.8) : null);
        var ground = Group(Plots.Paved(Nacre, 56 + stars * 3), GroundShadow(24, 8, radius * 1.6, radius * 0.6));
        return new HouseLook(ground, building.Inked(7));
    }

    /// <summary>Whorls that shrink as they climb, each with a row of spines on its shoulder.</summary>
    private static Drawing Conch(int whorls, double radius, Colour colour, Colour spines)
    {
        // Only zero ends the recursion, so the count must not start below it.
        if (whorls == 0)
        {
            return Outline("M-22 14Q-10-20 4-74Q14-20 22 10Z").Solid(spines, Round).Scaled(radius / 40);
        }

        var spine = Outline("M-7 4L0-20 7 4Q0 9-7 4Z").Solid(spines, Round, 1.5);
        Point[] corners = [(-1.15, 0.1), (0, 0.5), (1.15, 0), (1.05, -0.9), (0, -1.05), (-1.05, -0.75)];
        // Even whorls take the full colour and odd ones a pale mix. The porthole needs a radius
        // strictly between 30 and 66, so at three stars the bottom whorl, at 66, has none and the
        // next, at 50.8, does. The smaller shell is painted before this whorl's spines, which
        // therefore stand in front of it.
        return Group(
            Blob([.. corners.Select(corner => corner * radius)]).Solid(whorls % 2 == 0 ? colour : colour.Mix(Nacre, 0.7), Ball),
            Repeat(7, i => Line($"M0 0q{i * 2 - 6} {radius * 0.25} 0 {radius * 0.5}", colour.Shade(0.25).Alpha(0.45), 2.5)
                .At(Shoulder((i + 1) / 8.0) + (0, radius * 0.14))),
            whorls > 1 && radius is > 30 and < 66 ? Porthole.At(radius * 0.1 * (whorls % 2 * 4 - 2), 0, radius / 62) : null,
            Conch(whorls - 1, radius * Taper, colour, spines).At(0, -radius * 0.86),
            Repeat(4, i => spine.At(0, 0, radius / 62, i * 44 - 70).At(Shoulder(0.02 + i * 0.32))));

        // The shoulder tilts: it is raised 0.6 of the radius at 0 and 0.74 at 1, so ribs and
        // spines climb in step.
        Point Shoulder(double along) => Turned.OnRim(radius * 0.98, along) + (0, -radius * (0.6 + along * 0.14));
    }
}
