using SDL;
using static SDL.SDL3;

namespace Gildmoor.Desktop;

/// <summary>Where a picture lies in the texture that it is drawn from, and what part of it shows.</summary>
internal readonly record struct Placing(Vector2 Offset, Vector2 Scale, Content Content)
{
    public static readonly Placing Alone = new(Vector2.Zero, Vector2.One, Content.Whole);
}

/// <summary>
/// Holds back triangles until the texture, blending or clip changes, and hands each run to the driver as one draw: every draw
/// has a cost of its own on a software renderer. On the way, texture coordinates move to each picture's place on its sheet.
/// </summary>
internal sealed unsafe class DrawQueue(SDL_Renderer* renderer)
{
    // In square window pixels.
    private const float Tolerance = 1e-4f;

    private static readonly int[] QuadIndices = [0, 1, 2, 0, 2, 3];

    private Vertex[] _vertices = new Vertex[1024];
    private int[] _indices = new int[1536];
    private SDL_Texture* _texture;
    private SDL_BlendMode _blend;
    private SDL_Rect _clip;
    private int _vertexCount;
    private int _indexCount;

    /// <summary>Whether transparent margins are left out of the quads drawn.</summary>
    public bool TrimsMargins { get; set; } = true;

    /// <param name="texture">None for plain colour.</param>
    public void Add(
        SDL_Texture* texture, SDL_BlendMode blend, SDL_Rect clip, in Placing placing, ReadOnlySpan<Vertex> vertices,
        ReadOnlySpan<int> indices)
    {
        if (_vertexCount > 0 && (texture != _texture || blend != _blend || !SameRect(clip, _clip)))
        {
            Flush();
        }

        _texture = texture;
        (_blend, _clip) = (blend, clip);
        Grow(ref _vertices, _vertexCount + vertices.Length);
        Grow(ref _indices, _indexCount + indices.Length);
        if (placing.Content != Content.Whole && TrimsMargins && AreQuads(vertices, indices))
        {
            for (var quad = 0; quad < vertices.Length; quad += 4)
            {
                AddTrimmed(vertices.Slice(quad, 4), placing);
            }

            return;
        }

        for (var i = 0; i < vertices.Length; i++)
        {
            var vertex = vertices[i];
            _vertices[_vertexCount + i] = vertex with { Uv = placing.Offset + vertex.Uv * placing.Scale };
        }

        for (var i = 0; i < indices.Length; i++)
        {
            _indices[_indexCount + i] = _vertexCount + indices[i];
        }

        _vertexCount += vertices.Length;
        _indexCount += indices.Length;
    }

    public void Flush()
    {
        if (_vertexCount == 0)
        {
            return;
        }

        var clip = _clip;
        SDL_SetRenderClipRect(renderer, &clip);
        if (_texture is not null)
        {
            SDL_SetTextureBlendMode(_texture, _blend);
        }

        fixed (Vertex* firstVertex = _vertices)
        fixed (int* firstIndex = _indices)
        {
            // The engine's vertex has the layout of SDL's, so nothing is copied.
            SDL_RenderGeometry(renderer, _texture, (SDL_Vertex*)firstVertex, _vertexCount, firstIndex, _indexCount);
        }

        _vertexCount = _indexCount = 0;
    }

    private static bool SameRect(SDL_Rect a, SDL_Rect b) => a.x == b.x && a.y == b.y && a.w == b.w && a.h == b.h;

    private static bool AreQuads(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        if (vertices.Length % 4 != 0 || indices.Length != vertices.Length / 4 * QuadIndices.Length)
        {
            return false;
        }

        for (var i = 0; i < indices.Length; i++)
        {
            if (indices[i] != i / QuadIndices.Length * 4 + QuadIndices[i % QuadIndices.Length])
            {
                return false;
            }
        }

        return true;
    }

    private static void Grow<T>(ref T[] array, int length)
    {
        if (array.Length < length)
        {
            Array.Resize(ref array, Math.Max(length, array.Length * 2));
        }
    }

    // Transparent margins cost a software renderer as much as any other pixel, and change none: a quad leaves them out.
    private void AddTrimmed(ReadOnlySpan<Vertex> quad, in Placing placing)
    {
        var content = placing.Content;
        var (from, to) = (quad[0].Uv, quad[2].Uv);
        var (low, high) = (Vector2.Max(Vector2.Min(from, to), content.Min), Vector2.Min(Vector2.Max(from, to), content.Max));
        // Only a parallelogram maps the picture evenly, as both of its triangles do; any other four corners bend it.
        var isRectangle = quad[1].Uv == new Vector2(to.X, from.Y) && quad[3].Uv == new Vector2(from.X, to.Y)
            && from.X != to.X && from.Y != to.Y
            && Vector2.DistanceSquared(quad[0].Position + quad[2].Position, quad[1].Position + quad[3].Position) < Tolerance
            && quad[1].Color == quad[0].Color && quad[2].Color == quad[0].Color && quad[3].Color == quad[0].Color;
        if (isRectangle && (low.X >= high.X || low.Y >= high.Y))
        {
            return;
        }

        if (!isRectangle || low == Vector2.Min(from, to) && high == Vector2.Max(from, to))
        {
            for (var i = 0; i < quad.Length; i++)
            {
                _vertices[_vertexCount + i] = quad[i] with { Uv = placing.Offset + quad[i].Uv * placing.Scale };
            }
        }
        else
        {
            // Each corner keeps its place in the order, moved along the quad's own edges to the nearer side of what shows.
            var near = new Vector2(from.X < to.X ? low.X : high.X, from.Y < to.Y ? low.Y : high.Y);
            var far = new Vector2(from.X < to.X ? high.X : low.X, from.Y < to.Y ? high.Y : low.Y);
            var (across, down) = (quad[1].Position - quad[0].Position, quad[3].Position - quad[0].Position);
            ReadOnlySpan<Vector2> corners = [near, new Vector2(far.X, near.Y), far, new Vector2(near.X, far.Y)];
            for (var i = 0; i < corners.Length; i++)
            {
                var along = (corners[i] - from) / (to - from);
                var position = quad[0].Position + along.X * across + along.Y * down;
                _vertices[_vertexCount + i] = new Vertex(position, quad[0].Color, placing.Offset + corners[i] * placing.Scale);
            }
        }

        for (var i = 0; i < QuadIndices.Length; i++)
        {
            _indices[_indexCount + i] = _vertexCount + QuadIndices[i];
        }

        _vertexCount += 4;
        _indexCount += QuadIndices.Length;
    }
}
