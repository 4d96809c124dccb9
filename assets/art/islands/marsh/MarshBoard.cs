/*
 * Composes the marsh dice board as one still drawing plus a list of moving ornaments. Compose
 * stacks the ground, then the sunlight, then the plants and houses inside the glade, then those
 * around the edges, so later groups paint over earlier ones. The stump the dice land on belongs to
 * the ground layer, and its rings are built around the origin and handed to Arena.Draw. The
 * ornaments in Decor repeat positions from the scattered props by hand, so moving a prop can
 * strand its ornament.
 */
using static Gildmoor.Assets.Fungi;
using static Gildmoor.Assets.MarshFittings;
using static Gildmoor.Assets.Wetland;

namespace Gildmoor.Assets;

/// <summary>A ring of moss among lilies, where the dice land on the cut face of a giant stump.</summary>
internal static class MarshBoard
{
    public static Scenery Compose() => new(Group(Land(), Skies.Sunlight, Glade(), Margins()), Decor());

    /// <summary>
    /// Pale and dark rings go down first, then three cracks, then the solid core that hides where
    /// everything meets. The cracks turn to 40, 168 and 296 degrees, which leaves a narrower gap of
    /// 104 degrees before the first one again.
    /// </summary>
    private static Drawing GrowthRings => Group(
        Repeat(7, GrowthRing),
        Repeat(3, i => Outline("M-7-204L2-160-3-150 4-112 5-152 9-162 8-204Z").Fill(Bark.Shade(0.4)).Rotated(40 + i * 128)),
        Circle(0, 0, 9).Fill(Bark));

    private static Drawing GrowthRing(int year)
    {
        // Twelve knots, 30 degrees apart, wobble outwards by 0 to 6.4 units: the remainder of 5
        // runs from 0 to 4 and is multiplied by 1.6. For year 2, knot 3 gives 35 % 5 = 0 and
        // radius 80, while knot 4 gives 42 % 5 = 2 and radius 83.2. Years are 27 apart, more than
        // the wobble, so the knots of neighbouring rings keep their order.
        var knots = Enumerable.Range(0, 12).Select(i => Point.OnCircle(26 + year * 27 + (i + year) * 7 % 5 * 1.6, i * 30));
        return Blob([.. knots]).Stroke((year % 2 == 0 ? Bark.Shade(0.2) : Sand).Alpha(0.6), 5 - year % 3);
    }

    /// <summary>
    /// Order matters here: the boardwalk must follow the pond it crosses, and the roots must
    /// precede the arena, which covers their inner ends. The pond takes a changed copy of Bog, so
    /// the bed and trail keep the usual colours.
    /// </summary>
    private static Drawing Land() => Group(
        StillWater(0),
        Hummock((-60, 250), (90, 230), (210, 280), (170, 380), (40, 440), (-60, 420)),
        Hummock((880, 270), (1000, 230), (1140, 260), (1140, 430), (1030, 440), (910, 370)),
        Hummock(BoardRing.Coast(
            40, 52, 34, 60, 34, 48, 24, 40, 22, 42, 26, 46, 28, 40, 26, 42, 28, 46, 26, 42, 22, 40, 24, 48, 34, 60, 34, 52)),
        Hummock((-60, 1490), (70, 1470), (200, 1530), (220, 1620), (80, 1660), (-60, 1640)),
        BoardRing.Bed(Bog),
        Terrain.Trail(Bog, "M470 690Q540 730 540 790M640 720Q580 750 570 790", 40),
        Waters.Pond(Bog with { Water = Bog.Water.Shade(0.3), Shallows = Bog.Water },
            Blob((320, 1130), (430, 1096), (560, 1120), (690, 1096), (766, 1140), (690, 1240), (540, 1280), (390, 1240))),
        Boardwalk("M540 1070Q510 1170 546 1316"),
        Roots(),
        Arena.Draw(Bark.Shade(0.15), Wood.Light(0.12), GrowthRings));

    /// <summary>
    /// Only the right-hand roots are written out, in coordinates from the stump's centre; BothSides
    /// supplies the left. Inking comes after that, so both halves get the same outline.
    /// </summary>
    private static Drawing Roots() => BothSides(Group(
            Outline("M236 10Q246 80 276 104Q230 116 190 96Z").Solid(Bark),
            Outline("M180 110Q184 166 204 190Q140 190 100 150Z").Solid(Bark)))
        .Inked(5, Bark.Shade(1)).At(Arena.Centre);

