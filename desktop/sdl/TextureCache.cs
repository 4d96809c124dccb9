using SDL;
using static SDL.SDL3;

namespace Gildmoor.Desktop;

/// <summary>The renderer's copies of textures: uploaded when first drawn, and freed when long unused.</summary>
internal sealed unsafe class TextureCache(SDL_Renderer* renderer) : IDisposable
{
    private const int FramesBetweenSweeps = 30;
    private const int IdleFrames = 3600;
    private const int IdleFramesWhenFull = 120;
    private const long Budget = 96 << 20;

    private readonly Dictionary<(Texture Texture, int Level), Copy> _copies = [];
    private readonly List<(Texture Texture, int Level, Task Decoding)> _underWay = [];
    private long _frame;

    public long Bytes { get; private set; }

    /// <summary>Starts decoding a picture that the frame lacks, so that all it lacks are decoded side by side.</summary>
    public void Request(Texture texture, int level)
    {
        if (!_copies.ContainsKey((texture, level)) && IndexUnderWay(texture, level) < 0)
        {
            _underWay.Add((texture, level, texture.Prepare(level)));
        }
    }

    /// <summary>
    /// The copy of a requested level. While that is being decoded another level stands in, so a picture that grows or
    /// shrinks never holds up a frame; only one that has not been shown at all is waited for.
    /// </summary>
    public SDL_Texture* Get(Texture texture, int level)
    {
        var copy = Nearest(texture, level) ?? Upload(IndexUnderWay(texture, level));
        copy.LastDrawn = _frame;
        return copy.Handle;
    }

    public void EndFrame()
    {
        for (var i = _underWay.Count - 1; i >= 0; i--)
        {
            if (_underWay[i].Decoding.IsCompleted)
            {
                Upload(i);
            }
        }

        if (++_frame % FramesBetweenSweeps == 0)
        {
            FreeOlderThan(_frame - (Bytes > Budget ? IdleFramesWhenFull : IdleFrames));
        }
    }

    public void Dispose() => FreeOlderThan(long.MaxValue);

    private int IndexUnderWay(Texture texture, int level)
    {
        var index = _underWay.Count - 1;
        while (index >= 0 && (_underWay[index].Texture != texture || _underWay[index].Level != level))
        {
            index--;
        }

        return index;
    }

    private Copy? Nearest(Texture texture, int level)
    {
        for (var away = 0; away < Texture.LevelCount; away++)
        {
            if (_copies.TryGetValue((texture, level - away), out var copy)
                || _copies.TryGetValue((texture, level + away), out copy))
            {
                return copy;
            }
        }

        return null;
    }

    private Copy Upload(int index)
    {
        var (texture, level, _) = _underWay[index];
        _underWay.RemoveAt(index);
        var copy = _copies[(texture, level)] = new Copy { LastDrawn = _frame };
        try
        {
            using var pixels = texture.TakePixels(level);
            copy.Handle = SDL_CreateTexture(
                renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, pixels.Width, pixels.Height);
            if (!SDL_UpdateTexture(copy.Handle, null, pixels.GetPixels(), pixels.RowBytes))
            {
                Log.Error($"A picture of {pixels.Width} by {pixels.Height} cannot be uploaded: {SDL_GetError()}");
            }

            copy.Bytes = pixels.ByteCount;
            Bytes += copy.Bytes;
        }
        catch (Exception exception)
        {
            // The empty copy stays, so that a broken picture is reported once and not in every frame.
            Log.Exception(exception);
        }

        return copy;
    }

    private void FreeOlderThan(long frame)
    {
        foreach (var (key, copy) in _copies)
        {
            if (copy.LastDrawn < frame || key.Texture.IsDisposed)
            {
                SDL_DestroyTexture(copy.Handle);
                Bytes -= copy.Bytes;
                _copies.Remove(key);
            }
        }
    }

    private sealed class Copy
    {
        public SDL_Texture* Handle { get; set; }
        public int Bytes { get; set; }
        public long LastDrawn { get; set; }
    }
}
