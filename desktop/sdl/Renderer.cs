using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Gildmoor.Desktop;

/// <summary>Draws the stage's triangles into a window, and the backdrop into whatever the stage leaves free.</summary>
public sealed unsafe class Renderer : IDisposable
{
    /// <summary>How long, in game time, a picture stays uploaded after it was last drawn.</summary>
    public const float UnusedTextureSeconds = 60;

    // The pictures kept uploaded, in multiples of the stage's area: two screens and a popup.
    private const int StagesOfTextures = 12;

    private const SDL_BlendMode Premultiplied = (SDL_BlendMode)SDL_BLENDMODE_BLEND_PREMULTIPLIED;
    private const SDL_TextureAddressMode Clamp = SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP;

    private readonly SDL_Renderer* _handle;
    private readonly Backdrop _backdrop = new();
    private TextureCache _textures;

    public Renderer(Window window)
    {
        _handle = SDL_CreateRenderer(window.Handle, (byte*)null);
        if (_handle is null)
        {
            throw new LaunchException($"Cannot draw in the window: {SDL_GetError()}");
        }

        _textures = new TextureCache(_handle);
        SDL_SetRenderDrawBlendMode(_handle, Premultiplied);
        SDL_SetRenderTextureAddressMode(_handle, Clamp, Clamp);
        SDL_SetRenderDrawColor(_handle, 0, 0, 0, byte.MaxValue);
        ShaderWarmUp.Draw(_handle);
    }

    /// <summary>How long a frame spends on new pictures before it goes without the rest; none to wait for all.</summary>
    public TimeSpan? Patience { get; set; }

    public long TextureBytes => _textures.Bytes;

    /// <inheritdoc cref="TextureCache.SpareBytes"/>
    public long SpareTextureBytes => _textures.SpareBytes;

    /// <summary>How many textures have been made since the textures were last forgotten.</summary>
    public int TexturesMade => _textures.Made;

    /// <summary>Makes <see cref="Present"/> wait for the display's refresh, where the driver can.</summary>
    public void SyncWithDisplay() => SDL_SetRenderVSync(_handle, 1);

    public void Draw(DrawList list, Viewport viewport)
    {
        var stageBytes = (long)(viewport.Area.Width * viewport.Area.Height) * sizeof(int);
        _textures.Patience = Patience;
        _textures.Budget = stageBytes * StagesOfTextures;
        _textures.AheadPerFrame = stageBytes;
        foreach (ref readonly var batch in list.Batches)
        {
            Request(batch.State);
        }

        foreach (var (texture, level) in list.Coming)
        {
            _textures.Foresee(texture, level);
        }

        // Every upload comes before the first draw: a texture that waiting draws read cannot change until they are done.
        var around = _backdrop.Fit(viewport);
        if (around is { } backdrop)
        {
            Request(backdrop);
            Prepare(backdrop);
        }

        foreach (ref readonly var batch in list.Batches)
        {
            Prepare(batch.State);
        }

        SDL_SetRenderClipRect(_handle, null);
        SDL_RenderClear(_handle);
        if (around is { } drawnAround)
        {
            Draw(drawnAround, _backdrop.Vertices, Backdrop.Indices);
        }

        foreach (ref readonly var batch in list.Batches)
        {
            var vertices = list.Vertices.Slice(batch.FirstVertex, batch.VertexCount);
            Draw(batch.State, vertices, list.Indices.Slice(batch.FirstIndex, batch.IndexCount));
        }
    }

    public void Present()
    {
        SDL_RenderPresent(_handle);
        _textures.EndFrame();
    }

    /// <summary>What has been drawn and not yet presented.</summary>
    public SKBitmap Capture()
    {
        var surface = SDL_RenderReadPixels(_handle, null);
        if (surface is null)
        {
            throw new InvalidOperationException($"Cannot read the window: {SDL_GetError()}");
        }

        var (width, height) = (surface->w, surface->h);
        var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        SDL_ConvertPixels(
            width, height, surface->format, surface->pixels, surface->pitch,
            SDL_PIXELFORMAT_RGBA32, picture.GetPixels(), picture.RowBytes);
        SDL_DestroySurface(surface);
        return picture;
    }

    /// <summary>After the graphics driver has lost its textures, each is uploaded anew when it is next drawn.</summary>
    public void ForgetTextures()
    {
        _textures.Dispose();
        _textures = new TextureCache(_handle);
    }

    public void Dispose()
    {
        _textures.Dispose();
        SDL_DestroyRenderer(_handle);
    }

    private static SDL_Rect WholePixels(Rect rect)
    {
        var whole = rect.Rounded();
        return new SDL_Rect { x = (int)whole.Min.X, y = (int)whole.Min.Y, w = (int)whole.Width, h = (int)whole.Height };
    }

    private void Request(in DrawState state)
    {
        if (state.Texture is not null)
        {
            _textures.Request(state.Texture, state.Level);
        }
    }

    private void Prepare(in DrawState state)
    {
        if (state.Texture is not null)
        {
            _textures.Get(state.Texture, state.Level);
        }
    }

    private void Draw(in DrawState state, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        SDL_Texture* texture = null;
        if (state.Texture is not null)
        {
            texture = _textures.Get(state.Texture, state.Level);
            if (texture is null)
            {
                return;
            }

            SDL_SetTextureBlendMode(texture, state.IsOpaque ? SDL_BlendMode.SDL_BLENDMODE_NONE : Premultiplied);
        }

        var clip = WholePixels(state.Clip);
        SDL_SetRenderClipRect(_handle, &clip);
        fixed (Vertex* firstVertex = vertices)
        fixed (int* firstIndex = indices)
        {
            // The engine's vertex has the layout of SDL's, so nothing is copied.
            SDL_RenderGeometry(_handle, texture, (SDL_Vertex*)firstVertex, vertices.Length, firstIndex, indices.Length);
        }
    }
}
