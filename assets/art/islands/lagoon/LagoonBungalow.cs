/*
 * Draws the bungalow for a given star count. Look picks the form: a marked plot at zero, one room
 * on a deck at one and two, and Villa from three up. OnStilts builds the deck, lifts the finished
 * rooms onto it and adds the ladder, while Villa takes that result and swaps in a larger building.
 * Parts are painted in list order, so later ones cover earlier ones, and negative y is up.
 */
using static Gildmoor.Assets.Fittings;

namespace Gildmoor.Assets;

/// <summary>From a fisher's shelter to a villa on stilts with a water slide.</summary>
internal static class LagoonBungalow
{
    private const double DeckHeight = 44;

    public static HouseLook Look(int stars) => stars switch
    {
        0 => new(null, Group(
            Boats.Pile(56).At(-84, 24), Boats.Pile(56).At(84, 44), Waters.Ripple(20).At(4, 22), Plots.Signpost.At(4, 20),
            Bunting((-78, -20), (78, 0), 6, 18))),
        1 => OnStilts(92, 84, Room(56, 52, Bamboo.Cane, Bamboo.Straw, Wood)),
        2 => OnStilts(136, 112, Room(92, 68, Tropics.Turquoise, Bamboo.Straw, Wood)).WithYard(LifeRing.At(70, -6, 0.8)),
        3 => Villa(stars),
        4 => Villa(stars).WithYard(Bamboo.Torch.At(Iso.Project(78, 60, DeckHeight))),
        _ => Villa(stars).WithYard(Bamboo.Torch.At(Iso.Project(78, 60, DeckHeight)))
            .With(Ornaments.Flag(Gold).At(-4, -290), Ornaments.Glint.At(74, -262, 0.8)),
    };

    /// <summary>
    /// The two lines repeat the rod's curve 2 units higher and narrower, so the shine stays within
    /// the chute.
    /// </summary>
    private static Drawing Slide => Group(
        Waters.Ripple(34).At(-150, 52),
        Bamboo.Pole(96).At(-150, 0),
        Rod("M-52-176C-170-170-196-110-140-76S-110 10-152 44", Pink, 24, 6),
        Line("M-52-178C-170-172-196-112-140-78S-110 8-152 44", Lagoon.Light(0.4), 11),
        Line("M-52-178C-170-172-196-112-140-78S-110 8-152 44", White, 3).Dashed(14, 22));

    private static HouseLook Villa(int stars)
    {
        var grand = stars == House.MaxStars;
        // The pink roof reaches the upper room and the gazebo but not the ground floor, which
        // stays straw.
        var (trim, roof) = grand ? (Gold, Pink) : (Wood, Bamboo.Straw);
        var rooms = Group(
            Room(108, 78, Tropics.Turquoise, Bamboo.Straw, trim).At(-8, -8),
            stars > 3 ? Room(60, 52, Cream, roof, trim).At(-8, -126) : null);
        var gazebo = Group(Bamboo.Deck(64, 64, DeckHeight), Bamboo.RoundHut(30, Cream, roof).At(0, -DeckHeight));
        var look = OnStilts(168, 132, rooms);
        // OnStilts has already inked the deck and rooms, so the gazebo gets its own ink here.
        return (look with { Building = Group(look.Building, gazebo.Inked(7).At(140, 30), grand ? Slide : null) })
            .WithYard(Tropics.Hibiscus(Pink).Scaled(0.42).At(Iso.Project(44, 54, DeckHeight)));
    }

    private static HouseLook OnStilts(double width, double depth, Drawing rooms) => new(null, Group(
        Bamboo.Deck(width, depth, DeckHeight), rooms.At(0, -DeckHeight),
        Bamboo.Ladder(DeckHeight + 6).At(Iso.Project(0, depth / 2 + 12))).Inked(6));

    private static Drawing Room(double width, double depth, Colour wall, Colour roof, Colour trim)
    {
        const double Height = 70;
        var (x, y) = (width / 2, depth / 2);
        var thatch = new HippedRoof(width + 36, depth + 36, depth * 0.62 + 22, roof, Surfaces.Thatch) { Trim = trim };
        // Only walls over 80 wide have space beside the door: 92 puts the window at 60, while 56
        // and 60 get none.
        var window = width > 80 ? Shuttered(Pink).At(width - 32, -16, 0.8) : null;
        var horns = Rod("M-11-16L6 6M11-16L-6 6", trim, 5);
        return Group(
            Iso.Box(-x, -y, 0, width, depth, Height, wall),
            Group(Bamboo.Walling(width, Height, wall), Door(Pink).At(26, 0, 0.76), window).OnLeftWall(-x, y),
            Group(Bamboo.Walling(depth, Height, wall.Shade(0.3)), Window.At(y, -14, 0.8)).OnRightWall(x, y),
            Group(horns.At(thatch.RidgeBack), thatch.Draw(), horns.At(thatch.RidgeFront)).At(0, -Height - 2));
    }
}
