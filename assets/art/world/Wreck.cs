/*
 * Draws raid damage over a finished building. The constructor does all the work: it asks Coverage
 * for spots with enough room, picks some through Take, which records them in _taken, and stacks
 * soot, hole, boards, cracks and rubble on the building. Drawing and Blaze hold the result.
 */
namespace Gildmoor.Assets;

/// <summary>Any building after a raid. Marks are placed on its real shape, and left out where it has no room.</summary>
public sealed class Wreck
{
    private const int MarkSpacing = 50;
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay above Hole, as Plank
    /// must above Boards and Rubble.
    /// </summary>
    private static readonly Colour Soot = Hex("#3A2440");

    private static readonly Drawing Hole = Group(
        Outline("M-30-6L-17-13-13-25 3-18 17-24 20-10 33-1 20 8 17 22 1 15-15 21-17 8Z").Fill(Fade(Soot.Shade(0.5), Soot))
            .Stroke(Wood.Shade(0.6)),
        Rod("M-14-18L-2 15M6-18L12 2", Wood, 4, 2));

    private static readonly Shape CrackLine = Outline("M-4-20l8 11-7 8 10 10-4 13M4-9l11 2 5 8M-3-1l-10 5");
    private static readonly Drawing Crack = Group(CrackLine.Stroke(Cream.Alpha(0.8), 3).At(1.5, 1.5), CrackLine.Stroke(Ink, 3.6));

    private static readonly Drawing Plank = Group(
        Rect(-25, -5, 50, 10, 2).Fill(Face(Wood.Light(0.1))).Stroke(Ink, 2), BothSides(Circle(19, 0, 1.5).Fill(Ink)));

    private static readonly Drawing Boards = Group(Plank.Rotated(28), Plank.Rotated(-24));

    private static readonly Drawing Rubble = Group(
        Ellipse(0, 2, 56, 20).Fill(Glow(Ink.Alpha(0.6))), Plank.At(14, -8, 1, -24),
        Props.Boulder().At(-22, 2, 0.42), Props.Boulder().At(22, 10, 0.3), Outline("M-4 6l16 3-5 11-15-4Z").Solid(Coral));

    private readonly List<Point> _taken = [];

    public Wreck(Drawing building)
    {
        using var coverage = new Coverage(building);
        var box = coverage.Bounds;
        // The number is the room asked for: the hole needs more than boards and cracks do, and
        // rubble needs hardly any.
        var (roomy, narrow, any) = (coverage.SpotsWithRoom(24), coverage.SpotsWithRoom(15), coverage.SpotsWithRoom(2));
        var hole = Take(roomy, Across(0.5, 0.3));
        // Without room for a hole, the fire still gets the nearest spot there is. That spot is not
        // recorded in _taken, so marks may come close to it.
        Blaze = hole ?? any.MinBy(spot => (spot - Across(0.5, 0.3)).Length);

        var soot = Group(
            Rect(box.Left, box.Top, box.Width, box.Height).Fill(Fade(Soot.Alpha(0.34), Soot.Alpha(0.16))),
            Circle(Blaze.X, Blaze.Y, box.Height * 0.27).Fill(Glow(Soot.Alpha(0.7))));
        // Arguments run in order, so earlier marks have first choice of spots. The hole scales
        // with the building: 220 high gives 1, 110 gives 0.5, which is raised to 0.7.
        Drawing = Group(
            building,
            soot.ClippedTo(coverage.ToShape()),
            hole is null ? null : Hole.At(Blaze.X, Blaze.Y, Math.Clamp(box.Height / 220.0, 0.7, 1.25)),
            Mark(Boards, 0.3, 0.8), Mark(Crack, 0.75, 0.55), Mark(Crack.Mirrored(), 0.25, 0.45),
            Mark(Boards.Rotated(-14), 0.75, 0.8), Mark(Crack.Rotated(24), 0.45, 0.1),
            Rubble.At(FootNear(0.3)), Rubble.Mirrored().Scaled(0.75).At(FootNear(0.75)));

        Point Across(double x, double y) => (box.Left + box.Width * x, box.Top + box.Height * y);

        Drawing? Mark(Drawing mark, double x, double y) => Take(narrow, Across(x, y)) is { } spot ? mark.At(spot) : null;

        // Aiming a tenth of the height below the building favours its lowest spots. Rubble does
        // not go through Take, so it keeps no distance from the marks.
        Point FootNear(double x) => any.MinBy(spot => (spot - Across(x, 1.1)).Length) + (0, 8);
    }

    public static Drawing Flame { get; } = Group(
        Outline("M0 6C-24 4-20-18-12-28Q-9-20-5-20Q-8-36 4-48Q5-32 14-24C24-10 18 6 0 6Z").Solid(Coral, tip => Fade(tip, Orange)),
        Outline("M0 4C-12 2-8-12 1-22C8-12 13 2 0 4Z").Fill(Fittings.Lamplight));

    public Drawing Drawing { get; }

    /// <summary>Where flames and smoke rise from.</summary>
    public Point Blaze { get; }

    private Point? Take(List<Point> spots, Point wanted)
    {
        // With nothing taken yet, every spot passes. A distance of exactly 50 is enough.
        var free = spots.FindAll(spot => _taken.TrueForAll(other => (spot - other).Length >= MarkSpacing));
        if (free.Count == 0)
        {
            return null;
        }

        _taken.Add(free.MinBy(spot => (spot - wanted).Length));
        return _taken[^1];
    }
}
