/*
 * Composes the marsh village scene from back to front: evening sky, water, distant mushroom
 * forest, hummocks with boardwalks, sunlight, and then the plants. Horizon ties the first three
 * together, since the sky ends there, the water begins there and the trees stand on it. Shapes
 * that look random come from a fixed seed or from remainders of an index, so the scene is the same
 * each time it is composed. Decor returns the moving ornaments separately, at positions matched by
 * hand to the drawing.
 */
using static Gildmoor.Assets.Fungi;
using static Gildmoor.Assets.MarshFittings;
using static Gildmoor.Assets.Wetland;

namespace Gildmoor.Assets;

/// <summary>Hummocks joined by boardwalks, at the edge of a forest of giant mushrooms.</summary>
internal static class MarshVillage
{
    /// <summary>
    /// Sky, water and forest all read this value. The hummocks and plants use fixed coordinates, so
    /// they stay behind if it moves.
    /// </summary>
    private const double Horizon = 500;

    /// <summary>
    /// The colour at the top of the sky, and the one mixed into the nearer row of trees.
    /// </summary>
    private static readonly Colour Twilight = Hex("#5B43B8");
    /// <summary>
    /// The sky's colour at the horizon. The farther trees are mixed with it so that they fade into
    /// the distance.
    /// </summary>
    private static readonly Colour Afterglow = Hex("#FFC9C0");

    /// <summary>
    /// The forest comes after the water so the trunks stand in front of the shoreline, and the land
    /// comes after the forest to cover the foreground.
    /// </summary>
    public static Scenery Compose() =>
        new(Group(Dusk(), StillWater(Horizon), Forest(), Land(), Skies.Sunlight, Growth()), Decor());

    private static Drawing Dusk()
    {
        // The fixed seed gives the same stars on each call. The sparkles draw x, y and size in
        // turn from one sequence, so another draw in between would rearrange those that follow.
        var random = new Random(7);
        // The sky reaches 2 units past the horizon, so no gap shows where the water begins. The
        // pale disc is painted after the sparkles and hides any that fall behind it.
        return Group(
            Rect(0, 0, Page.Width, Horizon + 2)
                .Fill(Gradient.Vertical((0, Twilight), (0.55, Amethyst.Light(0.2)), (1, Afterglow))),
            Repeat(36, _ => Props.Sparkle.At(random.Between(0, Page.Width), random.Between(0, 300), random.Between(0.12, 0.4))),
            Circle(92, 236, 190).Fill(Glow(Cream.Alpha(0.6))),
            Circle(92, 236, 52).Fill(Fade(White, Sand)),
            Circle(76, 222, 11).And(Circle(110, 252, 8)).And(Circle(84, 262, 5)).Fill(Sand.Shade(0.1).Alpha(0.6)));
    }

    /// <summary>
    /// Eleven small trees make the far row and six larger ones the near row. Then 24 low mounds, 48
    /// apart, hide the feet of the trunks; i * 7 % 4 cycles through 0, 3, 2 and 1, giving heights
    /// of 20, 38, 32 and 26. The wide glow goes over all of them at the waterline.
    /// </summary>
    private static Drawing Forest() => Group(
        TreeLine(11, 0.9, Amethyst.Mix(Afterglow, 0.5)),
        TreeLine(6, 1.35, Amethyst.Mix(Twilight, 0.5).Light(0.14)),
        Repeat(24, i => Ellipse(i * 48, Horizon - 4, 44, 20 + i * 7 % 4 * 6)
            .Fill(Fade(Twilight.Light(0.15), Amethyst.Light(0.3)))),
        Ellipse(540, Horizon + 14, 900, 54).Fill(Glow(Foxfire.Light(0.7).Alpha(0.5))));

    /// <summary>
    /// Count sets the spacing: the first of six trees stands at 0.4 / 5.7, about 7% of the page's
    /// width, and the last at 5.4 / 5.7, about 95%.
    /// </summary>
    private static Drawing TreeLine(int count, double scale, Colour haze) => Repeat(count, i =>
    {
        // Remainders vary the trees without random numbers. Tree 0 has rise 84 and lean -22, tree
        // 1 has 121 and 1, tree 2 has 88 and -20. Rise stays between 84 and 153 and lean between
        // -22 and 21.
        var tree = new Toadstool(13, 84 + i * 37 % 70, 62, 44, haze) { Lean = i * 23 % 44 - 22, Flesh = haze }.Draw();
        // The tree's own silhouette, mostly opaque, is laid over it in the haze colour, so its
        // details show only faintly. The code relies on Silhouette returning a drawing here, as
        // the ! states.
        return Group(tree, tree.Silhouette(haze, 3)!.Faded(0.74)).At((i + 0.4) * Page.Width / (count - 0.3), Horizon, scale);
    });

