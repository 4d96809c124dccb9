using System.Runtime.InteropServices;

namespace Gildmoor.Engine;

/// <summary>What a graphic draws with. It applies the graphic's placement, colour and clipping to whatever it is given.</summary>
public sealed class Painter
{
    private static readonly int[] QuadIndices = [0, 1, 2, 0, 2, 3];

    private readonly DrawList _list = new();
    private readonly Occlusion _occlusion = new();
    private Color _tint;
    private Rect _clip;
    private Rect _wholeClip;
    private int _piece;
    private bool _isAdditive;
    private PaintRecord? _recording;
    private bool _wasCleared;
    private bool _isForeseeing;

    public Viewport Viewport { get; private set; }

    /// <summary>From the space in which shapes are given to window pixels. Each graphic starts in its node's space.</summary>
    public Matrix3x2 Transform { get; set; }

    /// <summary>All that the painter applies to the graphic that it is drawing: what it paints comes out the same for the same.</summary>
    internal PaintSetting Setting => new(Transform, _tint, _clip, _isAdditive);

    /// <summary>A sprite at its own size, moved by <paramref name="placement"/>.</summary>
    public void Sprite(Sprite sprite, in Matrix3x2 placement, Color color)
    {
        var outer = Transform;
        Transform = placement * outer;
        Quad(sprite.Texture, sprite.Rect, sprite.Region, color);
        Transform = outer;
    }

    /// <param name="part">The part of the texture to show, from 0 to 1 from its lower left.</param>
    public void Quad(Texture texture, Rect rect, Rect part, Color color)
    {
        var level = LevelFor(texture, rect.Size / part.Size);
        if (HidesTheStage(texture, rect, color))
        {
            // A picture painted in pieces around a cover clears the stage once, before its first piece.
            if (_piece == 0)
            {
                _list.Cover();
            }

            _wasCleared = true;
        }

        ReadOnlySpan<Vertex> corners =
        [
            new(rect.Min, color, new Vector2(part.Min.X, 1 - part.Min.Y)),
            new(new Vector2(rect.Max.X, rect.Min.Y), color, new Vector2(part.Max.X, 1 - part.Min.Y)),
            new(rect.Max, color, new Vector2(part.Max.X, 1 - part.Max.Y)),
            new(new Vector2(rect.Min.X, rect.Max.Y), color, new Vector2(part.Min.X, 1 - part.Max.Y)),
        ];
        Append(new DrawState(texture, level, _clip, IsOpaque(texture, color)), corners, QuadIndices);
    }

    /// <param name="texture">None for plain colour.</param>
    /// <param name="shownSize">About how large the whole texture comes out, which picks its level of detail.</param>
    public void Triangles(Texture? texture, Vector2 shownSize, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices) =>
        Append(new DrawState(texture, texture is null ? 0 : LevelFor(texture, shownSize), _clip, false), vertices, indices);

    /// <summary>Keeps a copy of what is painted from now until <see cref="EndRecording"/>.</summary>
    internal void Record(PaintRecord record)
    {
        record.Clear();
        (_recording, _wasCleared) = (record, false);
    }

    /// <summary>Whether the recording holds all that was painted, and can stand in for painting the same again.</summary>
    internal bool EndRecording()
    {
        _recording = null;
        return !_wasCleared;
    }

    /// <summary>Appends again what was recorded.</summary>
    internal void Replay(PaintRecord record)
    {
        var (vertex, index) = (0, 0);
        foreach (var (state, vertexCount, indexCount) in record.Runs)
        {
            if (state.Texture is not { IsDisposed: true })
            {
                var target = _list.Append(state, vertexCount, record.Indices.Slice(index, indexCount));
                record.Vertices.Slice(vertex, vertexCount).CopyTo(target);
            }

            (vertex, index) = (vertex + vertexCount, index + indexCount);
        }
    }

