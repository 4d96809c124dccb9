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
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<DrawBatch> _batches = [];
    private readonly List<ComingPicture> _coming = [];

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
}