    /// <summary>
    /// Entries are drawing, x, y and scale. The two houses reuse rank three of the inn and the
    /// spire, so a change to those looks shows here too. The lantern posts stand 262 units either
    /// side of x 540, the right one mirrored so that both lanterns hang inwards.
    /// </summary>
    private static Drawing Glade() => Props.Scatter(
        (MarshInn.Look(3).Still, 450, 690, 0.66), (MarshSpire.Look(3).Still, 640, 712, 0.62),
        (Giant(Foxfire, 8), 556, 596, 0.62), (Fern, 540, 640, 0.6), (Giant(Pink, -10), 334, 762, 0.68),
        (Cluster(Orange), 748, 776, 0.85), (Fern, 786, 822, 0.6), (Glowcaps(Foxfire), 292, 822, 0.7), (Fern, 392, 760, 0.55),
        (LanternPost, 278, 1076, 0.9), (LanternPost.Mirrored(), 802, 1076, 0.9),
        (Bracket(Orange).Inked(4), 410, 1068, 0.8), (Bracket(Pink).Inked(4), 650, 1076, 0.7),
        (Cluster(Amethyst), 322, 1150, 0.8), (Bulrushes, 728, 1170, 0.8), (Lotus, 430, 1170, 0.85), (Lilies, 640, 1190, 1),
        (Bulrushes, 456, 1250, 0.6), (Cluster(Coral), 650, 1268, 0.6), (Glowcaps(Gold), 764, 1130, 0.6));

    /// <summary>
    /// Plants from y 1730 down have scales of 1.4 or more and the rest stay at 1.15 or below, which
    /// makes the bottom of the page look nearer.
    /// </summary>
    private static Drawing Margins() => Props.Scatter(
        (Giant(Amethyst, 14), 70, 350, 1.15), (Cluster(Coral), 156, 320, 0.8), (Fern, 24, 404, 0.8),
        (Giant(Coral, -14), 1016, 350, 1.1), (Glowcaps(Foxfire), 934, 320, 0.85), (Fern, 1056, 408, 0.8),
        (Lotus, 330, 230, 0.9), (Lilies, 740, 220, 1), (Bulrushes, 260, 326, 0.8), (Bulrushes, 820, 320, 0.8),
        (Lilies, 520, 120, 1.1), (Lotus, 900, 110, 0.9), (Lilies, 140, 110, 0.9),
        (Bulrushes, 30, 590, 0.9), (Bulrushes, 1054, 580, 0.9), (Bulrushes, 16, 1330, 1), (Bulrushes, 1060, 1340, 1),
        (Giant(Pink, 12), 60, 1570, 1.05), (Cluster(Amethyst), 150, 1590, 0.9), (Fern, 40, 1630, 0.9),
        (Cluster(Gold), 170, 1380, 0.6), (Cluster(Blue), 912, 1380, 0.6),
        (Bulrushes, 290, 1610, 1.1), (Lotus, 390, 1650, 1.1), (Lotus, 1010, 1470, 1), (Lilies, 760, 1620, 1.1),
        (Bulrushes, 1040, 1730, 1.5), (Lilies, 220, 1760, 1.4), (Lotus, 830, 1800, 1.4), (Bulrushes, 60, 1900, 1.7),
        (Lilies, 480, 1870, 1.5));

    /// <summary>
    /// The steam must meet the inn's chimney. Rank three puts its steam at (-55, -228); scaled by
    /// 0.66 and moved to the inn at (450, 690) that gives about (414, 540). The frog likewise
    /// shares its spot with the lilies at (640, 1190).
    /// </summary>
    private static Ornament[] Decor() =>
    [
        MarshLife.Mist.At(540, 240), MarshLife.Mist.At(620, 1660),
        MarshLife.Fireflies.At(540, 730, 0.8), MarshLife.Fireflies.At(400, 1150, 0.8), MarshLife.Fireflies.At(200, 420),
        MarshLife.Fireflies.At(900, 410), MarshLife.Fireflies.At(240, 1540), MarshLife.Fireflies.At(990, 1420),
        Plumes.Steam.At(414, 540, 0.6),
        MarshLife.Frog.At(640, 1190, 0.9), MarshLife.Dragonfly.At(780, 1570), MarshLife.Snail.At(130, 1634),
        MarshLife.Punt.At(810, 1600, 0.62),
    ];
}