    internal DrawList Paint(ReadOnlySpan<Placement> placements, Viewport viewport)
    {
        _list.Clear();
        Viewport = viewport;
        var toWindow = viewport.StageToWindow;
        var hiding = _occlusion.Find(placements, toWindow, viewport.Area);
        Span<Rect> pieces = stackalloc Rect[4];
        for (var i = 0; i < placements.Length; i++)
        {
            ref readonly var placement = ref placements[i];
            var graphic = placement.Graphic;
            var (wholly, part) = hiding[i];
            _tint = graphic.Color.WithAlpha(graphic.Color.A * placement.Opacity);

            // A picture under a cover is looked ahead for, as one under a cover of the whole stage is, for when it lifts.
            _isForeseeing = wholly ? _tint.A > 0 : _tint.A <= 0 && IsFadingIn(placement);
            if (!_isForeseeing && (wholly || _tint.A <= 0) || IsCulled(placement))
            {
                continue;
            }

            _isAdditive = graphic.IsAdditive;
            _clip = _wholeClip = placement.Clip.Transform(toWindow);
            Transform = placement.Transform * toWindow;
            if (part.IsEmpty || _isForeseeing)
            {
                graphic.Paint(this, placement.Rect);
                continue;
            }

            // Each piece of what shows around the cover is painted alone, and no pixel is painted twice.
            var count = Occlusion.Around(Occlusion.Whole(_clip), part, pieces);
            for (_piece = 0; _piece < count; _piece++)
            {
                _clip = pieces[_piece];
                graphic.Paint(this, placement.Rect);
            }

            _piece = 0;
        }

        _isForeseeing = false;
        _list.Gather();
        return _list;
    }

    // Only plain pictures are looked ahead for: finding lettering's would lay out its text a frame early.
    private static bool IsFadingIn(in Placement placement) =>
        placement.Opacity <= 0 && placement.Graphic is Image && placement.Graphic.Color.A > 0;

    private static bool IsCulled(in Placement placement) =>
        placement.Clip.IsEmpty
        || placement.Graphic.BoundsIn(placement.Rect) is { IsEmpty: false } bounds
        && !bounds.Transform(placement.Transform).Overlaps(placement.Clip);

    private void Append(in DrawState state, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        if (indices.IsEmpty || state.Texture is { IsDisposed: true })
        {
            return;
        }

        if (_isForeseeing)
        {
            if (state.Texture is { } texture)
            {
                _list.Foresee(texture, state.Level);
            }

            return;
        }

        var target = _list.Append(state, vertices.Length, indices);
        for (var i = 0; i < vertices.Length; i++)
        {
            var (position, color, uv) = vertices[i];
            target[i] = new Vertex(Vector2.Transform(position, Transform), Premultiply(color * _tint), uv);
        }

        _recording?.Add(state, target, indices);
    }

    // Under premultiplied blending, light without alpha is added to what lies behind.
    private Color Premultiply(Color color) =>
        new(color.R * color.A, color.G * color.A, color.B * color.A, _isAdditive ? 0 : color.A);

    private int LevelFor(Texture texture, Vector2 shownSize)
    {
        var width = new Vector2(Transform.M11, Transform.M12).Length() * Math.Abs(shownSize.X);
        var height = new Vector2(Transform.M21, Transform.M22).Length() * Math.Abs(shownSize.Y);
        return texture.LevelFor(Math.Min(texture.Width / Math.Max(width, 1), texture.Height / Math.Max(height, 1)));
    }

    private bool IsOpaque(Texture texture, Color color) => texture.IsOpaque && !_isAdditive && color.A * _tint.A >= 1;

    // Software renderers pay for every pixel, so whatever a full opaque picture covers is dropped.
    private bool HidesTheStage(Texture texture, Rect rect, Color color) =>
        IsOpaque(texture, color)
        && Transform is { M12: 0, M21: 0 }
        && rect.Transform(Transform).Intersect(_wholeClip).Inflate(0.5f).Contains(Viewport.Area);
}

/// <summary>What the painter applies to a graphic.</summary>
internal readonly record struct PaintSetting(Matrix3x2 Transform, Color Tint, Rect Clip, bool IsAdditive);

/// <summary>The triangles that one graphic painted, as the painter appended them, runs of one state each.</summary>
internal sealed class PaintRecord
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<(DrawState State, int VertexCount, int IndexCount)> _runs = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);
    public ReadOnlySpan<(DrawState State, int VertexCount, int IndexCount)> Runs => CollectionsMarshal.AsSpan(_runs);

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
        _runs.Clear();
    }

    /// <param name="indices">Counted from the first of <paramref name="vertices"/>.</param>
    public void Add(in DrawState state, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        if (_runs.Count == 0 || _runs[^1].State != state)
        {
            _runs.Add((state, 0, 0));
        }

        ref var run = ref CollectionsMarshal.AsSpan(_runs)[^1];
        var start = _indices.Count;
        CollectionsMarshal.SetCount(_indices, start + indices.Length);
        var added = CollectionsMarshal.AsSpan(_indices)[start..];
        for (var i = 0; i < indices.Length; i++)
        {
            added[i] = run.VertexCount + indices[i];
        }

        _vertices.AddRange(vertices);
        (run.VertexCount, run.IndexCount) = (run.VertexCount + vertices.Length, run.IndexCount + indices.Length);
    }
}
