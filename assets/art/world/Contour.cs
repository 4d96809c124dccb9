using SkiaSharp;

namespace Gildmoor.Assets;

public static class Contour
{
    /// <summary>Evenly spaced points along every outline of a shape.</summary>
    public static List<Point> Walk(Shape shape, double spacing)
    {
        using var path = SKPath.ParseSvgPathData(shape.Data);
        using var measure = new SKPathMeasure(path);
        var points = new List<Point>();
        do
        {
            var steps = (int)Math.Round(measure.Length / spacing);
            for (var i = 0; i < steps; i++)
            {
                var position = measure.GetPosition(measure.Length * i / steps);
                points.Add((position.X, position.Y));
            }
        }
        while (measure.NextContour());

        return points;
    }

    /// <summary>The stretches of a clockwise outline that face the viewer, from back to front. Each runs right to left.</summary>
    public static List<(Point From, Point To)> NearEdges(Shape shape, double spacing)
    {
        var rim = Walk(shape, spacing);
        return [.. rim.Zip(rim.Skip(1).Append(rim[0]), (from, to) => (From: from, To: to))
            .Where(edge => edge.To.X < edge.From.X - 1).OrderBy(edge => edge.From.Y + edge.To.Y)];
    }

    public static List<Point> Inside(Shape shape, IEnumerable<Point> points)
    {
        using var path = SKPath.ParseSvgPathData(shape.Data);
        return [.. points.Where(point => path.Contains((float)point.X, (float)point.Y))];
    }
}
