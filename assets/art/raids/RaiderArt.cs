/*
 * Registers the pieces shown in the raids, with variants built from one helper: Banner takes the
 * colour and weapon, Loot the trophy. Most pictures are fitted to their drawing, while the
 * vignette has a fixed frame of 1080 by 1920. Helpers draw around the point where a piece is set
 * down, such as the foot of the pennant's pole or the base of a keg.
 */
namespace Gildmoor.Assets;

/// <summary>What both raids share: the puffin's skiff, the victim's banner, the darkened edges and the loot.</summary>
public sealed class RaiderArt : IAssetSource
{
    private static readonly Colour Tar = Hex("#5A4A80");

    public void AddTo(Content content) => content.Resources.Add(
        Picture.Fitted("Raid/Hull", Hull()),
        Picture.Fitted("Raid/Pennant", Pennant()),
        Picture.Fitted("Raid/Kegs", Group(Keg().At(62, 14, 0.85, 8), Keg())),
        Picture.Fitted("Raid/Shovel", Icons.Shovel.Scaled(2)),
        Picture.Fitted("Raid/BannerAttack", Banner(Coral, Icons.Dynamite)),
        Picture.Fitted("Raid/BannerSteal", Banner(Violet, Icons.Shovel)),
        Picture.Fitted("Raid/LootHit", Loot(Group(Icons.Dynamite.At(62, -84, 1.7, 6), Icons.Coins.At(-52, -50, 1.7)))),
        Picture.Fitted("Raid/LootBlocked", Loot(CrackedShield().At(0, -76, 2.1, -8))),
        Picture.Fitted("Raid/LootSteal", Loot(Group(Icons.Shovel.At(92, -122, 1.6, -8), Icons.Chest.At(-10, -62, 2.1, -4)))),
        Picture.Fitted("Raid/Boot", Boot()),
        new("Raid/Vignette", 1080, 1920, Vignette()) { Density = 0.2 });

    /// <summary>The skiff from the side, bow to the right, on its waterline.</summary>
    private static Drawing Hull()
    {
        // The upper edge of this outline is repeated by the coral rod below, so change both
        // together.
        var hull = Outline("M-290-112Q-240-70-120-66H130Q240-70 306-140Q300-30 220 14H-220Q-286-24-290-112Z");
        var planking = Group(
            Line("M-300-70Q-230-34-120-32H130Q240-34 310-92M-290-30Q-220-4-120-4H130Q230-4 296-44", Wood.Shade(0.7), 3),
            Line("M-150-32V-4M10-32V-4M160-32V-5M-70-4V14M90-4V14", Wood.Shade(0.7), 3));
        // The planking lines overshoot the hull and are clipped to it. The bucklers stand at x
        // -156, -52, 52 and 156. The foam ellipses come after the hull, 48 apart and 68 wide, so
        // they overlap and hide its bottom edge.
        return Group(
            Ellipse(10, 14, 330, 40).Fill(Glow(ShadowNavy.Alpha(0.6))),
            Rod("M300-130Q330-190 296-200Q270-200 280-176", Gold, 14, 8),
            hull.Solid(Wood.Shade(0.15)).Inked(),
            planking.ClippedTo(hull),
            Rod("M-290-112Q-240-70-120-66H130Q240-70 306-140", Coral, 18, 8),
            Line("M-262-97Q-210-72-120-70H60", White.Alpha(0.55), 4),
            Repeat(4, i => Buckler(i % 2 == 0 ? Blue : Gold).At(-156 + i * 104, -42)),
            Repeat(11, i => Ellipse(-240 + i * 48, 16 + i % 2 * 4, 34, 11 + i % 3 * 2).Fill(White)),
            Line("M-320 34q30 10 70 4M250 38q40 6 80-6M-80 46q50 8 110 0", White.Alpha(0.7), 6));
    }

    private static Drawing Buckler(Colour colour) => Group(
        Circle(0, 0, 27).Solid(Steel).Inked(6),
        Circle(0, 0, 21).Solid(colour, Ball),
        KitShapes.Stud(7));

    /// <summary>
    /// The cloth streams to the left of the pole, away from the bow that Hull puts on the right.
    /// </summary>
    private static Drawing Pennant() => Group(
        Rod("M0 0V-190", Wood, 9, 7),
        Outline("M-4-184Q-50-198-120-176L-92-150-122-116Q-56-134-4-116Z").Solid(Tar).Inked(7),
        Emblems.Anchor.Stroke(Cream, 6).At(-50, -154, 0.9, -4),
        KitShapes.Stud(10).At(0, -196));

