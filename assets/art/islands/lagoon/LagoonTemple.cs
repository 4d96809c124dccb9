/*
 * Draws the temple as a stack of square tiers that shrink by 30 at each step up, with an idol or a
 * shrine on top. Look works out the tier count, foot width and top height first, then places the
 * building, ground and yard from those figures. Width counts tiers from the top, which keeps the
 * summit at 68 however many lie beneath.
 */
namespace Gildmoor.Assets;

/// <summary>From a carved head on a slab to a stepped temple of the sun.</summary>
internal static class LagoonTemple
{
    private const double TierHeight = 36;
    private const double TierInset = 30;
    private const double TopWidth = 68;

    private static readonly Colour Sandstone = Hex("#F3B98A");

    public static Drawing Idol(Colour colour) => Group(
        Tropics.Leaves(Pink).At(0, -64, 0.6),
        BothSides(Rect(20, -50, 11, 28, 5).Solid(colour.Shade(0.2))),
        RoundedPolygon(12, (-22, 6), (-27, -72), (27, -72), (22, 6)).Solid(colour, Round),
        Rect(-28, -66, 56, 10, 4).Solid(Tropics.Turquoise),
        BothSides(Group(Ellipse(12, -44, 8, 7).Solid(Cream), Circle(11, -44, 3.2).Fill(Ink))),
        Outline("M0-48L8-28H-8Z").Solid(colour.Light(0.2)),
        Outline("M-16-22H16Q16-4 0-4T-16-22Z").Fill(White).Stroke(Ink, 2.5),
        Line("M-7-21V-7M0-21V-5M7-21V-7", Ink, 1.5));

    public static HouseLook Look(int stars)
    {
        if (stars == 0)
        {
            return new HouseLook(Plots.Yard(Plots.Earth, 84), Plots.Stakes(Tropics.Turquoise, 56))
                .WithYard(Props.Boulder(Sandstone).At(56, 20, 0.45));
        }

        var grand = stars == House.MaxStars;
        // Four stars keep three tiers and swap the idol for a shrine; five stars get four tiers,
        // with a foot of 158 and a top at 144.
        var tiers = stars > 3 ? stars - 1 : stars;
        var (foot, top) = (Width(tiers - 1), tiers * TierHeight);
        // Tiers are painted from the ground up, so each covers part of the one below. Stairs go
        // from the top down instead, so lower flights lie in front. Each runs 15 deep, which is
        // the ledge a tier 30 wider leaves on that side.
        var building = Group(
            grand ? Sun.At(0, -top - 128) : null,
            Repeat(tiers, i => Tier(Width(tiers - 1 - i), grand).At(0, -i * TierHeight)),
            Repeat(tiers, i => Masonry.Steps(34, TierHeight, TierInset / 2, Cream)
                .At(Iso.Project(0, Width(i) / 2, top - (i + 1) * TierHeight))),
            (stars > 3 ? Shrine(grand) : Idol(Wood)).At(0, -top));
        var ground = Group(Plots.Paved(Sand, 64 + tiers * 8), Iso.CastShadow(-foot / 2, -foot / 2, foot, foot));
        var look = new HouseLook(ground, building.Inked(7))
            .WithYard(Tropics.Hibiscus(Coral).At(foot * 0.62, foot * 0.32, 0.62));
        if (stars > 2)
        {
            look = look.WithYard(
                Bamboo.Torch.At(Iso.Project(-40, foot / 2 + 16)), Bamboo.Torch.At(Iso.Project(44, foot / 2 + 16)));
        }
        // On the 158 foot the first ledge runs from 64 to 79 out from the centre, so the flag at
        // 70 stands on it.
        return grand
            ? look.With(Ornaments.Glint.At(58, -top - 170, 0.9), Ornaments.Flag(Pink, 56).At(Iso.Project(70, -70, TierHeight)))
            : look;
    }

    private static Drawing Sun => Group(
        StarShape(70, 46, 12, 4).Solid(Orange), Circle(0, 0, 44).Solid(Gold, Ball), Circle(0, 0, 34).Stroke(Cream).Dashed(2, 9));

    private static double Width(int tiersFromTop) => TopWidth + tiersFromTop * TierInset;

    /// <summary>
    /// The remainder shifts the vine from tier to tier without chance: widths 68, 98, 128 and 158
    /// put it at 8, -2, -12 and 18.
    /// </summary>
    private static Drawing Tier(double width, bool gilded) => Group(
        Masonry.Pier(width, width, TierHeight, Sandstone, gilded ? Gold : Tropics.Turquoise.Shade(0.1)),
        Group(Line("M0 0v20M9 0v11", Leaf.Shade(0.3), 2.5),
            Repeat(3, i => Ellipse(i % 2 * 8, 5 + i * 6, 5, 3.5).Fill(Ball(Leaf))))
            .OnRightWall(width / 2, width % 40 - 20, TierHeight - 5));

    private static Drawing Shrine(bool gilded) => Group(
        Masonry.Pier(52, 52, 64, Cream, Sandstone),
        Fittings.Door(Pink).At(26, 0, 0.85).OnLeftWall(-26, 26),
        Idol(gilded ? Gold : Wood).At(26, -4, 0.5).OnRightWall(26, 26),
        new HippedRoof(78, 78, 54, gilded ? Pink : Bamboo.Straw, Surfaces.Thatch) { Trim = gilded ? Gold : Wood }.Draw()
            .At(0, -70));
}
