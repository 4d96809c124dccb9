namespace Gildmoor.Engine;

/// <summary>A soft ribbon along the way that its node has just come, tapering to nothing. Being disabled clears it.</summary>
public sealed class Trail : Graphic
{
    private const int MaxPoints = 64;
    private const float MinSpacing = 4;

    // Each point is a row of three vertices: a clear edge, the full middle, a clear edge.
    private static readonly int[] SegmentIndices = [0, 1, 3, 1, 4, 3, 1, 2, 4, 2, 5, 4];

    private static readonly int[] Indices =
        [.. Enumerable.Range(0, MaxPoints - 1).SelectMany(segment => SegmentIndices.Select(index => 3 * segment + index))];

    private readonly List<(Vector2 Position, double Time)> _points = new(MaxPoints);

    /// <summary>Stage pixels, at the head.</summary>
    public float Width { get; set; } = 40;

    /// <summary>How long a point of the way stays visible.</summary>
    public float Seconds { get; set; } = 0.3f;

    public void Clear() => _points.Clear();

    public override Rect BoundsIn(Rect rect) => default;

    protected internal override void Paint(Painter painter, Rect rect)
    {
        if (_points.Count < 2)
        {
            return;
        }

        Span<Vertex> vertices = stackalloc Vertex[3 * _points.Count];
        for (var i = 0; i < _points.Count; i++)
        {
            var (position, time) = _points[i];
            var along = _points[Math.Min(i + 1, _points.Count - 1)].Position - _points[Math.Max(i - 1, 0)].Position;
            var freshness = 1 - (float)(Time.Elapsed - time) / Seconds;
            var across = new Vector2(-along.Y, along.X) / Math.Max(along.Length(), 1) * (freshness * Width / 2);
            vertices[3 * i] = new Vertex(position + across, Color.Clear);
            vertices[3 * i + 1] = new Vertex(position, Color.White.WithAlpha(freshness));
            vertices[3 * i + 2] = new Vertex(position - across, Color.Clear);
        }

        painter.Transform = painter.Viewport.StageToWindow;
        painter.Triangles(null, default, vertices, Indices.AsSpan(0, SegmentIndices.Length * (_points.Count - 1)));
    }

    protected override void OnLateUpdate()
    {
        while (_points.Count == MaxPoints || _points.Count > 0 && Time.Elapsed - _points[0].Time >= Seconds)
        {
            _points.RemoveAt(0);
        }

        var head = Node.WorldPosition;
        if (_points.Count == 0 || Vector2.Distance(head, _points[^1].Position) >= MinSpacing)
        {
            _points.Add((head, Time.Elapsed));
        }
    }

    protected override void OnDisable() => Clear();
}
