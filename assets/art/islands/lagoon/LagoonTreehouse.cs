/*
 * Draws the treehouse for a given star count, growing it by adding pieces to one trunk. Lodge
 * hangs a side hut from three stars, an upper storey from four and a leafy crown at the maximum,
 * and Rooted sets the result on sand. The huts share Storey, while floor heights are measured up
 * from the trunk's foot and applied as negative y.
 */
using static Gildmoor.Assets.Bamboo;

namespace Gildmoor.Assets;

/// <summary>From a lookout on a stump to three huts up a giant palm.</summary>
internal static class LagoonTreehouse
{
    private const double FirstFloor = 92;
    private const double SecondFloor = 246;

    /// <summary>
    /// Look adds this to the flag's offset too, so the flag follows when the side hut moves.
    /// </summary>
    private static readonly Point Annexe = (132, -6);

    public static HouseLook Look(int stars) => stars switch
    {
        0 => new HouseLook(Plots.Yard(Plots.Earth, 74), Plots.Stakes(Pink, 50)).WithYard(Tropics.Coconuts.At(54, 22)),
        1 => Rooted(Group(Trunk(60), Platform(44).At(0, -60), Shelter.At(0, -68), Ladder(68).At(-44, 24))),
        2 => Rooted(Lodge(stars)),
        3 => Rooted(Lodge(stars)).WithYard(Tropics.Hibiscus(Pink).At(70, 44, 0.7)),
        4 => Rooted(Lodge(stars)).WithYard(Tropics.Hibiscus(Pink).At(70, 44, 0.7), Torch.At(-104, 26)),
        _ => Rooted(Lodge(stars))
            .WithYard(
                Tropics.Hibiscus(Pink).At(70, 44, 0.7), Torch.At(-104, 26), Fittings.Bunting((52, -262), (132, -212), 5),
                LagoonWildlife.Parrot.At(-62, -272, 0.9))
            .With(Ornaments.Flag(Pink).At(Annexe + (0, -196)), Ornaments.Glint.At(-84, -330, 0.8)),
    };

    private static Drawing Shelter => Group(BothSides(Pole(62).At(30, 4)), Thatch(58, 40, Tropics.Emerald, Cane).At(0, -64));

    private static HouseLook Rooted(Drawing tree) =>
        new HouseLook(Group(Plots.Yard(Sand, 74), GroundShadow(30, 6, 110, 44)), tree.Inked(7))
            .WithYard(Tropics.Coconuts.At(20, 44));

    private static Drawing Lodge(int stars)
    {
        var grand = stars == House.MaxStars;
        var (roof, rail) = grand ? (Pink, Gold) : (Straw, Cane);
        // The side hut and crown go behind the trunk and the ladder in front. The upper storey
        // brings its own 40 high length of trunk, as the main one stops at 92 and this floor is at
        // 246.
        return Group(
            stars > 2 ? SideHut(rail).At(Annexe) : null,
            grand ? Crown.At(0, -SecondFloor - 96) : null,
            Trunk(FirstFloor),
            Storey(44, Cane, Straw, rail).At(0, -FirstFloor),
            stars > 3 ? Group(Turned.Coursed(15, 40, 15, Wood).At(0, 40), Storey(33, Tropics.Turquoise, roof, rail))
                .At(0, -SecondFloor) : null,
            Ladder(FirstFloor + 2).At(-54, 26));
    }

    private static Drawing Crown => Group(
        BothSides(Tropics.Leaves(Tropics.Emerald).At(26, 10, 1.3, 52)), Tropics.Leaves(Green).At(0, -8, 1.6));

    /// <summary>
    /// The boardwalk's left end at -84, -92 lands on 48, -98 once moved by Annexe, within the 68
    /// radius of the first platform.
    /// </summary>
    private static Drawing SideHut(Colour rail) => Group(
        Trunk(96).Scaled(0.6, 0.8),
        Boardwalk("M-84-92Q-60-72-30-78", 14),
        Storey(28, Pink.Light(0.4), Straw, rail).At(0, -84).Scaled(1.05));

    private static Drawing Storey(double radius, Colour wall, Colour roof, Colour rail) => Group(
        Platform(radius * 1.55), RoundHut(radius, wall, roof).At(0, -10), Turned.Railing(radius * 1.5, 14, rail).At(0, -7));

    private static Drawing Platform(double radius) => Group(
        BothSides(Rod($"M8 {radius * 0.8}L{radius * 0.75} 6", Wood.Shade(0.2), 6)), Turned.Staved(radius, 9, radius, Wood));

    /// <summary>
    /// Rings sit 18 apart from -14 upwards: a height of 92 gives five, the last at -86, short of
    /// the top.
    /// </summary>
    private static Drawing Trunk(double height) => Group(
        Outline($"M-50 12Q-22-6-22 {-height}H22Q22-6 52 10Q34 18 20 10Q10 28-6 22L-16 12Q-34 20-50 12Z")
            .Solid(Wood.Shade(0.15), Round),
        Repeat((int)(height / 18), i => Line("M-22 0q22 12 44 0", Wood.Shade(0.6), 2.5).At(0, -14 - i * 18)));
}
