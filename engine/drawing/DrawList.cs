using System.Runtime.InteropServices;

namespace Gildmoor.Engine;

/// <summary>A corner of a triangle. In a draw list its position is in window pixels and its colour is premultiplied.</summary>
/// <param name="Uv">From 0 to 1 from the texture's upper left.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, Color Color, Vector2 Uv = default);

/// <summary>What all triangles of a batch have in common.</summary>
/// <param name="Texture">None for triangles of plain colour.</param>
/// <param name="Clip">In window pixels.</param>
/// <param name="IsOpaque">Whether the triangles can be drawn without blending.</param>
public readonly record struct DrawState(Texture? Texture, int Level, Rect Clip, bool IsOpaque);

/// <summary>A run of triangles; its indices count from its first vertex.</summary>
public record struct DrawBatch(DrawState State, int FirstVertex, int VertexCount, int FirstIndex, int IndexCount);

/// <summary>A level of a picture that the frame does not draw, though it is about to.</summary>
public readonly record struct ComingPicture(Texture Texture, int Level);

/// <summary>One frame as batches of triangles, back to front, for premultiplied blending.</summary>
public sealed class DrawList
{
    // How many batches back a run of triangles may go to join one of its kind. Each batch costs the renderer about as much as
    // a small picture's pixels, and a run seldom finds its kind further back than the board's cells lie.
    private const int Reach = 64;

    private readonly List<ComingPicture> _coming = [];
    private readonly List<Group> _groups = [];
    private readonly List<int> _nextRun = [];
    private readonly List<Rect> _runBounds = [];
    private List<Vertex> _vertices = [];
    private List<int> _indices = [];
    private List<DrawBatch> _batches = [];
    private List<Vertex> _gatheredVertices = [];
    private List<int> _gatheredIndices = [];
    private List<DrawBatch> _gatheredBatches = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>
    /// The pictures of what is still transparent as it starts to fade in, or lies under a cover that will lift, so that the
    /// host can have them ready before they are drawn.
    /// </summary>
    public ReadOnlySpan<ComingPicture> Coming => CollectionsMarshal.AsSpan(_coming);