    /// <summary>
    /// Hummocks first, boardwalks after, so that the planks lie on top of the ground at both ends.
    /// The walks have fixed end points: if a hummock moves, the walks that touch it must move too.
    /// </summary>
    private static Drawing Land() => Group(
        Hummock((420, 560), (540, 540), (650, 566), (660, 640), (540, 668), (410, 640)),
        Hummock((-40, 600), (160, 570), (350, 610), (410, 730), (330, 830), (140, 850), (-50, 810)),
        Hummock((720, 620), (900, 580), (1110, 610), (1130, 820), (940, 866), (740, 836), (660, 730)),
        Hummock((-50, 950), (110, 930), (250, 960), (250, 1050), (110, 1080), (-50, 1060)),
        Hummock((840, 970), (980, 946), (1130, 970), (1130, 1080), (970, 1100), (830, 1066)),
        Hummock((350, 900), (540, 860), (730, 900), (790, 1040), (720, 1160), (540, 1190), (350, 1160), (290, 1030)),
        Hummock((20, 1290), (200, 1250), (380, 1290), (440, 1420), (380, 1540), (180, 1570), (-10, 1530), (-50, 1400)),
        Hummock((700, 1300), (880, 1264), (1070, 1300), (1130, 1430), (1070, 1550), (880, 1580), (690, 1546), (640, 1420)),
        Hummock((480, 1320), (560, 1306), (620, 1340), (610, 1410), (530, 1426), (462, 1390)),
        Boardwalk("M320 806L404 920"), Boardwalk("M756 816L676 920"), Boardwalk("M540 650Q520 760 540 900"),
        Boardwalk("M540 1166Q560 1240 540 1340"), Boardwalk("M400 1400L504 1380"), Boardwalk("M590 1380L690 1404"));

    /// <summary>
    /// Entries are drawing, x, y and scale. Bulrushes grow from 0.8 at y 580 to 1.8 at y 1920,
    /// which brings the lower edge closer to the viewer. The lantern posts stand 194 units either
    /// side of x 540, the left one mirrored so that both lanterns hang outwards, away from the
    /// middle hummock.
    /// </summary>
    private static Drawing Growth() => Props.Scatter(
        (Giant(Foxfire, -14), 450, 596, 0.75), (Glowcaps(Foxfire), 496, 580, 0.6), (Fern, 40, 660, 1), (Fern, 110, 622, 0.8),
        (Bulrushes, 290, 580, 0.8), (Fern, 352, 690, 0.8), (Cluster(Amethyst), 36, 790, 0.8),
        (Fern, 1040, 660, 1), (Fern, 770, 646, 0.85), (Cluster(Amethyst), 940, 630, 0.8), (Glowcaps(Foxfire), 1046, 810, 0.85),
        (Glowcaps(Amethyst), 30, 990, 0.9), (Fern, 200, 1000, 0.7), (Fern, 880, 1040, 0.6), (MossyStump, 940, 996, 0.6),
        (Fern, 1060, 1000, 0.8), (Cluster(Amethyst), 170, 1056, 0.55),
        (Lilies, 276, 1100, 0.7), (Fern, 452, 920, 0.7), (Cluster(Amethyst), 616, 916, 0.7), (Glowcaps(Foxfire), 366, 1110, 0.8),
        (Fern, 712, 1124, 0.7), (LanternPost, 734, 1010, 0.9), (LanternPost.Mirrored(), 346, 1000, 0.9),
        (Plants.Flowers(White), 410, 1140, 0.8), (Plants.Flowers(Pink), 672, 1146, 0.8),
        (Glowcaps(Amethyst), 44, 1340, 0.9), (Fern, 130, 1306, 0.8), (Fern, 330, 1316, 0.8), (Fern, 40, 1500, 0.9),
        (Cluster(Amethyst), 372, 1510, 0.75), (Fern, 860, 1310, 0.8), (Giant(Foxfire, 14), 1040, 1346, 0.75),
        (Glowcaps(Foxfire), 1044, 1520, 0.8), (Fern, 706, 1520, 0.7),
        (Bulrushes, 440, 760, 0.9), (Lotus, 612, 770, 0.8), (Bulrushes, 270, 926, 0.8), (Bulrushes, 816, 940, 0.8),
        (Lotus, 130, 1180, 1), (Bulrushes, 24, 1210, 1.1), (Lilies, 270, 1170, 0.9), (Bulrushes, 430, 1270, 0.9),
        (Lilies, 660, 1256, 0.9), (Lotus, 900, 1196, 1), (Bulrushes, 1050, 1226, 1.1), (Bulrushes, 790, 1190, 0.8),
        (Lilies, 540, 1520, 1.4), (Bulrushes, 440, 1600, 1.1), (Lotus, 650, 1626, 1.1), (Bulrushes, 30, 1680, 1.5),
        (Bulrushes, 1050, 1690, 1.5), (Lotus, 250, 1720, 1.2), (Lilies, 850, 1730, 1.3), (Lilies, 120, 1860, 1.6),
        (Lotus, 720, 1880, 1.5), (Bulrushes, 330, 1910, 1.6), (Bulrushes, 1000, 1920, 1.8));

    /// <summary>
    /// The frog at (538, 1520) sits on the lilies that Growth places at (540, 1520), so the two
    /// have to move together. The ornaments stay outside the still drawing so that they can move.
    /// </summary>
    private static Ornament[] Decor() =>
    [
        MarshLife.Mist.At(330, 540), MarshLife.Mist.At(800, 1180),
        MarshLife.Fireflies.At(430, 690), MarshLife.Fireflies.At(730, 540), MarshLife.Fireflies.At(320, 1240),
        MarshLife.Fireflies.At(980, 930), MarshLife.Fireflies.At(610, 1580),
        MarshLife.Frog.At(538, 1520), MarshLife.Dragonfly.At(650, 1240), MarshLife.Punt.At(500, 1676, 0.5),
    ];
}
