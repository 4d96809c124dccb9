/*
 * Composes the board scene of the lagoon. Compose stacks Land, sunlight, the props inside the ring
 * and those on the shore, and passes the ornaments from Decor alongside. BoardRing supplies the
 * shape of the track, from which coast, pool, shadow and planks are all derived, so these follow
 * it when it changes. Props, islet and jetties have fixed coordinates and do not.
 */
using static Gildmoor.Assets.Tropics;

namespace Gildmoor.Assets;

/// <summary>A boardwalk round an atoll, with the dice on a raft in its lagoon.</summary>
internal static class LagoonBoard
{
    public static Scenery Compose() => new(Group(Land(), Skies.Sunlight, Inside(), Seashore()), Decor());

    /// <summary>
    /// Centred on the origin, for Arena.Draw to place. Eight leaves stand 45 degrees apart, and the
    /// turn of 22.5 moves them half a step off the upright.
    /// </summary>
    private static Drawing Flower => Group(
        Circle(0, 0, 178).Stroke(Cream.Alpha(0.8), 8).Dashed(1, 24),
        Around(8, Outline("M0 0C-44-60-30-130 0-164C30-130 44-60 0 0Z").Fill(Turquoise.Light(0.3).Alpha(0.6))).Rotated(22.5),
        Around(5, Group(
            Outline("M0 0C-90-70-50-136 0-120C50-136 90-70 0 0Z").Fill(Fade(Pink.Light(0.5), Pink)).Stroke(Cream),
            Line("M0-30V-84", Cream, 5))),
        Circle(0, 0, 22).Solid(Gold, Ball));

    private static Drawing Islet => Sands((0, -70), (130, -40), (130, 50), (0, 70), (-130, 40), (-120, -50));

    /// <summary>
    /// Built from the water up: sea, sand, the pool cut into it, then the track with its shadow
    /// beneath. The pool's edge is 34 inside the track and the longest planks overhang by 20, so 14
    /// of sand remains between. Planking is drawn twice, dark and 12 lower first, to give the
    /// boards thickness. The islet goes under the palms that Inside puts near 676, 690.
    /// </summary>
    private static Drawing Land() => Group(
        Waters.OpenSea(Atoll),
        Sands(BoardRing.Coast(
            110, 130, 230, 290, 140, 40, 70, 30, 64, 34, 70, 150, 140, 50,
            44, 56, 130, 140, 44, 66, 30, 60, 34, 70, 150, 280, 210, 110)),
        Pool(BoardRing.Loop(-BoardRing.HalfWidth - 34)),
        BoardRing.Loop(0).Stroke(ShadowNavy.Alpha(0.25), 190).Blurred(8).At(8, 34),
        Planking(Wood.Shade(0.6)).At(0, 26),
        Planking(Wood.Light(0.15)).At(0, 14),
        Bamboo.Boardwalk("M540 1060V1290", 46),
        Bamboo.Boardwalk("M470 670L540 710V750", 30),
        Islet.At(676, 690, 0.6),
        Ellipse(Arena.Centre.X, Arena.Centre.Y + 18, 262, 180).Fill(White.Alpha(0.8)),
        Arena.Draw(Bamboo.Cane, Hex("#14A9B4"), Flower));

    /// <summary>
    /// Four planks to a cell. Dividing by 4.0 keeps the fractions, and each plank ends where the
    /// next begins. The last one asks for position CellCount, which has to meet position 0 for the
    /// ring to close.
    /// </summary>
    private static Drawing Planking(Colour wood) => Repeat(BoardRing.CellCount * 4, i => Polygon(
            BoardRing.At(i / 4.0, Overhang(i)), BoardRing.At((i + 1) / 4.0, Overhang(i)),
            BoardRing.At((i + 1) / 4.0, -Overhang(i)), BoardRing.At(i / 4.0, -Overhang(i)))
        .Fill(wood.Light(i % 3 * 0.1)).Stroke(wood.Shade(0.6), 2));

