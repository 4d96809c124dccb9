namespace Gildmoor.Engine;

/// <summary>Strokes the convex hull of some points. The stroke fades over a window pixel, as triangles have hard edges.</summary>
internal sealed class Silhouette(int maxPoints)
{
    private const int Rings = 4;

    /// <summary>The steps in a pixel to which points are snapped.</summary>
    private const float Grid = 16;

    private readonly Vector2[] _sorted = new Vector2[maxPoints];
    private readonly Vector2[] _hull = new Vector2[maxPoints + 1];
    private readonly Vertex[] _vertices = new Vertex[Rings * (maxPoints + 1)];

    private readonly int[] _indices =
    [
        .. from corner in Enumerable.Range(0, maxPoints)
           from ring in Enumerable.Range(0, Rings - 1)
           from offset in new[] { 0, 1, Rings + 1, 0, Rings + 1, Rings }
           select corner * Rings + ring + offset,
    ];

    private int _corners;

    /// <param name="isSameShape">Whether the points are those of the last call, whose hull is then known.</param>
    public void Paint(Painter painter, ReadOnlySpan<Vertex> points, Color color, float width, bool isSameShape = false)
    {
        var corners = _corners = isSameShape ? _corners : FindHull(points);
        var pixel = Math.Min(1 / MathF.Sqrt(Math.Abs(painter.Transform.GetDeterminant())), width);
        var clear = color.WithAlpha(0);
        for (var i = 0; i <= corners; i++)
        {
            var corner = _hull[i];
            var outwards = Vector2.Normalize(
                Outwards(_hull[(i + corners - 1) % corners], corner) + Outwards(corner, _hull[(i + 1) % corners]));
            _vertices[Rings * i] = new Vertex(corner - outwards * pixel, clear);
            _vertices[Rings * i + 1] = new Vertex(corner, color);
            _vertices[Rings * i + 2] = new Vertex(corner + outwards * (width - pixel), color);
            _vertices[Rings * i + 3] = new Vertex(corner + outwards * width, clear);
        }

        var indices = _indices.AsSpan(0, 6 * (Rings - 1) * corners);
        painter.Triangles(null, default, _vertices.AsSpan(0, Rings * (corners + 1)), indices);
    }

    private static Vector2 Outwards(Vector2 from, Vector2 to) => Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));

    // Andrew's monotone chain: the lower side from left to right, then the upper side back to the first corner.
    private int FindHull(ReadOnlySpan<Vertex> points)
    {
        // Snapping makes the twins along a mesh's seams, and the points of an upright edge, exactly equal.
        for (var i = 0; i < points.Length; i++)
        {
            _sorted[i] = Vector2.Round(points[i].Position * Grid) / Grid;
        }

        _sorted.AsSpan().Sort(static (a, b) => a.X.CompareTo(b.X) is var byX and not 0 ? byX : a.Y.CompareTo(b.Y));
        var count = 0;
        foreach (var point in _sorted)
        {
            count = Extend(count, 1, point);
        }

        for (int i = _sorted.Length - 2, lowerSide = count; i >= 0; i--)
        {
            count = Extend(count, lowerSide, _sorted[i]);
        }

        return count - 1;
    }

    private int Extend(int count, int settled, Vector2 point)
    {
        while (count > settled && Vector2.Cross(_hull[count - 1] - _hull[count - 2], point - _hull[count - 2]) <= 0)
        {
            count--;
        }

        _hull[count] = point;
        return count + 1;
    }
}
