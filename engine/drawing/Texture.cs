using SkiaSharp;

namespace Gildmoor.Engine;

/// <summary>
/// A picture that the host uploads when it is first drawn. It holds no pixels, only the way to get them, at any level of
/// detail: level 0 is the full size, and each further level halves it.
/// </summary>
/// <param name="source">Makes the full-size picture anew, on any thread, in the format of <see cref="Format"/>.</param>
public sealed class Texture(int width, int height, Func<SKBitmap> source) : IDisposable
{
    public const int LevelCount = 5;

    // A level is used as soon as it is stretched by no more than this.
    private const float Stretch = 1.05f;

    private readonly Task<SKBitmap>?[] _prepared = new Task<SKBitmap>?[LevelCount];

    public int Width => width;
    public int Height => height;

    /// <summary>Whether no pixel is transparent, so that the host can draw it without blending.</summary>
    public bool IsOpaque { get; init; }

    /// <summary>Whether the picture was made for the window's own density and is always drawn at level 0.</summary>
    public bool IsExact { get; init; }

    /// <summary>For a texture whose pixels change after it is uploaded; none for one that never changes.</summary>
    public IChangingPixels? Changes { get; init; }

    /// <summary>A disposed texture is not drawn again, and the host may free its copy.</summary>
    public bool IsDisposed { get; private set; }

    /// <summary>
    /// Whether the host holds a copy of some level, and so draws the picture whenever it is asked to without waiting for
    /// it. Only such a picture may hide what lies behind it: one still on its way would leave a hole.
    /// </summary>
    public bool IsHeld { get; set; }

    public static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>A texture of PNG or JPEG bytes; none when they are not a picture.</summary>
    public static Texture? FromEncoded(byte[] bytes)
    {
        var bounds = bytes.Length == 0 ? default : SKBitmap.DecodeBounds(bytes);
        return bounds.IsEmpty ? null : new Texture(bounds.Width, bounds.Height, () => Decode(bytes, bounds.Width, bounds.Height));
    }

    /// <summary>The level that suits drawing this many of the texture's pixels into one of the window's.</summary>
    public int LevelFor(float texelsPerPixel) =>
        IsExact ? 0 : Math.Clamp(float.ILogB(Math.Max(texelsPerPixel * Stretch, 1)), 0, LevelCount - 1);

    /// <summary>Starts decoding a level on another thread, unless that is under way. The task tells when it is ready.</summary>
    public Task Prepare(int level) => _prepared[level] ??= Task.Run(() => Render(level));

    /// <summary>The pixels of a level, waiting for them if need be. The caller disposes them.</summary>
    public SKBitmap TakePixels(int level)
    {
        var prepared = _prepared[level];
        _prepared[level] = null;
        return prepared?.GetAwaiter().GetResult() ?? Render(level);
    }

    /// <summary>The same picture drained of its colour.</summary>
    public Texture Greyed() => new(width, height, () => Grey(source())) { IsOpaque = IsOpaque };

    /// <summary>A part of the picture, in pixels from its upper left, drained of its colour.</summary>
    public Texture Greyed(SKRectI part) => new(part.Width, part.Height, () =>
    {
        using var whole = source();
        return Grey(Crop(whole, part));
    });

    /// <summary>A copy of a part of the pixels, in pixels from their upper left.</summary>
    internal static SKBitmap Crop(SKBitmap pixels, SKRectI part)
    {
        var copy = new SKBitmap(Format(part.Width, part.Height));
        var from = pixels.GetPixelSpan();
        var to = copy.GetPixelSpan();
        var rowBytes = part.Width * sizeof(int);
        for (var row = 0; row < part.Height; row++)
        {
            var start = (part.Top + row) * pixels.RowBytes + part.Left * sizeof(int);
            from.Slice(start, rowBytes).CopyTo(to.Slice(row * copy.RowBytes, rowBytes));
        }

        return copy;
    }

    public void Dispose() => IsDisposed = true;

    internal static SKBitmap Decode(ReadOnlySpan<byte> bytes, int width, int height) =>
        SKBitmap.Decode(bytes, Format(width, height)) ?? throw new InvalidDataException("The picture cannot be decoded.");

    // Halving step by step averages every pixel, where one big jump would skip most of them.
    private SKBitmap Render(int level)
    {
        var bitmap = source();
        for (var i = 0; i < level; i++)
        {
            using var larger = bitmap;
            var half = Format((larger.Width + 1) / 2, (larger.Height + 1) / 2);
            bitmap = larger.Resize(half, new SKSamplingOptions(SKFilterMode.Linear));
        }

        return bitmap;
    }

    private static SKBitmap Grey(SKBitmap bitmap)
    {
        var pixels = bitmap.GetPixelSpan();
        for (var i = 0; i < pixels.Length; i += 4)
        {
            // A cool grey rather than a dead one, to sit with the rest of the palette.
            var light = (pixels[i] * 77 + pixels[i + 1] * 150 + pixels[i + 2] * 29) >> 8;
            (pixels[i], pixels[i + 1], pixels[i + 2]) = ((byte)(light * 0.9f), (byte)(light * 0.9f), (byte)light);
        }

        return bitmap;
    }
}
