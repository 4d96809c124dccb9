/*
 * Draws the land under a scene: plateaus with cliffs, trails and stairs. Plateau turns its points
 * into a smooth shape and takes its near edges from Contour; the same edges feed the fringe from
 * Scallop and the stones from CliffColumn, so the two line up. Its layers go from the shadow on
 * the ground to the light on the rim. Plateaus and trails seed their random detail from the input,
 * so the same input gives the same land.
 */
namespace Gildmoor.Assets;

/// <summary>Land: raised ground with cliffs, and the ways across it.</summary>
public static class Terrain
{
    private const double StoneWidth = 54;

    /// <summary>A smooth table of ground on a cliff. The points run clockwise round its top.</summary>
    public static Drawing Plateau(Biome biome, double height, params IReadOnlyList<Point> points)
    {
        // One generator serves the fringe, the cliff and the dapples, so an extra draw in one
        // changes whatever is drawn after it.
        var random = new Random(points.Count);
        var (top, ground) = (Blob(points), biome.Ground);
        var facing = Contour.NearEdges(top, StoneWidth);
        var fringe = Outline(string.Concat(facing.Select(edge =>
        {
            var middle = edge.From.Towards(edge.To, 0.5);
            return Scallop(edge.From, middle, random) + Scallop(middle, edge.To, random);
        })));
        return Group(
            top.Fill(ShadowNavy.Alpha(0.3)).Blurred(9).At(16, height + 14),
            top.Fill(biome.Cliff.Shade(0.7)).At(0, height - 8),
            Group(facing.Select(edge => CliffColumn(edge.From, edge.To, height, biome.Cliff, random))),
            fringe.Fill(Ink.Alpha(0.25)).At(2, 7),
            top.Stroke(ground.Shade(0.62), 6),
            fringe.Fill(ground.Shade(0.28)).Stroke(ground.Shade(0.62), 2.5),
            top.Fill(Gradient.Radial((0.36, 0.3), 0.8, (0, ground.Light(0.22)), (0.5, ground), (1, ground.Shade(0.22)))),
            Dapples(top, ground, random).ClippedTo(top),
            top.Stroke(ground.Light(0.45).Alpha(0.7), 4));
    }

    /// <summary>A trodden way with stepping stones, along path data.</summary>
    public static Drawing Trail(Biome biome, string course, double width)
    {
        // Stones stray from the course by up to 0.24 of the width sideways and 0.2 up or down,
        // which is 14.4 and 12 for a width of 60.
        var random = new Random(course.Length);
        var stones = Contour.Walk(Outline(course), 24).Select((spot, i) => Turned.Disc(random.Between(7, 13))
            .Fill(i % 3 == 0 ? biome.Shore.Light(0.6) : biome.Shore.Shade(0.15))
            .At(spot + (random.Between(-0.24, 0.24) * width, random.Between(-0.2, 0.2) * width)));
        return Group(
            Line(course, biome.Ground.Shade(0.3), width + 9),
            Line(course, biome.Shore.Shade(0.18), width),
            Line(course, biome.Shore, width - 6).At(1, 2),
            Group(stones));
    }

    /// <summary>Steps that descend from the middle of the top one.</summary>
    public static Drawing Stairs(int steps, double width, Colour colour) => Repeat(steps, i => Group(
            Rect(-width / 2 - i * 2, i * 19, width + i * 4, 26, 7).Solid(colour, riser => riser.Shade(0.25)),
            Rect(-width / 2 - i * 2, i * 19, width + i * 4, 12, 6).Fill(Face(colour.Light(0.5))),
            Line($"M{(i % 3 - 1) * width / 5} {i * 19 + 13}v6", colour.Shade(0.6), 2)))
        .Inked(5, colour.Shade(0.9));

    /// <summary>
    /// A flap that starts 6 above the edge, where the ground covers it, and hangs below. With a
    /// hang of 20 the curve's lowest point is (4 + 60 + 60 + 4) / 8 = 16 under a level edge.
    /// </summary>
    private static string Scallop(Point from, Point to, Random random)
    {
        Point hang = (0, random.Between(16, 34));
        return $"M{from - (0, 6)}v10C{from + hang} {to + hang} {to + (0, 4)}v-10Z";
    }

    /// <summary>
    /// The outline runs clockwise, so a near edge starts at its right end.
    /// </summary>
    private static Drawing CliffColumn(Point right, Point left, double height, Colour rock, Random random)
    {
        // Gives 0.42 for a level edge, less where the left end is higher on the page and more
        // where it is lower; a larger value mixes in more of the dark tone.
        var turnedFromSun = (left.Y - right.Y) / (left - right).Length * 0.6 + 0.42;
        var foot = height + random.Between(-2, 12);
        var joint = random.Between(0.45, 0.68) * foot;
        // The lower block goes first and the upper one overlaps it by 4, which leaves no gap. The
        // upper one starts 10 above the edge, under the ground that is painted later.
        return Group(Block(joint - 4, foot), Block(-10, joint));

        Drawing Block(double upper, double lower)
        {
            var tone = rock.Light(0.22).Mix(rock.Shade(0.3), Math.Clamp(turnedFromSun + random.Between(-0.2, 0.2), 0, 1));
            return Group(
                RoundedPolygon(13, right + (2, upper), right + (2, lower), left + (-2, lower), left + (-2, upper))
                    .Fill(Face(tone)).Stroke(rock.Shade(0.62), 2.5),
                Polyline(left.Towards(right, 0.2), left.Towards(right, 0.5))
                    .Stroke(tone.Light(0.6).Alpha(0.7)).At(0, upper + 11));
        }
    }

    /// <summary>
    /// Marks land anywhere in the bounding box, so some fall outside the shape and the caller has
    /// to clip them.
    /// </summary>
    private static Drawing Dapples(Shape top, Colour ground, Random random)
    {
        var box = top.Bounds;
        var blades = Outline("M-6 0l-2-6M0 0V-9M6 0l2-6");
        // A box of 600 by 400 gives 20 discs and 60 tufts of grass; one with an area under 12000
        // gets none.
        var count = (int)(box.Width * box.Height / 12000);
        return Group(
            Repeat(count, i => Turned.Disc(random.Between(26, 70))
                .Fill((i % 2 == 0 ? ground.Light(0.5) : ground.Shade(0.3)).Alpha(0.18)).At(Anywhere())),
            Repeat(count * 3, i => blades.Stroke((i % 3 == 0 ? ground.Light(0.6) : ground.Shade(0.35)).Alpha(0.5), 2.5)
                .At(Anywhere())));

        Point Anywhere() => (random.Between(box.Left, box.Right), random.Between(box.Top, box.Bottom));
    }
}
