/*
 * Builds round solids as flat drawings: cylinders with plain, planked or blocked sides, cones,
 * domes and a railing. The origin is the centre of the base and y grows downwards, so a solid
 * rises towards negative y. OnRim, NearRim, Disc and Band share Squash, which makes their edges
 * meet. Staved and Coursed draw their lines over a Cylinder, and later parts of a Group cover
 * earlier ones.
 */
namespace Gildmoor.Assets;

/// <summary>Round solids. Each stands on the centre of its base.</summary>
public static class Turned
{
    /// <summary>How much a level circle is flattened by the view.</summary>
    public const double Squash = 0.42;

    /// <summary>
    /// Above 1 this pulls a cone's sides in: halfway up, 0.5 to the power 1.15 leaves about 0.45 of
    /// the radius instead of 0.5.
    /// </summary>
    private const double ConeSag = 1.15;

    /// <summary>A point on the near half of a level circle, from 0 at the left to 1 at the right.</summary>
    public static Point OnRim(double radius, double along) =>
        (-radius * double.CosPi(along), radius * Squash * double.SinPi(along));

    public static Shape Disc(double radius) => Ellipse(0, 0, radius, radius * Squash);

    /// <summary>The visible side of a cylinder, without its top: stack these for stripes.</summary>
    public static Shape Band(double radius, double height, double topRadius, Colour colour) => new PathBuilder()
        .MoveTo((-radius, 0)).ArcTo((radius, radius * Squash), (radius, 0), clockwise: false)
        .LineTo((topRadius, -height)).ArcTo((topRadius, topRadius * Squash), (-topRadius, -height))
        .Close().ToShape().Solid(colour, Round);

    public static Drawing Cylinder(double radius, double height, double topRadius, Colour colour) =>
        Group(Band(radius, height, topRadius, colour), Disc(topRadius).Solid(colour, top => top.Light(0.3)).At(0, -height));

    /// <summary>A cylinder of upright planks.</summary>
    public static Drawing Staved(double radius, double height, double topRadius, Colour colour) => Group(
        Cylinder(radius, height, topRadius, colour),
        Repeat(7, i => Polyline(OnRim(radius, (i + 1) / 8.0), OnRim(topRadius, (i + 1) / 8.0) - (0, height))
            .Stroke(colour.Shade(0.6).Alpha(0.7), 1.8)));

    /// <summary>A cylinder of stone blocks.</summary>
    public static Drawing Coursed(double radius, double height, double topRadius, Colour colour)
    {
        // At least one course, since the height is divided by this. A height of 60 gives 3.5,
        // which rounds to 4 courses of 15.
        var courses = Math.Max(1, (int)Math.Round(height / 17));
        var blocks = Math.Max(4, (int)(radius / 9));
        return Group(Cylinder(radius, height, topRadius, colour), Repeat(courses, Course));

        Drawing Course(int course)
        {
            var (reach, rise) = (double.Lerp(radius, topRadius, (double)course / courses), height / courses);
            // Odd courses shift their joints by 0.45 of a block, so joints do not line up between
            // neighbours. With 4 blocks the first joint is at 0.075 or 0.1875 along the rim, and
            // the last, at 0.9375, is still on the near half.
            var joints = Repeat(blocks, i => Line($"M0 -1V{1 - rise}", colour.Shade(0.5), 1.8)
                .At(OnRim(reach, (i + 0.3 + course % 2 * 0.45) / blocks)));
            return Group(joints, NearRim(reach).Stroke(colour.Shade(0.5), 1.8)).At(0, -course * rise);
        }
    }

    /// <summary>A pointed roof of scalloped rows.</summary>
    public static Drawing Cone(double radius, double height, Colour colour, int rows = 4)
    {
        return Group(Disc(radius).Solid(colour, under => under.Shade(0.5)), Repeat(rows, Row));

        Drawing Row(int row)
        {
            // Shares of the height, 1 at the base and 0 at the tip. With 4 rows, row 0 runs from 1
            // to 0.7 and row 1 starts at 0.75, so it covers the top edge of row 0. The last row
            // would end at -0.05 and is held at 0.
            var lower = 1 - (double)row / rows;
            var upper = Math.Max(0, lower - 1.2 / rows);
            var (reach, topReach) = (radius * Math.Pow(lower, ConeSag), radius * Math.Pow(upper, ConeSag));
            var scallops = Math.Max(3, (int)(reach / 7));
            Point level = (0, -height * (1 - lower));
            var hem = new PathBuilder().MoveTo(level + OnRim(reach, 0));
            for (var i = 0; i < scallops; i++)
            {
                var (from, to) = (level + OnRim(reach, (double)i / scallops), level + OnRim(reach, (i + 1.0) / scallops));
                hem.CurveTo(from.Towards(to, 0.5) + (0, 10), to);
            }

            var top = -height * (1 - upper);
            // In the last row topReach is 0, so both upper corners meet at the tip.
            return hem.LineTo((topReach, top)).LineTo((-topReach, top)).Close().ToShape().Solid(colour, Round);
        }
    }

    /// <summary>A ribbed dome; a bulge above 1 swells it into an onion.</summary>
    public static Drawing Dome(double radius, double height, Colour colour, double bulge = 1)
    {
        // A bulge of 1 puts the crown level with the top, which rounds it off. At 1.25 the crown
        // sinks to 0.8 of the height and the top becomes a point.
        var (shoulder, crown) = (-height * 0.6, -height / bulge);
        var shell = new PathBuilder()
            .MoveTo((-radius, 0)).ArcTo((radius, radius * Squash), (radius, 0), clockwise: false)
            .CurveTo((radius * bulge, shoulder), (radius * 0.55 / bulge, crown), (0, -height))
            .CurveTo((-radius * 0.55 / bulge, crown), (-radius * bulge, shoulder), (-radius, 0));
        var ribs = Repeat(4, i =>
        {
            var foot = OnRim(radius, 0.26 + i * 0.16);
            // Follows the shell's own curve with foot.X in place of the radius, so ribs swell
            // along with the bulge.
            return new PathBuilder().MoveTo(foot)
                .CurveTo((foot.X * bulge, shoulder + foot.Y), (foot.X * 0.55 / bulge, crown), (0, -height))
                .ToShape().Stroke(colour.Shade(0.5).Alpha(0.6), 2);
        });
        return Group(shell.Close().ToShape().Solid(colour, Ball), ribs);
    }

    /// <summary>The near half of a round balcony's railing.</summary>
    public static Drawing Railing(double radius, double height, Colour colour)
    {
        const int Posts = 10;
        // Dividing by one less than the count puts a post at both ends, 0 and 1.
        var posts = Enumerable.Range(0, Posts).Select(i => $"M{OnRim(radius, i / (Posts - 1.0))}v{-height}");
        return Group(Rod(string.Concat(posts), colour, 3, 2.5), Rod(NearRim(radius).Data, colour, 4, 3).At(0, -height));
    }

    private static Shape NearRim(double radius) =>
        new PathBuilder().MoveTo((-radius, 0)).ArcTo((radius, radius * Squash), (radius, 0), clockwise: false).ToShape();
}