    internal void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
        _batches.Clear();
        _coming.Clear();
    }

    /// <summary>Drops what has been added so far, keeping its pictures among those to come.</summary>
    internal void Cover()
    {
        foreach (var batch in Batches)
        {
            if (batch.State.Texture is { } texture)
            {
                Foresee(texture, batch.State.Level);
            }
        }

        _vertices.Clear();
        _indices.Clear();
        _batches.Clear();
    }

    internal void Foresee(Texture texture, int level)
    {
        if (_coming.Count == 0 || _coming[^1] != new ComingPicture(texture, level))
        {
            _coming.Add(new ComingPicture(texture, level));
        }
    }

    /// <summary>
    /// Draws the same in fewer batches. A run of triangles joins the latest earlier batch of its state when nothing drawn
    /// between the two touches the same pixels, for then the order in which they are drawn cannot show.
    /// </summary>
    internal void Gather()
    {
        _groups.Clear();
        _nextRun.Clear();
        _runBounds.Clear();
        var batches = Batches;
        for (var run = 0; run < batches.Length; run++)
        {
            ref readonly var batch = ref batches[run];
            var bounds = Bounds(batch);
            _nextRun.Add(-1);
            _runBounds.Add(bounds);
            var joined = -1;
            for (var group = _groups.Count - 1; group >= 0 && group >= _groups.Count - Reach; group--)
            {
                if (_groups[group].State == batch.State)
                {
                    joined = group;
                    break;
                }

                if (Overlaps(_groups[group], bounds))
                {
                    break;
                }
            }

            if (joined < 0)
            {
                _groups.Add(new Group(batch.State, bounds, run, run));
                continue;
            }

            var target = _groups[joined];
            _nextRun[target.LastRun] = run;
            _groups[joined] = target with { Bounds = Union(target.Bounds, bounds), LastRun = run };
        }

        if (_groups.Count < batches.Length)
        {
            Compact();
        }
    }

    // Lays each group's runs out one after another as one batch.
    private void Compact()
    {
        _gatheredVertices.Clear();
        _gatheredIndices.Clear();
        _gatheredBatches.Clear();
        var vertices = Vertices;
        var indices = Indices;
        foreach (var group in _groups)
        {
            var (firstVertex, firstIndex) = (_gatheredVertices.Count, _gatheredIndices.Count);
            for (var run = group.FirstRun; run >= 0; run = _nextRun[run])
            {
                var batch = _batches[run];
                var offset = _gatheredVertices.Count - firstVertex;
                _gatheredVertices.AddRange(vertices.Slice(batch.FirstVertex, batch.VertexCount));
                var start = _gatheredIndices.Count;
                CollectionsMarshal.SetCount(_gatheredIndices, start + batch.IndexCount);
                var added = CollectionsMarshal.AsSpan(_gatheredIndices)[start..];
                var runIndices = indices.Slice(batch.FirstIndex, batch.IndexCount);
                for (var i = 0; i < runIndices.Length; i++)
                {
                    added[i] = offset + runIndices[i];
                }
            }

            _gatheredBatches.Add(new DrawBatch(
                group.State, firstVertex, _gatheredVertices.Count - firstVertex, firstIndex, _gatheredIndices.Count - firstIndex));
        }

        (_vertices, _gatheredVertices) = (_gatheredVertices, _vertices);
        (_indices, _gatheredIndices) = (_gatheredIndices, _indices);
        (_batches, _gatheredBatches) = (_gatheredBatches, _batches);
    }

    // The pixels a batch can touch: its triangles' extent within its clip, as the renderer rounds the clip.
    private Rect Bounds(in DrawBatch batch)
    {
        var vertices = Vertices.Slice(batch.FirstVertex, batch.VertexCount);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var vertex in vertices)
        {
            (min, max) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position));
        }

        return new Rect(min, max).Intersect(batch.State.Clip.Rounded());
    }

    // A group's runs are tested one by one, since those around a ring span its whole inside.
    private bool Overlaps(in Group group, Rect bounds)
    {
        if (!group.Bounds.Overlaps(bounds))
        {
            return false;
        }

        for (var run = group.FirstRun; run >= 0; run = _nextRun[run])
        {
            if (_runBounds[run].Overlaps(bounds))
            {
                return true;
            }
        }

        return false;
    }

    private static Rect Union(Rect a, Rect b) =>
        a.IsEmpty ? b : b.IsEmpty ? a : new Rect(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    /// <summary>Adds triangles, and returns their vertices for the caller to fill.</summary>
    internal Span<Vertex> Append(in DrawState state, int vertexCount, ReadOnlySpan<int> indices)
    {
        if (_batches.Count == 0 || _batches[^1].State != state)
        {
            _batches.Add(new DrawBatch(state, _vertices.Count, 0, _indices.Count, 0));
        }

        ref var batch = ref CollectionsMarshal.AsSpan(_batches)[^1];
        var start = _indices.Count;
        CollectionsMarshal.SetCount(_indices, start + indices.Length);
        var added = CollectionsMarshal.AsSpan(_indices)[start..];
        for (var i = 0; i < indices.Length; i++)
        {
            added[i] = batch.VertexCount + indices[i];
        }

        batch.VertexCount += vertexCount;
        batch.IndexCount += indices.Length;
        CollectionsMarshal.SetCount(_vertices, _vertices.Count + vertexCount);
        return CollectionsMarshal.AsSpan(_vertices)[^vertexCount..];
    }

    /// <summary>Runs of one state that are drawn as one batch, linked from the first to the last.</summary>
    /// <param name="Bounds">The pixels that its runs can touch, as one rectangle.</param>
    private readonly record struct Group(DrawState State, Rect Bounds, int FirstRun, int LastRun);
}
