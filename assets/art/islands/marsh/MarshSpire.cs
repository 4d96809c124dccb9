/*
 * Draws the wizard's tower for each star count. One stem grows by formula: Stem turns the count
 * into size, lean and colours, Tower adds the door, windows and balcony that the count allows, and
 * Look surrounds the result with a study, oriels, yard pieces and ornaments. Because Look passes
 * its own count on, the tower changes with the number even where the surrounding arrangement does
 * not.
 */
using static Gildmoor.Assets.Fittings;
using static Gildmoor.Assets.MarshFittings;

namespace Gildmoor.Assets;

/// <summary>From a hermit's pointed cap to a wizard's crooked tower with a star on its hat.</summary>
internal static class MarshSpire
{
    private static readonly Colour Lilac = Hex("#F0DFFF");

    /// <summary>
    /// Oriels come before the tower so that it covers the roots of their branches, and the study
    /// comes after to stand in front. The right-hand oriel is the left one mirrored. The hanging
    /// star takes its place from the Summit of a stem built with the same count, so it follows the
    /// tip when Stem's formulas change.
    /// </summary>
    public static HouseLook Look(int stars) => stars switch
    {
        0 => Vacant(Fungi.Amethyst),
        1 => Settled(Tower(stars), 70).WithYard(Props.Sack.At(58, 24, 0.8)),
        2 => Settled(Tower(stars), 90).WithYard(Fungi.Glowcaps(Fungi.Foxfire).At(74, 26, 0.8)),
        3 => Settled(Group(Tower(stars), Study(null).At(84, 24)), 120).WithYard(Fungi.Glowcaps(Fungi.Foxfire).At(-84, 30, 0.8)),
        4 => Settled(Group(Oriel(Pink).At(-30, -112), Tower(stars), Study(null).At(92, 24)), 140)
            .WithYard(CrystalBall.At(-88, 36)),
        _ => Settled(Group(Oriel(Pink).At(-34, -112), Oriel(Fungi.Foxfire).Mirrored().At(22, -160), Tower(stars),
                Study(Gold).At(98, 26)), 150)
            .WithYard(CrystalBall.At(-92, 36, 1.15), FairyLights((-52, -78), (52, -84)))
            .With(HangingStar.At(Stem(stars).Summit + (6, 0)), Ornaments.Glint.At(-70, -380, 0.9)),
    };

    /// <summary>
    /// The glow stays outside the inked group, so only the stand and ball are outlined.
    /// </summary>
    private static Drawing CrystalBall => Group(
        Circle(0, -46, 48).Fill(Glow(Fungi.Foxfire.Alpha(0.8))),
        Group(Turned.Coursed(18, 24, 13, Stone), Circle(0, -44, 20).Solid(Fungi.Foxfire, Ball)).Inked(5),
        Props.Sparkle.At(-6, -50, 0.5));

    /// <summary>
    /// Drawn downwards from the origin, where the thread starts, so At names the point it hangs
    /// from.
    /// </summary>
    private static Ornament HangingStar => new("Star", Group(
        Circle(0, 40, 46).Fill(Glow(Lamplight)), Line("M0 0V24", Ink), StarShape(24, 12).Solid(Gold, Ball).Inked(5).At(0, 42)))
    {
        Motion = new(2.6) { Sway = 12 },
    };

    /// <summary>
    /// Linear in the star count: one star gives 34, 76, 57 and 81 with a lean of 5, and five gives
    /// 58, 284, 101 and 157 with a lean of 25. One star also uses plain wood and sand, lamplit
    /// spots start at four, and the gold hem appears only at House.MaxStars.
    /// </summary>
    private static Toadstool Stem(int stars) =>
        new(28 + stars * 6, 24 + stars * 52, 46 + stars * 11, 62 + stars * 19, stars == 1 ? Wood : Fungi.Amethyst)
        {
            IsPointed = true,
            Lean = stars * 5,
            Flesh = stars == 1 ? Sand : Lilac,
            Spotting = stars > 3 ? Lamplight : Cream,
            Hem = stars == House.MaxStars ? Gold : null,
        };

    private static Drawing Tower(int stars)
    {
        // The stem is made first without a facade because the facade's positions are computed from
        // its girth, lean and height. A copy that carries the facade is then drawn.
        var stem = Stem(stars);
        // Details arrive with rank: base band and window above one star, bracket above two,
        // balcony above three. Window and balcony are measured down from stem.Height, so they
        // climb with the tower, and the window also shifts with the lean. The rail takes the hem's
        // colour, or wood when there is none.
        var facade = Group(
            stars > 1 ? Turned.Band(stem.Girth + 3, 14, stem.Girth + 3, Stone).At(0, 2) : null,
            Door(Violet).At(-6, stem.Girth * Turned.Squash + 1, 0.74 + stars * 0.08),
            stars > 1 ? RoundWindow.At(stem.Lean * 0.2, 62 - stem.Height, 0.8 + stars * 0.05) : null,
            stars > 2 ? Fungi.Bracket(Orange).At(-stem.Girth, -48, 0.75) : null,
            stars > 3 ? Balcony(stem.Hem ?? Wood).At(-2, 128 - stem.Height) : null);
        return (stem with { Facade = facade }).Draw();
    }

    private static Drawing Balcony(Colour rail) => Group(
        Window.At(0, 4), Turned.Band(46, 12, 58, Orange).At(0, 12), Turned.Railing(56, 18, rail));

    /// <summary>
    /// Has the same pointed cap and lilac flesh as the main tower, but at a fixed size; only the
    /// hem varies.
    /// </summary>
    private static Drawing Study(Colour? hem) => new Toadstool(28, 62, 50, 74, Blue)
    {
        IsPointed = true,
        Lean = 8,
        Flesh = Lilac,
        Hem = hem,
        Facade = RoundWindow.At(0, -14, 0.9),
    }.Draw();

    /// <summary>A side turret on a branch of the stem, which leaves it to the left.</summary>
    private static Drawing Oriel(Colour cap) => Group(
        Outline("M10 30Q-70 24-78-22H-38Q-32-6 10-8Z").Solid(Lilac),
        new Toadstool(21, 52, 38, 58, cap) { IsPointed = true, Lean = -6, Flesh = Lilac, Facade = RoundWindow.At(0, -14, 0.7) }
            .Draw().At(-58, -22));
}
