/*
 * Builds the snow houses for each star level from a few round parts. Levels 1 and 2 pass an igloo
 * with its fittings to Camp, which adds the ground, the shadow and a crate; from level 3 on
 * Station groups several igloos with a spyglass or an observatory and goes through Camp as well.
 * Igloo computes its courses of blocks from the radius, so it can be drawn at any size. Smoke,
 * flags and glints are added in Look, at positions that match the parts.
 */
using static Gildmoor.Assets.Fittings;
using static Gildmoor.Assets.Winter;

namespace Gildmoor.Assets;

/// <summary>From a snow hut to an observatory for the northern lights.</summary>
internal static class FjordIgloo
{
    /// <summary>
    /// Steam has to start at the tip of the stovepipe's cap, which is 38 + 14 = 52 above the pipe's
    /// foot. At level 3 the pipe stands at (10, -42) inside a group at (92, 18), so the tip is at
    /// (102, -76).
    /// </summary>
    public static HouseLook Look(int stars) => stars switch
    {
        0 => new HouseLook(Clearing(80), Plots.Stakes(Gold, 54)).WithYard(Mound.At(56, 26, 0.6)),
        1 => Camp(Group(Igloo(56), Tunnel.At(-22, 24, 0.75))),
        2 => Camp(Group(Igloo(78), Stovepipe.At(30, -66), Porthole.At(38, -14), Tunnel.At(-30, 34)))
            .With(Plumes.Steam.At(30, -116)),
        3 => Station(stars).With(Plumes.Steam.At(102, -76)),
        4 => Station(stars).WithYard(Props.Lamp.At(130, 50, 0.85)),
        _ => Station(stars).WithYard(Props.Lamp.At(130, 50, 0.85))
            .With(Ornaments.Flag(Red).At(-118, -52), Ornaments.Glint.At(-128, -268, 0.9)),
    };

    public static Drawing Igloo(double radius)
    {
        const int Courses = 4;
        // A half circle over the top and a flattened arc back along the front, so that the base
        // looks round on the ground.
        var shell = new PathBuilder().MoveTo((-radius, 0))
            .ArcTo((radius, radius), (radius, 0)).ArcTo((radius, radius * Turned.Squash), (-radius, 0)).Close().ToShape();
        var frost = Gradient.Radial((0.34, 0.26), 0.8, (0.2, White), (0.6, Drift.Light(0.4)), (1, Ice.Shade(0.2)));
        return Group(shell.Solid(Snow).Fill(frost), Repeat(Courses, Course).ClippedTo(shell));

        Drawing Course(int course)
        {
            var (blocks, line) = (7 - course, Ice.Shade(0.3));
            // Joints sit at the middle of equal parts, and each course has one block fewer than
            // the one below: 7, 6, 5 and 4. The changing count keeps most joints from lining up.
            var joints = Repeat(blocks, i =>
                Polyline(OnCourse(course, (i + 0.5) / blocks), OnCourse(course + 1, (i + 0.5) / blocks)).Stroke(line, 2));
            return Group(joints, Polyline(Enumerable.Range(0, 17).Select(i => OnCourse(course + 1, i / 16.0))).Stroke(line, 2));
        }

        // Gives a point on the dome, with courses 18 degrees apart. For radius 56, course 4 is at
        // 72 degrees: a ring of radius 17.3, raised by 49. The fraction runs from one end of the
        // rim to the other.
        Point OnCourse(int course, double along) =>
            Turned.OnRim(radius * double.CosPi(course * 0.1), along) - (0, radius * 0.92 * double.SinPi(course * 0.1));
    }

    private static Drawing Tunnel => Group(
        Outline("M-32 0V-24Q-30-50-6-56L18-64Q46-60 48-26V-8L22 12Z").Solid(Drift, Round),
        Outline("M-32 0V-24C-32-62 22-54 22-12V12Z").Solid(Ice),
        Outline("M-22 2V-20C-22-48 12-42 12-10V10Z").Fill(Fade(Orange, Lamplight)).Stroke(Ink, 2),
        Line("M-32-22l10 2M-22-42l6 7M2-44l-3 9M19-24l-8 3", Ice.Shade(0.6), 2));

    /// <summary>
    /// The legs meet at (0, -30), where the telescope is attached and tilted.
    /// </summary>
    private static Drawing Spyglass => Group(Rod("M-14 4L0-30 14 4", Wood, 5), Telescope(Red).At(0, -30, 0.6, -60));

    private static Drawing Stovepipe => Group(Turned.Cylinder(9, 36, 9, Red), Turned.Cone(16, 14, Navy, 1).At(0, -38));

    /// <summary>
    /// The shadow follows the width of the building: one 112 wide gets 67.2.
    /// </summary>
    private static HouseLook Camp(Drawing building) =>
        new HouseLook(Group(Clearing(88), GroundShadow(24, 12, building.Bounds.Width * 0.6, 48)), building.Inked(7))
            .WithYard(Props.Crate.At(58, 52, 0.75));

    private static HouseLook Station(int stars)
    {
        var grand = stars == House.MaxStars;
        // Listed from back to front: the small igloo at the left, the main one, what stands on its
        // crown, then the side igloo and the tunnel that overlap it.
        return Camp(Group(
            grand ? Igloo(48).At(-108, -6) : null,
            Igloo(88),
            stars > 3 ? Observatory(grand).At(0, -60) : Spyglass.At(0, -80),
            Porthole.At(24, -14, 1.1),
            Group(Igloo(52), Porthole.At(6, -4), Stovepipe.At(10, -42)).At(92, 18),
            Tunnel.At(-36, 38)));
    }

    private static Drawing Observatory(bool grand)
    {
        var (radius, height, metal) = grand ? (58, 66, Gold) : (48, 34, Steel);
        // The ring on top of the tower is 8 thick, so the dome and the stars start from -height -
        // 8. The windows sit on a rim 2 smaller than the tower and 18 up. The telescope scales
        // with the radius, 0.86 for 48 and 1.04 for 58.
        return Group(
            Turned.Staved(radius, height, radius, Red),
            grand ? Repeat(3, i => Window.Scaled(0.8).At(Turned.OnRim(radius - 2, 0.27 + i * 0.23) - (0, 18))) : null,
            Turned.Cylinder(radius + 7, 8, radius + 7, grand ? Gold : Snow).At(0, -height),
            Turned.Dome(radius, radius * 1.15, Blue.Shade(0.2)).At(0, -height - 8),
            Repeat(3, i => StarShape(7, 3).Fill(Lamplight).At(6 + i * 16, i % 2 * -20 - height - 8)),
            Telescope(metal).At(-radius * 0.3, -height - radius * 0.7, radius / 56.0, -44));
    }

    /// <summary>
    /// Stands upright with its narrow end on the origin, so callers tilt it around that end. Each
    /// section overlaps the one before by 4 (44 against 40, then 80 against 76), and the glass
    /// closes the end at 76 + 20 = 96.
    /// </summary>
    private static Drawing Telescope(Colour metal) => Group(
        Turned.Band(13, 44, 14, metal), Turned.Band(17, 40, 18, metal).At(0, -40), Turned.Cylinder(22, 20, 23, Navy).At(0, -76),
        Turned.Disc(17).Solid(Lagoon, Ball).At(0, -96));
}
