using System.Runtime.InteropServices;
using SkiaSharp;

namespace Gildmoor.Engine;

/// <summary>One square of a <see cref="GlyphAtlas"/>, filled shelf by shelf. Its texture changes in place as glyphs join.</summary>
internal sealed class AtlasPage : IChangingPixels, IDisposable
{
    // Large enough that a screen's text lies on one or two pages: each change of page between labels costs a draw call.
    public const int Side = 1024;

    private const int ShelfStep = 8;

    private readonly SKBitmap _pixels = ZeroedPixels();
    private readonly List<SKRectI> _shelves = [];
    private readonly Lock _gate = new();

    // The revision at which each row last changed, so that a host's copy can catch up on the rows that it lacks.
    private readonly int[] _rowRevisions = new int[Side];
    private int _revision;

    public AtlasPage()
    {
        Texture = new Texture(Side, Side, CopyPixels) { IsExact = true, Changes = this };
    }

    public Texture Texture { get; }

    public int Revision
    {
        get
        {
            lock (_gate)
            {
                return _revision;
            }
        }
    }

    /// <summary>
    /// Takes a free area of this size, if the page still has one: on a shelf of its height, else on a new shelf, else, once
    /// the page has no room for another shelf, on the lowest taller shelf that has room. Every page more splits the labels
    /// whose letters lie on both into a batch for each change of page.
    /// </summary>
    public SKRectI? Reserve(SKSizeI size)
    {
        var height = (size.Height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var index = _shelves.FindIndex(shelf => shelf.Height == height && shelf.Width >= size.Width);
        var (top, taller) = (_shelves.Count == 0 ? 0 : _shelves[^1].Bottom, -1);
        if (index < 0 && top + height <= Side)
        {
            index = _shelves.Count;
            _shelves.Add(SKRectI.Create(0, top, Side, height));
        }

        for (var i = 0; index < 0 && i < _shelves.Count; i++)
        {
            var shelf = _shelves[i];
            if (shelf.Height > height && shelf.Width >= size.Width && (taller < 0 || shelf.Height < _shelves[taller].Height))
            {
                taller = i;
            }
        }

        index = index < 0 ? taller : index;
        if (index < 0)
        {
            return null;
        }

        var free = _shelves[index];
        _shelves[index] = free with { Left = free.Left + size.Width };
        return SKRectI.Create(free.Location, size);
    }

    /// <summary>Copies a picture into an area that <see cref="Reserve"/> gave.</summary>
    public void Place(SKRectI area, SKBitmap picture)
    {
        lock (_gate)
        {
            _revision++;
            var from = picture.GetPixelSpan();
            var to = _pixels.GetPixelSpan();
            var rowBytes = area.Width * _pixels.BytesPerPixel;
            for (var row = 0; row < area.Height; row++)
            {
                var start = (area.Top + row) * _pixels.RowBytes + area.Left * _pixels.BytesPerPixel;
                from.Slice(row * picture.RowBytes, rowBytes).CopyTo(to.Slice(start, rowBytes));
                _rowRevisions[area.Top + row] = _revision;
            }
        }
    }

    public int Update(int since, RowsUpdate update)
    {
        lock (_gate)
        {
            var (first, last) = (0, Side - 1);
            while (first < Side && _rowRevisions[first] <= since)
            {
                first++;
            }

            while (last > first && _rowRevisions[last] <= since)
            {
                last--;
            }

            if (first < Side)
            {
                update(first, last - first + 1, _pixels.GetPixels() + first * _pixels.RowBytes, _pixels.RowBytes);
            }

            return _revision;
        }
    }

    public void Dispose()
    {
        Texture.Dispose();
        _pixels.Dispose();
    }

    // Memory that comes zeroed needs no clearing, which took a frame's share of time for every new page. A block this large is
    // mapped afresh, and each of its rows is only faulted in when a glyph first lands on it.
    private static unsafe SKBitmap ZeroedPixels()
    {
        var info = Texture.Format(Side, Side);
        var bitmap = new SKBitmap();
        var pixels = (nint)NativeMemory.AllocZeroed((nuint)info.BytesSize);
        if (!bitmap.InstallPixels(info, pixels, info.RowBytes, static (address, _) => NativeMemory.Free((void*)address)))
        {
            NativeMemory.Free((void*)pixels);
            bitmap.Dispose();
            throw new InvalidOperationException("A page of lettering cannot hold its pixels.");
        }

        return bitmap;
    }

    private SKBitmap CopyPixels()
    {
        lock (_gate)
        {
            var copy = new SKBitmap(_pixels.Info);
            _pixels.GetPixelSpan().CopyTo(copy.GetPixelSpan());
            return copy;
        }
    }
}
