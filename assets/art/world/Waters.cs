/*
 * Draws water and its edges as layers from the bottom up, with colours from a Biome. OpenSea lays
 * a web of light and scattered crests over a gradient, and Beach stacks strokes of one coast under
 * its sand. The random generators have fixed seeds, so a drawing comes out the same each time.
 */
namespace Gildmoor.Assets;

/// <summary>Sea, shores and fresh water. Whole-page pieces are measured from the page's top left corner.</summary>
public static class Waters
{
    /// <summary>
    /// Three dips of 20 from -30 to 30, so it scales and turns about its middle.
    /// </summary>
    public static Drawing Wave { get; } = Line("M-30 0q10 9 20 0q10 9 20 0q10 9 20 0", White, 4.5);

    /// <summary>The sea from the horizon down, with a net of light on it.</summary>
    public static Drawing OpenSea(Biome biome, double horizon = 0)
    {
        // Crests and net draw from this one generator, so adding or reordering a draw moves
        // whatever is drawn after it.
        var random = new Random(2);
        var bright = biome.Water.Mix(biome.Shallows, 0.3).Light(0.08);
        var depths = Gradient.Vertical((0, bright), (0.5, biome.Water), (1, biome.Water.Shade(0.24)));
        var crests = Repeat(40, _ => Wave.Faded(0.35)
            .At(random.Between(0, Page.Width), random.Between(horizon + 50, Page.Height), random.Between(0.5, 0.9)));
        var surface = Rect(0, horizon, Page.Width, Page.Height - horizon);
        return Group(surface.Fill(depths), LightNet(biome, horizon, random).ClippedTo(surface), crests);
    }

    /// <summary>Sand inside a smooth coast, with shallows and surf round it.</summary>
    public static Drawing Beach(Biome biome, params IReadOnlyList<Point> coast)
    {
        var random = new Random(5);
        var shore = Blob(coast);
        // Grains are strewn over the whole page and clipped to the shore later, so their density
        // does not depend on the coast's size. A coast beyond the page gets no grains there.
        var grains = Repeat(900, i => Turned.Disc(random.Between(2, 5))
            .Fill(i % 2 == 0 ? biome.Shore.Shade(0.14) : biome.Shore.Light(0.6))
            .At(random.Between(0, Page.Width), random.Between(0, Page.Height)));
        return Group(
            shore.Stroke(biome.Shallows, 170).Blurred(24).Faded(0.75),
            shore.Stroke(White.Alpha(0.16), 116),
            Group(
                shore.Stroke(White.Alpha(0.95), 44),
                shore.Stroke(White, 54).Dashed(6, 62),
                shore.Stroke(biome.Shallows.Light(0.5), 26)).At(0, 8),
            shore.Fill(biome.Shore.Shade(0.2)).At(0, 10),
            shore.Fill(Fade(biome.Shore.Light(0.3), biome.Shore)),
            grains.ClippedTo(shore));
    }

    /// <summary>The ring of foam round something that stands in water.</summary>
    public static Drawing Ripple(double radius) => Group(
        Ellipse(0, 0, radius * 1.35, radius * 0.38).Fill(White.Alpha(0.2)),
        Ellipse(0, 0, radius, radius * 0.24).Fill(White.Alpha(0.85)));

    public static Drawing SeaRock(Colour? colour = null) => Group(Ripple(58).At(6, 10), Props.Boulder(colour));

    public static Drawing Pond(Biome biome, Shape outline) => Group(
        outline.Stroke(biome.Shore.Shade(0.25), 22),
        outline.Stroke(biome.Shore, 16),
        outline.Fill(Fade(biome.Water.Shade(0.15), biome.Shallows)).Stroke(biome.Water.Shade(0.4)));

    /// <summary>A spring at the origin that falls into a pool.</summary>
    public static Drawing Waterfall(Biome biome, double drop) => Group(
        Pond(biome, Ellipse(0, drop + 6, 58, 22)),
        Pond(biome, Ellipse(0, -6, 34, 11)),
        Outline($"M-22-4Q-28 16-28 {drop}H28Q28 16 22-4Z").Fill(Fade(biome.Water, biome.Shallows.Light(0.6))),
        Line($"M-23 2Q-28 16-28 {drop}M23 2Q28 16 28 {drop}", biome.Water.Shade(0.3), 2.5));

    /// <summary>A honeycomb whose knots are shaken and whose cells are rounded off, which leaves the web between them.</summary>
    private static Drawing LightNet(Biome biome, double horizon, Random random)
    {
        const int Columns = 20;
        const double RowHeight = 52;
        // Spare rows carry the net past both edges. A sea 1000 high gives 19 + 3 = 22 rows of
        // cells, on 23 rows of knots from 52 above the horizon to 1092 below it, before shaking.
        var rows = (int)((Page.Height - horizon) / RowHeight) + 3;
        // Knots whose row and column add up to an odd number sit 16 lower, which bends the grid
        // into hexagons. This needs an even number of columns.
        var knots = Enumerable.Range(0, (rows + 1) * Columns).Select(i => new Point(
            (i % Columns - 2) * 72 + random.Between(-26, 26),
            horizon + (i / Columns - 1) * RowHeight + (i / Columns + i) % 2 * 16 + random.Between(-11, 11))).ToArray();
        // Nine cells a row: the last starts at column 17 at most and uses 17 to 19. A tenth would
        // run over into the next row of knots.
        var cells = from row in Enumerable.Range(0, rows)
                    from column in Enumerable.Range(0, Columns / 2 - 1)
                    select Cell(row * Columns + column * 2 + 1 - row % 2).Data;
        return Rect(0, 0, Page.Width, Page.Height).WithHole(Outline(string.Concat(cells)))
            .Fill(biome.Shallows.Light(0.5).Alpha(0.14));

        Shape Cell(int first)
        {
            // The lower three are reversed so that the points run round the cell without crossing.
            // That makes 1 and 4 the two middle knots, and the point between them the centre.
            Point[] ring = [.. knots.Skip(first).Take(3), .. knots.Skip(first + Columns).Take(3).Reverse()];
            var centre = ring[1].Towards(ring[4], 0.5);
            return RoundedPolygon(26, [.. ring.Select(knot => knot.Towards(centre, 0.05))]);
        }
    }
}
