/*
 * Draws the two slopes that face the viewer over a dark backing, then poles along the ridge and
 * hips. Slope fits flat roofing to a face by clipping and skewing it. Width must be at least
 * Depth, or the ends of the ridge swap places.
 */
namespace Gildmoor.Assets;

/// <summary>A roof that slopes on all four sides, centred over the origin, with its eaves at ground level.</summary>
public sealed record HippedRoof(double Width, double Depth, double Rise, Colour Colour, Surface Roofing)
{
    /// <summary>
    /// Extra room below the eaves in the clip, so that the hanging hems of shingles and thatch are
    /// not cut off.
    /// </summary>
    private const double Fringe = 12;

    /// <summary>The colour of the poles along the ridge and the hips.</summary>
    public Colour Trim { get; init; } = Wood;

    public Point RidgeBack => Iso.Project((Depth - Width) / 2, 0, Rise);
    public Point RidgeFront => Iso.Project((Width - Depth) / 2, 0, Rise);

    public Drawing Draw()
    {
        var (left, near) = (Iso.Project(-Width / 2, Depth / 2), Iso.Project(Width / 2, Depth / 2));
        var right = Iso.Project(Width / 2, -Depth / 2);
        return Group(
            Polygon(left + (0, 4), near + (0, 4), right + (0, 4), right, RidgeFront, RidgeBack, left).Solid(Colour.Shade(0.5)),
            Slope(left, near, RidgeBack.Towards(RidgeFront, 0.5), Width, Colour),
            Slope(near, right, RidgeFront, Depth, Colour.Shade(0.24)),
            Rod($"M{left}L{RidgeBack}L{RidgeFront}L{right}M{RidgeFront}L{near}", Trim, 5));
    }

    private Drawing Slope(Point from, Point to, Point middleOfTop, double length, Colour colour)
    {
        // Hips run in by Depth / 2 at both ends: with Width 100 and Depth 60 the long face is 40
        // wide at the top, like the ridge, and the short face ends in a point.
        var (inset, slope) = (Depth / 2, double.Hypot(Depth / 2, Rise));
        var (along, down) = ((to - from) * (1 / length), (from.Towards(to, 0.5) - middleOfTop) * (1 / slope));
        var face = Polygon(
            (inset, 0), (length - inset, 0), (length, slope), (length, slope + Fringe), (0, slope + Fringe), (0, slope));
        // Subtracting down * slope puts the eaves end of the art's left edge, not its top, at the
        // first corner.
        return Roofing(length, slope, colour).ClippedTo(face).Transformed(along.X, along.Y, down.X, down.Y, from - down * slope);
    }
}
