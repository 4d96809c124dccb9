using SkiaSharp;

namespace Gildmoor.Engine;

/// <summary>One square of a <see cref="GlyphAtlas"/>, filled shelf by shelf.</summary>
internal sealed class AtlasPage : IDisposable
{
    public const int Side = 512;

    private const int ShelfStep = 8;

    private readonly SKBitmap _pixels = new(Texture.Format(Side, Side));
    private readonly List<SKRectI> _shelves = [];
    private readonly Lock _gate = new();
    private Texture? _outdated;
    private bool _isUploaded;

    public AtlasPage()
    {
        _pixels.Erase(SKColors.Empty);
        Texture = NewTexture();
    }

    public Texture Texture { get; private set; }

    /// <summary>Takes a free area of this size, if the page still has one.</summary>
    public SKRectI? Reserve(SKSizeI size)
    {
        var height = (size.Height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var index = _shelves.FindIndex(shelf => shelf.Height == height && shelf.Width >= size.Width);
        if (index < 0)
        {
            var top = _shelves.Count == 0 ? 0 : _shelves[^1].Bottom;
            if (top + height > Side)
            {
                return null;
            }

            index = _shelves.Count;
            _shelves.Add(SKRectI.Create(0, top, Side, height));
        }

        var free = _shelves[index];
        _shelves[index] = free with { Left = free.Left + size.Width };
        return SKRectI.Create(free.Location, size);
    }

    /// <summary>
    /// Copies a picture into an area that <see cref="Reserve"/> gave. Textures never change, so a page that the host already
    /// has starts a new one; the answer is whether it did.
    /// </summary>
    public bool Place(SKRectI area, SKBitmap picture)
    {
        lock (_gate)
        {
            var from = picture.GetPixelSpan();
            var to = _pixels.GetPixelSpan();
            var rowBytes = area.Width * _pixels.BytesPerPixel;
            for (var row = 0; row < area.Height; row++)
            {
                var start = (area.Top + row) * _pixels.RowBytes + area.Left * _pixels.BytesPerPixel;
                from.Slice(row * picture.RowBytes, rowBytes).CopyTo(to.Slice(start, rowBytes));
            }

            if (!_isUploaded)
            {
                return false;
            }

            ReleaseOutdated();
            (_outdated, Texture, _isUploaded) = (Texture, NewTexture(), false);
            return true;
        }
    }

    /// <summary>Frees the previous texture, once the frame that may have been using it is over.</summary>
    public void ReleaseOutdated()
    {
        _outdated?.Dispose();
        _outdated = null;
    }

    public void Dispose()
    {
        ReleaseOutdated();
        Texture.Dispose();
        _pixels.Dispose();
    }

    private Texture NewTexture() => new(Side, Side, CopyPixels) { IsExact = true };

    private SKBitmap CopyPixels()
    {
        lock (_gate)
        {
            _isUploaded = true;
            var copy = new SKBitmap(_pixels.Info);
            _pixels.GetPixelSpan().CopyTo(copy.GetPixelSpan());
            return copy;
        }
    }
}
