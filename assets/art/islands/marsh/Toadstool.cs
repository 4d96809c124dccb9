/*
 * Turns a few measurements into a vector mushroom whose foot is at the origin, with heights
 * running to negative Y. Draw stacks the parts from back to front: gills, stem, Facade, cap. Gills
 * and cap both move to the top of the stem, at Lean and -Height, and turn by the same angle, so
 * the tilt in Draw and the one in Gills must stay equal.
 */
namespace Gildmoor.Assets;

/// <summary>A mushroom of any size, from a sprout to a house. It stands on its origin.</summary>
public sealed record Toadstool(double Girth, double Height, double CapRadius, double CapHeight, Colour Colour)
{
    private static readonly Colour Gill = Hex("#E8B79B");

    /// <summary>Across and up in fractions of the cap, and the radius in fractions of the cap's.</summary>
    private static readonly (double X, double Y, double Size)[] Spots =
    [
        (-0.5, 0.42, 0.19), (0.08, 0.68, 0.16), (0.56, 0.34, 0.17), (0.02, 0.18, 0.13), (-0.88, 0.1, 0.11),
        (-0.36, 0.86, 0.1), (0.92, 0.08, 0.09), (0.52, 0.8, 0.1), (-0.38, 0.04, 0.06), (0.36, 0.02, 0.06),
    ];

    /// <summary>How far to the right of its foot the stem ends.</summary>
    public double Lean { get; init; }

    /// <summary>A cap like a wizard's hat, with a bent tip.</summary>
    public bool IsPointed { get; init; }

    public Colour Flesh { get; init; } = Cream;
    public Colour Spotting { get; init; } = Cream.Light(0.5);
    public Colour? Hem { get; init; }

    /// <summary>Doors and windows on the stem, measured from its foot.</summary>
    public Drawing? Facade { get; init; }

    /// <summary>
    /// The factors repeat where HatCrown ends its tip, at 0.62 of the radius and 0.84 of the
    /// height, and where DomeCrown peaks, so change them together. The point is that of the cap
    /// before Draw tilts it.
    /// </summary>
    public Point Summit => (Lean + (IsPointed ? CapRadius * 0.62 : 0), -Height - CapHeight * (IsPointed ? 0.84 : 1));

    /// <summary>
    /// The tilt is in degrees and follows the slope of the stem: Lean 30 on Height 120 gives 6.5.
    /// Height is a divisor, so it must not be zero.
    /// </summary>
    public Drawing Draw() => Group(Gills().At(Lean, -Height), Stem(), Facade, Cap().At(Lean, -Height, 1, Lean / Height * 26));

    private Drawing Gills()
    {
        // The 15 lines fan from 96 to 264 degrees on a full circle and are then flattened by 0.3,
        // the same factor as the ellipse under them, so that their ends meet its edge.
        var (reach, drop) = (CapRadius * 0.93, CapRadius * 0.07);
        return Group(
            Ellipse(0, drop, reach, reach * 0.3).Solid(Gill, gill => Fade(gill.Shade(0.6), gill)),
            Repeat(15, i => Polyline((0, -drop), Point.OnCircle(reach, 96 + i * 12)).Stroke(Gill.Shade(0.5), 2))
                .Scaled(1, 0.3).At(0, drop)).Rotated(Lean / Height * 26);
    }

    private Drawing Stem()
    {
        // Girth is half the foot's width. The upper control points shift against Lean, so the stem
        // bows away before it swings over: Girth 50 and Lean 20 give a neck of 34 and a top from
        // -14 to 54.
        var neck = Girth * 0.68;
        var stem = new PathBuilder().MoveTo((-Girth, 0)).ArcTo((Girth, Girth * Turned.Squash), (Girth, 0), clockwise: false)
            .CurveTo((Girth * 1.16, -Height * 0.34), (neck - Lean * 0.6, -Height * 0.56), (Lean + neck, -Height))
            .LineTo((Lean - neck, -Height))
            .CurveTo((-neck - Lean * 0.6, -Height * 0.56), (-Girth * 1.16, -Height * 0.34), (-Girth, 0)).Close().ToShape();
        // The count is rounded down, so a sprout of 20 by 20 gets no fibres. Multiples of 0.618
        // and 0.27, modulo 1, scatter them without a random source.
        var fibres = Repeat((int)(Girth * Height / 420), i => Line("M0 0q-2-7 0-14", Flesh.Shade(0.3).Alpha(0.55), 2)
            .At(Girth * (i * 0.618 % 1 * 2 - 1), Girth * 0.3 - Height * (i * 0.27 % 1)));
        var shade = Ellipse(Lean + 6, -Height, Girth * 1.4, CapRadius * 0.4).Fill(Violet.Shade(0.7).Alpha(0.26));
        return Group(stem.Solid(Flesh, Round), Group(fibres, shade).ClippedTo(stem));
    }

    private Drawing Cap()
    {
        var (r, h) = (CapRadius, CapHeight);
        // Left open because it serves three times: as the start of the cap's outline, as the
        // shaded lower edge and as the path of the Hem rod.
        var hem = $"M{-r} 0C{-r * 0.8} {r * 0.22} {r * 0.8} {r * 0.22} {r} 0";
        var cap = Outline(hem + (IsPointed ? HatCrown(r, h) : DomeCrown(r, h)));
        var spots = Spots.Select(spot =>
        {
            // A hat narrows upwards, so its spots move inwards and shrink half as much: at Y 0.86
            // the taper is 0.312 and the size falls to 0.656.
            var taper = IsPointed ? 1 - spot.Y * 0.8 : 1;
            var (place, size) = (new Point(spot.X * r * taper, -spot.Y * h), spot.Size * r * (1 + taper) / 2);
            return Group(
                Ellipse(1, 2, size, size * 0.8).Fill(Colour.Shade(0.4)),
                Ellipse(0, 0, size, size * 0.8).Fill(Face(Spotting))).Rotated(spot.X * 36).At(place);
        });
        var gloss = Line($"M{-r * 0.76} {-h * 0.46}Q{-r * 0.6} {-h * 0.8} {-r * 0.2} {-h * 0.88}", White.Alpha(0.6), r * 0.06);
        return Group(
            cap.Solid(Colour, Ball),
            Group([Line(hem, Colour.Shade(0.4).Alpha(0.5), r * 0.16), .. spots, IsPointed ? null : gloss]).ClippedTo(cap),
            Hem is null ? null : Rod(hem, Hem, 6, 3));
    }

    /// <summary>
    /// Both crowns are only the second half of a path: they go on from (r, 0), where the hem leaves
    /// the pen, and close at (-r, 0).
    /// </summary>
    private static string DomeCrown(double r, double h) =>
        $"C{r * 1.04} {-h * 0.5} {r * 0.6} {-h} 0 {-h}C{-r * 0.6} {-h} {-r * 1.04} {-h * 0.5} {-r} 0Z";

    private static string HatCrown(double r, double h) =>
        $"C{r * 0.86} {-h * 0.2} {r * 0.36} {-h * 0.3} {r * 0.26} {-h * 0.76}Q{r * 0.36} {-h * 0.88} {r * 0.62} {-h * 0.84}" +
        $"C{r * 0.4} {-h * 1.08} {-r * 0.14} {-h * 1.04} {-r * 0.28} {-h * 0.72}" +
        $"C{-r * 0.46} {-h * 0.3} {-r * 0.86} {-h * 0.22} {-r} 0Z";
}