    /// <summary>
    /// Alternates between 16 and 20 beyond the track, so the plank ends look uneven. Planking uses
    /// it with both signs, for the outer and the inner side.
    /// </summary>
    private static double Overhang(int plank) => BoardRing.HalfWidth + 16 + plank % 2 * 4;

    /// <summary>
    /// The bungalow is the still drawing of that house's two-star look, so a change to that stage
    /// shows here too. The short boardwalk in Land starts beside it.
    /// </summary>
    private static Drawing Inside() => Props.Scatter(
        (LagoonBungalow.Look(2).Still, 452, 680, 0.8),
        (LeaningPalm, 664, 684, 0.8), (Palm, 700, 700, 0.62), (Hibiscus(Pink), 640, 706, 0.5), (Coconuts, 690, 716, 0.7),
        (Reef(Pink), 566, 590, 0.8), (Reef(Violet), 330, 770, 0.75), (Reef(Coral), 756, 780, 0.7),
        (Reef(Coral), 350, 1110, 0.9), (Reef(Violet), 466, 1240, 0.8), (Reef(Pink), 620, 1240, 0.8),
        (LagoonShellHouse.Clam(Violet.Light(0.3)), 640, 1160, 0.66),
        (Bamboo.Torch, 300, 990, 1), (Bamboo.Torch, 780, 990, 1));

    /// <summary>
    /// These palms are fixed parts of the drawing, unlike the two swaying ones in Decor.
    /// </summary>
    private static Drawing Seashore() => Props.Scatter(
        (Hibiscus(Pink), 130, 1480, 0.85), (Bamboo.Surfboard(Blue), 214, 1520, 0.95), (Bamboo.Surfboard(Coral), 246, 1536, 0.85),
        (Props.Starfish, 130, 1520, 0.9), (Coconuts, 76, 1420, 0.9), (Props.Seashell, 366, 1520, 1),
        (LagoonTemple.Idol(Stone).Inked(6), 880, 1530, 0.85), (Props.Shadow(40), 880, 1529, 1), (Hibiscus(Gold), 950, 1500, 0.7),
        (Props.Pebbles, 730, 1506, 0.9), (Palm, 210, 430, 0.85), (Hibiscus(Coral), 170, 470, 0.6), (Leaves(Green), 256, 400, 0.6),
        (LeaningPalm, 880, 440, 0.85), (Hibiscus(Pink), 912, 476, 0.6), (Props.Starfish, 1040, 1130, 0.7),
        (Props.Seashell, 44, 760, 0.8), (Reef(Pink), 760, 1640, 1), (Reef(Violet), 300, 1670, 0.9), (Reef(Coral), 380, 250, 0.8));

    /// <summary>
    /// Turtle and shoal are placed inside the ring, over the pool; the other animals, apart from
    /// the flamingo, are outside it. Moving the track means checking these positions by hand.
    /// </summary>
    private static Ornament[] Decor() =>
    [
        Ornaments.Wave.At(220, 262), Ornaments.Wave.At(900, 290, 0.8), Ornaments.Wave.At(60, 1650, 0.8),
        Ornaments.Glint.At(600, 560, 0.6), Ornaments.Glint.At(650, 1126, 0.6), Ornaments.Glint.At(150, 1634, 0.6),
        Ornaments.Gull.At(740, 270, 0.9),
        Ornaments.Swaying("Palm", Palm).At(60, 1490, 1.05), Ornaments.Swaying("Palm", LeaningPalm).At(1020, 1440, 0.9),
        Ornaments.Swaying("Flamingo", LagoonWildlife.Flamingo).At(744, 1140, 0.85),
        LagoonWildlife.Turtle.At(430, 1160, 0.9), LagoonWildlife.Shoal.At(470, 1108, 0.7),
        Antics.Hopping("Parrot", LagoonWildlife.Parrot).At(810, 1520, 0.8),
        Ornaments.Crab.At(320, 1506, 0.8),
        Antics.Leaping("Dolphin", LagoonWildlife.Dolphin).At(810, 1630),
    ];
}
