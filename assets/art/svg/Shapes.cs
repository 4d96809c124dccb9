using SkiaSharp;

namespace Gildmoor.Assets;

/// <summary>The vocabulary that all art is written in.</summary>
public static class Shapes
{
    /// <summary>Stacks drawings from back to front, skipping nulls.</summary>
    public static Drawing Group(params IEnumerable<Drawing?> parts) => new Layer([.. parts.OfType<Drawing>()]);

    public static Drawing Repeat(int count, Func<int, Drawing?> draw) => Group(Enumerable.Range(0, count).Select(draw));

    /// <summary>Copies a drawing evenly round the origin.</summary>
    public static Drawing Around(int count, Drawing spoke) => Repeat(count, i => spoke.Rotated(i * 360.0 / count));

    /// <summary>A drawing and its mirror image.</summary>
    public static Drawing BothSides(Drawing side) => Group(side, side.Mirrored());

    /// <summary>A shape from SVG path data.</summary>
    public static Shape Outline(string data) => new(data);

    public static Shape Line(string data, Paint paint, double width = 3) => new Shape(data).Stroke(paint, width);

    /// <summary>A pole or rope: a line with a dark edge.</summary>
    public static Drawing Rod(string data, Colour colour, double width, double edge = 4) =>
        Group(Line(data, colour.Shade(0.9), width + edge), Line(data, colour, width));

    public static Shape Rect(double left, double top, double width, double height, double radius = 0)
    {
        var (right, bottom) = (left + width, top + height);
        var r = Math.Min(radius, Math.Min(width, height) / 2);
        if (r <= 0)
        {
            return Polygon((left, top), (right, top), (right, bottom), (left, bottom));
        }

        return new PathBuilder()
            .MoveTo((left + r, top))
            .LineTo((right - r, top)).ArcTo((r, r), (right, top + r))
            .LineTo((right, bottom - r)).ArcTo((r, r), (right - r, bottom))
            .LineTo((left + r, bottom)).ArcTo((r, r), (left, bottom - r))
            .LineTo((left, top + r)).ArcTo((r, r), (left + r, top))
            .Close().ToShape();
    }

    public static Shape Ellipse(double x, double y, double radiusX, double radiusY)
    {
        Point radii = (radiusX, radiusY);
        return new PathBuilder()
            .MoveTo((x - radiusX, y))
            .ArcTo(radii, (x, y - radiusY)).ArcTo(radii, (x + radiusX, y))
            .ArcTo(radii, (x, y + radiusY)).ArcTo(radii, (x - radiusX, y))
            .Close().ToShape();
    }

    public static Shape Circle(double x, double y, double radius) => Ellipse(x, y, radius, radius);

    public static Shape Polyline(params IEnumerable<Point> points) => new($"M{string.Join('L', points)}");

    public static Shape Polygon(params IEnumerable<Point> corners) => new($"M{string.Join('L', corners)}Z");

    public static Shape RoundedPolygon(double radius, params IReadOnlyList<Point> corners)
    {
        var turns = corners.Select((corner, i) =>
        {
            var before = corners[(i + corners.Count - 1) % corners.Count];
            var after = corners[(i + 1) % corners.Count];
            return $"{Along(corner, before)}Q{corner} {Along(corner, after)}";
        });
        return new($"M{string.Join('L', turns)}Z");

        Point Along(Point from, Point to) => from.Towards(to, Math.Min(0.5, radius / (to - from).Length));
    }

    /// <summary>A smooth closed curve that is pulled towards each point.</summary>
    public static Shape Blob(params IReadOnlyList<Point> points) => RoundedPolygon(double.PositiveInfinity, points);

    public static Point[] StarPoints(double outer, double inner, int tips = 5) =>
        [.. Enumerable.Range(0, tips * 2).Select(i => Point.OnCircle(i % 2 == 0 ? outer : inner, i * 180.0 / tips))];

    public static Shape StarShape(double outer, double inner, int tips = 5, double rounding = 2) =>
        RoundedPolygon(rounding, StarPoints(outer, inner, tips));

    /// <summary>The soft patch of shadow that sets an object on the ground.</summary>
    public static Shape GroundShadow(double x, double y, double radiusX, double radiusY) =>
        Ellipse(x, y, radiusX, radiusY).Fill(Gradient.Radial(
            (0.5, 0.5), 0.5, (0, ShadowNavy.Alpha(0.42)), (0.65, ShadowNavy.Alpha(0.3)), (1, ShadowNavy.Alpha(0))));

    /// <summary>The outlines of a text in the game's bold face, centred on x = 0 and standing on y = 0.</summary>
    public static Shape Lettering(string text, double size)
    {
        using var font = new SKFont(InterFont.Bold, (float)size) { Hinting = SKFontHinting.None, LinearMetrics = true };
        using var path = font.GetTextPath(text, new SKPoint(-font.MeasureText(text) / 2, 0));
        return new(path.ToSvgPathData());
    }
}
