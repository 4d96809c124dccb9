/*
 * Builds crystals from flat polygons between a tip, a wide girdle and narrower feet. Cluster leans
 * several spires together over one shadow.
 */
namespace Gildmoor.Assets;

/// <summary>Faceted points of ice or gemstone. Each stands on its origin.</summary>
public static class Crystals
{
    public static Drawing Spire(double radius, double height, Colour colour)
    {
        // The girdle's height, negative being up. Radius 12 and height 58 give min(26.4, 29) - 58
        // = -31.6; the half-height cap keeps squat crystals from losing their sides.
        var shoulder = Math.Min(radius * 2.2, height * 0.5) - height;
        Point tip = (0, -height);
        Point[] feet = [(-radius * 0.8, 0), (-radius * 0.3, radius * 0.35), (radius * 0.35, radius * 0.35), (radius * 0.8, 0)];
        // Feet at 0.8 of the radius widen by 1.25, so the girdle is exactly the radius at its
        // ends.
        Point[] girdle = [.. feet.Select(foot => new Point(foot.X * 1.25, foot.Y + shoulder))];
        // Three facets need four feet, as facet i spans points i and i + 1.
        Colour[] facets = [colour.Light(0.5), colour, colour.Shade(0.36)];
        return Group(
            Polygon([tip, girdle[0], .. feet, girdle[^1]]).Solid(colour),
            Repeat(facets.Length, i => Group(
                Polygon(girdle[i], girdle[i + 1], feet[i + 1], feet[i]).Fill(Fade(facets[i].Light(0.15), facets[i].Shade(0.15))),
                Polygon(tip, girdle[i], girdle[i + 1]).Fill(facets[i].Light(0.4)))),
            Polyline(tip, girdle[1], feet[1].Towards(girdle[1], 0.3)).Stroke(White.Alpha(0.8), 2));
    }

    public static Drawing Cluster(Colour colour) => Group(
        Props.Shadow(46),
        Group(
            Spire(12, 58, colour).At(-16, -2, 1, -20), Spire(17, 96, colour), Spire(11, 50, colour).At(16, 4, 1, 22),
            Spire(8, 28, colour).At(-8, 10, 1, -8)).Inked(5, colour.Shade(1.1)));
}
