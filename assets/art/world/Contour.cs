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
}
