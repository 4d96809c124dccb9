using SDL;
using static SDL.SDL3;

namespace Gildmoor.Desktop;

/// <summary>
/// Draws each combination of state that the renderer can ask for once, a pixel large, before the window first shows. The
/// software renderer compiles its shaders for a combination the first time it is drawn, and that took several
/// milliseconds of the frame that first drew, say, an opaque picture of an odd size, while signing in and in the tutorial.
/// </summary>
internal static unsafe class ShaderWarmUp
{
    // Sides whose lengths are and are not powers of two, which the software renderer compiles for apart.
    private static readonly (int Width, int Height)[] Sizes = [(1, 1), (1, 3), (3, 1), (3, 3)];

    private static readonly SDL_BlendMode[] BlendModes =
        [SDL_BlendMode.SDL_BLENDMODE_NONE, (SDL_BlendMode)SDL_BLENDMODE_BLEND_PREMULTIPLIED];

    /// <summary>Leaves the drawing cleared, as though nothing had been drawn.</summary>
    public static void Draw(SDL_Renderer* renderer)
    {
        var pixel = new SDL_Rect { x = 0, y = 0, w = 1, h = 1 };
        Span<SDL_Vertex> corners =
        [
            Corner(0, 0), Corner(1, 0), Corner(0, 1),
        ];

        var textures = new List<nint>(Sizes.Length);
        try
        {
            foreach (var clip in (ReadOnlySpan<bool>)[false, true])
            {
                SDL_SetRenderClipRect(renderer, clip ? &pixel : null);
                Triangle(renderer, null, corners);
                foreach (var (width, height) in Sizes)
                {
                    var texture = SDL_CreateTexture(
                        renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);
                    textures.Add((nint)texture);
                    foreach (var blend in BlendModes)
                    {
                        SDL_SetTextureBlendMode(texture, blend);
                        Triangle(renderer, texture, corners);
                    }
                }
            }

            // The commands are only queued until now; drawing them is what compiles.
            SDL_FlushRenderer(renderer);
        }
        finally
        {
            foreach (var texture in textures)
            {
                SDL_DestroyTexture((SDL_Texture*)texture);
            }

            SDL_SetRenderClipRect(renderer, null);
            SDL_RenderClear(renderer);
        }
    }

    private static SDL_Vertex Corner(float x, float y) => new()
    {
        position = new SDL_FPoint { x = x, y = y },
        tex_coord = new SDL_FPoint { x = x, y = y },
        color = new SDL_FColor { r = 1, g = 1, b = 1, a = 1 },
    };

    private static void Triangle(SDL_Renderer* renderer, SDL_Texture* texture, Span<SDL_Vertex> corners)
    {
        fixed (SDL_Vertex* first = corners)
        {
            SDL_RenderGeometry(renderer, texture, first, corners.Length, null, 0);
        }
    }
}
