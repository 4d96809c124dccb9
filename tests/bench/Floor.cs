/*
 * Opens a window and renderer of its own, prepares every vertex and both textures once, and then
 * times a loop that pumps events, clears, draws four batches and presents. The median is the unit
 * in which the other measurements express their limits, so changing the workload shifts all those
 * ratios. SDL is started and shut down in here, so it has to run while no game is using SDL;
 * Program calls it once the game has been disposed.
 */
using System.Diagnostics;
using Gildmoor.Desktop;
using SDL;
using static SDL.SDL3;

namespace Gildmoor.Bench;

/// <summary>The yardstick: bare SDL, with none of the game's code, drawing three window-sized layers and 200 sprites.</summary>
internal static unsafe class Floor
{
    private const int Layers = 3;
    private const int Sprites = 200;
    private const int SpriteSide = 64;
    private const int Frames = 600;

    /// <summary>
    /// Corners 0 to 3 are the origin, one step along x, one step along y, and both. The six entries
    /// make two triangles that share the edge from 1 to 2.
    /// </summary>
    private static readonly int[] QuadCorners = [0, 1, 2, 1, 3, 2];

    /// <returns>The median frame in milliseconds.</returns>
    public static double Measure(WindowSize size)
    {
        SDL_Window* window;
        SDL_Renderer* renderer;
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            || !SDL_CreateWindowAndRenderer("Floor", size.Width, size.Height, 0, &window, &renderer))
        {
            throw new InvalidOperationException(SDL_GetError());
        }

        // The fixed seed puts the sprites in the same places on each run, so the overlap stays
        // comparable.
        var random = new System.Random(1);
        var whole = new Vector2(size.Width, size.Height);
        var side = new Vector2(SpriteSide);
        var layer = Quad(Vector2.Zero, whole).ToArray();
        // Scaling by the window less one sprite keeps each sprite wholly inside: at a width of
        // 540, x stays below 476. The array settles the random positions before the loop.
        var sprites = Enumerable.Range(0, Sprites)
            .SelectMany(_ => Quad(new Vector2(random.NextSingle(), random.NextSingle()) * (whole - side), side))
            .ToArray();
        var layerTexture = Translucent(renderer, size.Width, size.Height);
        var spriteTexture = Translucent(renderer, SpriteSide, SpriteSide);

        var samples = new List<double>(Frames);
        for (var frame = 0; frame < Frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            SDL_PumpEvents();
            SDL_RenderClear(renderer);
            for (var i = 0; i < Layers; i++)
            {
                Draw(renderer, layerTexture, layer);
            }

            Draw(renderer, spriteTexture, sprites);
            SDL_RenderPresent(renderer);
            samples.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        SDL_Quit();
        return samples.Median();
    }

    private static IEnumerable<SDL_Vertex> Quad(Vector2 origin, Vector2 size) =>
        from corner in QuadCorners
        let uv = new Vector2(corner % 2, corner / 2)
        let position = origin + uv * size
        select new SDL_Vertex
        {
            position = new SDL_FPoint { x = position.X, y = position.Y },
            tex_coord = new SDL_FPoint { x = uv.X, y = uv.Y },
            color = new SDL_FColor { r = 1, g = 1, b = 1, a = 1 },
        };

    private static SDL_Texture* Translucent(SDL_Renderer* renderer, int width, int height)
    {
        var texture = SDL_CreateTexture(
            renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);
        // Colour and alpha bytes are all 0x80, which in premultiplied form is white at about half
        // opacity, so each layer has to be blended with what lies beneath it.
        fixed (byte* pixels = Enumerable.Repeat<byte>(0x80, width * height * 4).ToArray())
        {
            SDL_UpdateTexture(texture, null, (nint)pixels, width * 4);
        }

        SDL_SetTextureBlendMode(texture, (SDL_BlendMode)SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        return texture;
    }

    private static void Draw(SDL_Renderer* renderer, SDL_Texture* texture, SDL_Vertex[] triangles)
    {
        fixed (SDL_Vertex* first = triangles)
        {
            // Without an index list every three vertices form a triangle, so the 1,200 sprite
            // vertices go out as 400 triangles in one call.
            SDL_RenderGeometry(renderer, texture, first, triangles.Length, null, 0);
        }
    }
}
