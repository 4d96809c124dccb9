/*
 * Builds the forge for a given number of stars. Look handles the bare plot and the single hearth
 * itself and leaves larger buildings to Smithy, then adds the yard and the steam. Both methods
 * work from the same width, depth and flue height, and both place the chimney at 0.34 of the width
 * left of the middle, so that the steam rises from its mouth.
 */
using static Gildmoor.Assets.EmberProps;
using static Gildmoor.Assets.Volcanic;

namespace Gildmoor.Assets;

/// <summary>From an open hearth to a foundry under a golden anvil.</summary>
internal static class EmberForge
{
    private const double WallHeight = 66;

    public static HouseLook Look(int stars)
    {
        if (stars == 0)
        {
            return new HouseLook(Plots.Yard(Pumice, 84), Plots.Stakes(Gold, 56)).WithYard(Anvil(Iron).Inked(7).At(60, 30, 0.45));
        }

        // Three stars give 118, 86 and 156. Width and depth are whole and even for any star count,
        // so halving them below loses nothing.
        var (width, depth, flue) = (40 + stars * 26, 44 + stars * 14, 84 + stars * 24);
        var chimney = stars == 1 ? default : Iso.Project(-width * 0.34, 0);
        // The small flue is 54 tall on a pier of 54, which makes the 108 that the formula gives
        // for one star, so the steam fits here too.
        var building = stars == 1
            ? Group(Masonry.Pier(66, 58, 54, Tuff, Brick), Hearth.At(33, 0, 0.85).OnLeftWall(-33, 29), Flue(54, Brick).At(0, -54))
            : Smithy(stars, width, depth, flue);
        var ground = Group(Plots.Paved(Pumice, 58 + stars * 8), Iso.CastShadow(-width / 2, -depth / 2, width, depth));
        var look = new HouseLook(ground, building.Inked(7))
            .WithYard(Anvil(Iron).Inked(7).Scaled(0.55).At(Iso.Project(6, depth / 2 + 30)))
            .WithYard(stars > 2 ? Ingots.At(Iso.Project(width / 2, depth / 2 + 20)) : Props.Barrel.At(width * 0.9, 30, 0.8))
            .With(Plumes.Steam.At(chimney - (0, flue + 8)));
        return stars == House.MaxStars ? look.WithYard(Brazier.At(-150, 14)).With(Ornaments.Glint.At(86, -232, 0.9)) : look;
    }

    private static Drawing Smithy(int stars, double width, double depth, double flue)
    {
        var grand = stars == House.MaxStars;
        var trim = grand ? Gold : Brick;
        var roof = new HippedRoof(width + 22, depth + 22, depth * 0.5 + 12, Verdigris, Surfaces.Shingles) { Trim = trim };
        // Measured along the wall from its left end. At two stars the hearth is at 52, too near
        // for a door at 30; at three it has moved to 78.
        var front = Group(Hearth.At(width - 40, 0), stars > 2 ? Fittings.Door(Coral).At(30, 0, 0.85) : null);
        // The main flue starts at 92 and is 92 shorter than its full height, so it ends at flue.
        // The second ends 18 lower.
        return Group(
            Masonry.Pier(width, depth, WallHeight, Tuff, Brick),
            front.OnLeftWall(-width / 2, depth / 2),
            Fittings.Window.At(depth - 26, -16, 0.8).OnRightWall(width / 2, depth / 2),
            roof.Draw().At(0, -WallHeight - 2),
            Flue(flue - 92, trim).At(Iso.Project(-width * 0.34, 0, 92)),
            stars > 3 ? Flue(flue - 130, trim).At(Iso.Project(-width * 0.1, -8, 112)) : null,
            grand ? Trophy.At(roof.RidgeFront + (14, 14 - WallHeight)) : null,
            stars > 2 ? Crucible(trim).Scaled(0.4 + stars * 0.13).At(Iso.Project(width / 2 + 34, 6)) : null);
    }

    private static Drawing Trophy => Group(
        Masonry.Pier(40, 40, 26, Pumice, Gold),
        Anvil(Gold).At(4, -28, 1.15),
        Group(Rect(-4, -10, 8, 62, 3).Solid(Coral, Round), Rect(-22, -24, 44, 24, 5).Solid(Steel)).At(0, -112, 1, -62));

    /// <summary>
    /// The mouth lies 8 above the given height, on top of the collar. A brick cap is swapped for
    /// iron to stand out from the brick shaft.
    /// </summary>
    private static Drawing Flue(double height, Colour cap) => Group(
        Turned.Coursed(23, height, 17, Brick), Turned.Cylinder(19, 10, 23, cap == Brick ? Iron : cap).At(0, 2 - height),
        Turned.Disc(16).Fill(Fade(Ink, Orange)).At(0, -8 - height));

    private static Drawing Crucible(Colour rim) => Group(
        Turned.Coursed(30, 16, 28, Pumice), Turned.Band(24, 38, 36, Iron).At(0, -14), Turned.Disc(38).Solid(rim).At(0, -52),
        Turned.Disc(30).Fill(Ball(Orange)).At(0, -52), Flow("M-18-46H0Q-8-20-2 10H-16Q-10-20-18-46Z"), Heat(50).At(0, -58));
}
