using SDL;
using static SDL.SDL3;

namespace Gildmoor.Desktop;

/// <summary>Where a picture lies in the texture that it is drawn from, from 0 to 1 from its upper left.</summary>
internal readonly record struct Placing(Vector2 Offset, Vector2 Scale)
{
    public static readonly Placing Alone = new(Vector2.Zero, Vector2.One);
}

/// <summary>
/// Holds back triangles until the texture, blending or clip changes, and hands each run to the driver as one draw: every draw
/// has a cost of its own on a software renderer. On the way, texture coordinates move to each picture's place on its sheet.
/// </summary>
internal sealed unsafe class DrawQueue(SDL_Renderer* renderer)
{
    private Vertex[] _vertices = new Vertex[1024];
    private int[] _indices = new int[1536];
    private SDL_Texture* _texture;
    private SDL_BlendMode _blend;
    private SDL_Rect _clip;
    private int _vertexCount;
    private int _indexCount;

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

    private static void Grow<T>(ref T[] array, int length)
    {
        if (array.Length < length)
        {
            Array.Resize(ref array, Math.Max(length, array.Length * 2));
        }
    }
}
