/*
 * Draws the fountain for each star count and lends its basins and jet to other scenes. Look picks
 * the stage; the stages from one to four stars go through Playing, which joins Basins to a Spray
 * of the same tier count. Basins stacks a Bowl per tier on a pool, and each Bowl lets Streams fall
 * from its rim. Heights run upward as negative y, and TierHeight and PoolHeight tie the bowls, the
 * falling water and the jet together.
 */
using static Gildmoor.Assets.Marblework;

namespace Gildmoor.Assets;

/// <summary>From a bird bath to tiers of golden bowls before an arcade, with a golden fish on top.</summary>
internal static class CitadelFountain
{
    private const double TierHeight = 58;
    /// <summary>
    /// Bowl i stands at -22 - i * 58, so two tiers stand at -22 and -80 and the upper water lies at
    /// -138, which is just where Spray(2) puts the jet.
    /// </summary>
    private const double PoolHeight = 22;

    private static readonly Colour Water = Hex("#55D6F5");

    /// <summary>
    /// Any count outside 0 to 4 gets the grandest look. That one skips Playing because its jet
    /// springs from the fish at -306, not from the top bowl.
    /// </summary>
    public static HouseLook Look(int stars) => stars switch
    {
        0 => Vacant(Blue),
        1 => Playing(null, 54, 1, Sandstone).WithYard(Gardens.Roses.At(84, 22, 0.55)),
        2 => Playing(null, 84, 2, Marble).WithYard(Gardens.Roses.At(106, 26, 0.55)),
        3 => Playing(Pair(Urn, 112, -10), 100, 3, Marble),
        4 => Playing(Arcade(136, Turquoise), 112, 3, Gold).WithYard(RoseBeds),
        _ => Raised(Group(Sunburst.At(0, -232), Arcade(160, Royal), Basins(124, 4, Gold).At(0, 8), Statue.At(0, -278)), 144)
            .WithYard(RoseBeds)
            .With(Jet.At(-2, -306), Ornaments.Glint.At(78, -316)),
    };

    private static Drawing RoseBeds => Pair(Gardens.Roses.Scaled(0.6), 122, 40);

    private static Drawing Statue => Animals.Fish(Gold).At(0, 0, 1.3, 86);

    private static Drawing Urn => Group(Column(84, Gold), Turned.Cylinder(8, 16, 18, Royal).At(0, -84),
        Circle(0, -114, 19).Solid(Pink, Ball));

    private static Drawing Sunburst => Group(
        StarShape(122, 88, 16).Solid(Gold, Ball),
        Circle(0, 0, 78).Solid(Crimson, Ball),
        Circle(0, 0, 68).Stroke(Gold, 4).Dashed(1, 12));

    private static Ornament Jet => new("Jet", BothSides(Group(
        Line("M0 0Q4-44 22-24T30 6", Water.Light(0.5), 5), Circle(14, -42, 3.5).Fill(White), Circle(34, -22, 3).Fill(White))))
    {
        Motion = new(0.7) { Pulse = 0.12 },
    };

    /// <summary>The pool and its bowls alone.</summary>
    public static Drawing Basins(double radius, int tiers, Colour stone) => Group(
        Turned.Coursed(radius, PoolHeight, radius, Marble),
        Surface(radius + 3, stone).At(0, -PoolHeight),
        Repeat(tiers, i => Bowl(radius * 0.68 * (1 - i * 0.78 / tiers), stone).At(0, -PoolHeight - i * TierHeight)));

    public static Ornament Spray(int tiers) => Jet.At(0, -PoolHeight - tiers * TierHeight);

    /// <summary>
    /// A null backdrop adds nothing to the group, which is how the smaller fountains go without an
    /// arcade.
    /// </summary>
    private static HouseLook Playing(Drawing? backdrop, double radius, int tiers, Colour stone) =>
        Raised(Group(backdrop, Basins(radius, tiers, stone).At(0, 8)), radius + 20).With(Spray(tiers));

    private static Drawing Surface(double radius, Colour rim) => Group(
        Turned.Disc(radius).Solid(rim),
        Turned.Disc(radius - 8).Fill(Fade(Water.Shade(0.3), Water.Light(0.2))),
        Turned.Disc(radius * 0.68).Stroke(White.Alpha(0.7), 2.5).Dashed(14, 9));

    /// <summary>
    /// The stem comes first, so the bowl covers its top, and the streams last, so they run over the
    /// front. Four streams have three gaps between them, hence the division by 3: they leave the
    /// rim at 0.06, 0.35, 0.65 and 0.94.
    /// </summary>
    private static Drawing Bowl(double radius, Colour stone) => Group(
        Turned.Band(13, TierHeight - 14, 8, stone),
        Group(
            Outline($"M{-radius} 0C{-radius} {radius * 0.5 + 14} {radius} {radius * 0.5 + 14} {radius} 0Z").Solid(stone, Round),
            Surface(radius, stone),
            Repeat(4, i => Stream(radius, 0.06 + i * 0.88 / 3))).At(0, -TierHeight));

    private static Drawing Stream(double radius, double along)
    {
        var lip = Turned.OnRim(radius - 4, along);
        // The sideways bend grows with lip.X and takes its sign, so water falls away from the
        // middle on both sides. A lip at x 50 lands 11 further out and 54 lower, and the splash
        // below repeats the 0.22 to meet it.
        var course = $"M{lip}q{lip.X * 0.2} 2 {lip.X * 0.22} {TierHeight - 4}";
        return Group(
            Line(course, Water.Alpha(0.9), 7), Line(course, White, 2.5).Dashed(12, 9),
            Turned.Disc(9).Fill(White).At(lip + (lip.X * 0.22, TierHeight - 3)));
    }

    /// <summary>A wall of open arches between two turrets.</summary>
    private static Drawing Arcade(double height, Colour roofs)
    {
        var opening = Arch(40, height - 30).Fill(Fade(Royal.Shade(0.6), Royal.Light(0.2))).Stroke(Gold, 5);
        // The turrets come last and stand at 132 on either side, hiding the ends of the wall at
        // 122 and of its coping at 128.
        return Group(
            Rect(-122, -height, 244, height).Solid(Marble),
            Repeat(4, i => opening.At((i - 1.5) * 56, -4)),
            Rect(-128, -height - 10, 256, 15, 4).Solid(Gold),
            Repeat(9, i => Plants.Bush(i % 2 == 0 ? Leaf : Pink).At(i * 26 - 104, -height - 6, 0.42)),
            Pair(Turret(height + 6, roofs), 132, 22)).At(0, -26);
    }
}
