/*
 * Supplies cane-and-straw building pieces as drawings, from single poles to a whole hut. Most are
 * methods that scale their detail to the size asked for, with counts cut down to whole numbers.
 * RoundHut sets Thatch on a staved wall, Torch stands on a Pole, and Deck and Boardwalk carry
 * floors above the ground. Pieces are drawn upwards from the origin, so heights are negative y.
 */
namespace Gildmoor.Assets;

/// <summary>What the people of Palm Lagoon build from cane and straw.</summary>
internal static class Bamboo
{
    public static readonly Colour Cane = Hex("#E9B765");
    public static readonly Colour Straw = Hex("#F7CE5C");

    /// <summary>
    /// Built once, when the class is initialised, and it calls Pole, which reads Cane. Static
    /// initialisers run in written order, so Cane must stay above this.
    /// </summary>
    public static Drawing Torch { get; } = Group(
        Props.Shadow(16), Pole(58), Turned.Staved(6, 16, 11, Wood).Inked(4).At(0, -54),
        Circle(0, -84, 30).Fill(Glow(Gold.Alpha(0.6))), Wreck.Flame.At(0, -73, 0.52));

    /// <summary>
    /// One joint for each full 20 of height: a pole of 58 has two, at 12 and 32 up.
    /// </summary>
    public static Drawing Pole(double height) => Group(
        Rect(-4.5, -height, 9, height + 2, 4).Solid(Cane, Round),
        Repeat((int)(height / 20), i => Line("M-4 0q4 3 8 0", Cane.Shade(0.6), 2).At(0, -12 - i * 20)));

    public static Drawing Walling(double width, double height, Colour colour) => Group(
        Repeat((int)(width / 9), i => Line($"M{i * 9 + 7} -1V{1 - height}", colour.Shade(0.45).Alpha(0.6), 1.6)),
        Rod($"M2 -8H{width - 2}", Cane, 4, 2));

    /// <summary>
    /// The rails lean 10 to the right over the full height. Rungs are 16 apart, so rung i shifts by
    /// 16 * i * 10 / height, which is the 160 in the formula.
    /// </summary>
    public static Drawing Ladder(double height) => Rod(
        $"M-12 0L-2 {-height}M10 4L20 {-height}" + string.Concat(Enumerable.Range(1, (int)(height / 16))
            .Select(i => $"M{i * 160 / height - 12} {6 - i * 16}l22 2")),
        Cane, 4, 3);

    public static Drawing Surfboard(Colour colour) => Group(
        Props.Shadow(18),
        Outline("M-10 0Q-22-50 0-86Q22-50 10 0Z").Solid(colour, Round).Inked(5),
        Line("M0-78V-3", White, 4), Plants.Bloom(Gold).At(0, -48, 0.85));

    /// <summary>A wide round roof of shaggy rows, tied in a knot at the top.</summary>
    public static Drawing Thatch(double radius, double height, Colour colour, Colour band)
    {
        const int Rows = 3;
        return Group(
            Repeat(Rows, Row),
            Outline("M-7 6L-13-16-5-11 0-20 5-11 13-16 7 6Z").Solid(colour, Round).At(0, -height),
            Rod("M-8 3q8 5 16 0", band, 5, 3).At(0, -height));

        Drawing Row(int row)
        {
            // The rows have shares of 1, 2/3 and 1/3, so each is a smaller cone of the same slope.
            // A first row of radius 60 gets 14 tufts.
            var share = 1 - (double)row / Rows;
            var (reach, tufts) = (radius * share, (int)(radius * share / 5) + 2);
            Point apex = (0, -height * share);
            // Even points lie on the rim and odd ones hang 7, 9 or 11 below it, which makes the
            // ragged edge. The list is kept because it is read twice.
            var hem = Enumerable.Range(0, tufts * 2 + 1)
                .Select(i => Turned.OnRim(reach, i / (tufts * 2.0)) + (0, i % 2 * (7 + i % 3 * 2))).ToList();
            var straws = hem.Where((_, i) => i % 2 == 1).Select((tip, i) =>
                Polyline(tip.Towards(apex, 0.1), tip.Towards(apex, 0.34))
                    .Stroke(i % 2 == 0 ? colour.Light(0.6) : colour.Shade(0.35), 1.6));
            // Lifting a row by the height it lacks brings its apex back to -height, so all the
            // rows meet under the knot.
            return Group([Polygon([apex, .. hem]).Solid(colour.Light(row * 0.08), Round), .. straws]).At(0, height * (share - 1));
        }
    }

    public static Drawing RoundHut(double radius, Colour wall, Colour roof) => Group(
        Turned.Staved(radius, radius * 1.5, radius, wall),
        Fittings.Door(Pink).At(-radius * 0.3, radius * 0.38, radius / 48),
        Fittings.Porthole.At(radius * 0.55, -radius * 0.25, radius / 52),
        Thatch(radius * 1.55, radius * 1.25, roof, Pink).At(0, -radius * 1.5));

    /// <summary>A plank floor on piles, centred over the origin.</summary>
    public static Drawing Deck(double width, double depth, double height)
    {
        // Lines are spaced by width / planks, not by 18, so they fill the floor evenly: a width of
        // 120 gives 6 planks of 20.
        var (x, y, planks) = (width / 2 - 7, depth / 2 - 7, (int)(width / 18));
        // The back corner gets no pile, and the nearest one comes last. Piles end at height - 6
        // while the floor starts at height - 9, so they run 3 into it.
        Point[] feet = width > 100 ? [(-x, y), (x, -y), (0, y), (x, 0), (x, y)] : [(-x, y), (x, -y), (x, y)];
        return Group(
            Rect(-x, -y, width + 8, depth).Fill(Navy.Alpha(0.22)).OnFloor(),
            Group(feet.Select(foot => Boats.Pile(height - 6).Scaled(0.8, 1).At(Iso.Project(foot.X, foot.Y)))),
            Iso.Box(-width / 2, -depth / 2, height - 9, width, depth, 9, Wood),
            Repeat(planks, i => Line($"M{(i + 0.5) * width / planks - width / 2} {-depth / 2}v{depth}", Wood.Shade(0.3), 1.5))
                .OnFloor(height));
    }

    /// <summary>A walk of planks that lies along path data.</summary>
    public static Drawing Boardwalk(string course, double width) => Group(
        Line(course, Navy.Alpha(0.2), width).ButtEnded().At(8, 20),
        Line(course, Wood.Shade(0.8), width + 14).ButtEnded().Dashed(12, 54).At(0, 12),
        Line(course, Wood.Shade(0.7), width + 5).ButtEnded().At(0, 5),
        Line(course, Wood.Light(0.3), width).ButtEnded().Dashed(14, 3));
}