    private static Drawing Keg() => Group(
        Outline("M-32-88Q0-98 32-88Q46-44 32 0H-32Q-46-44-32-88Z").Solid(Wood, Round).Inked(7),
        Line("M-13-90Q-19-44-13 0M13-90Q19-44 13 0", Wood.Shade(0.6), 2),
        Line("M-36-72Q0-64 36-72M-37-20Q0-12 37-20", Tar, 8),
        StarShape(16, 8, 7, 1).Solid(Coral).At(0, -42));

    /// <summary>A swallow-tailed cloth on a gilt rod; the origin is the middle of the portrait's place.</summary>
    private static Drawing Banner(Colour colour, Drawing weapon)
    {
        // The hem falls to a point at (0, 204), and the rays are clipped to this same outline.
        var cloth = Outline("M-250-112H250V150L125 178 0 204-125 178-250 150Z");
        // The weapon sits at x 158 and is repeated on the other side, which leaves the middle free
        // for the portrait. The rod follows the cloth to cover its upper edge.
        return Group(
            cloth.Solid(colour.Shade(0.15)).Inked().Shadowed(),
            Effects.Rays(300, White.Alpha(0.35)).ClippedTo(cloth),
            Line("M-232-112V135L0 184 232 135V-112", Gold, 6),
            Rect(-250, -100, 500, 18).Fill(Ink.Alpha(0.25)),
            BothSides(weapon.At(158, -4, 1.1)),
            Rod("M-276-108H276", Gold, 16, 8),
            BothSides(KitShapes.Stud(17).At(282, -108)));
    }

    /// <summary>
    /// The cracks are drawn at the icon's own size, so the caller scales shield and cracks
    /// together.
    /// </summary>
    private static Drawing CrackedShield() => Group(
        Icons.Shield,
        Line("M10-41L0-22 12-10-4 8 6 20-2 34M12-10L26-6M-4 8L-18 12", Ink, 3));

    /// <summary>A trophy that sticks out of a heap of coins.</summary>
    private static Drawing Loot(Drawing trophy)
    {
        (double X, double Y, int Coins)[] stacks =
            [(-122, 30, 4), (124, 34, 3), (-66, 54, 2), (70, 56, 3), (0, 62, 1), (-112, 78, 1)];
        // The trophy precedes the stacks so that its foot is buried in coins. Stacks are listed by
        // growing y, from 30 to 78, so nearer ones overlap those behind; keep that order when
        // adding one.
        return Group(
            GroundShadow(6, 76, 185, 44),
            trophy,
            Group(stacks.Select(stack => CoinStack(stack.Coins).At(stack.X, stack.Y, 1.1))),
            Icons.Coin.At(-30, 76, 0.66, -14),
            Icons.Coin.At(118, 78, 0.54, 18));
    }

    /// <summary>
    /// Coins are laid from the bottom up, 12 apart, with every second one pushed 3 to the right: in
    /// a stack of four the top coin lies at (3, -36).
    /// </summary>
    private static Drawing CoinStack(int coins) => Repeat(coins, i => Emblems.FlatCoin.At(i % 2 * 3, -i * 12));

    /// <summary>All that an empty hole gives up.</summary>
    private static Drawing Boot() => Group(
        Group(
            Outline("M-50-64H6L10-8Q66-6 68 26L-52 44Z").Solid(Wood.Shade(0.35)),
            Outline("M-54 38H-6L66 44Q72 54 62 58L-16 50V58H-54Z").Solid(Tar),
            Rect(-56, -74, 68, 22, 8).Solid(Wood)).Inked(),
        Rect(-40, -12, 26, 24, 4).Solid(Sand).Rotated(-8),
        Line("M-8-40H12M-7-26H13M-4-12L16-14", Cream, 4),
        Rod("M-36-70Q-66-78-64-44Q-62-24-72-14", Leaf, 8));

    /// <summary>
    /// Holds only white, clear up to 0.52 of the gradient and solid at its end, so a dark edge
    /// depends on a tint given where it is shown. The centre lies at 0.54 of the height, a little
    /// below the middle.
    /// </summary>
    private static Drawing Vignette() => Rect(-540, -960, 1080, 1920)
        .Fill(Gradient.Radial((0.5, 0.54), 0.72, (0.52, White.Alpha(0)), (0.76, White.Alpha(0.5)), (1, White)));
}
