using System.Runtime.InteropServices;
using SkiaSharp;

namespace Gildmoor.Desktop;

/// <summary>
/// The part of a picture, from 0 to 1 from its upper left, outside which drawing it changes no pixel: beyond it every texel
/// that filtering reads is transparent.
/// </summary>
internal readonly record struct Content(Vector2 Min, Vector2 Max)
{
    public static readonly Content Whole = new(Vector2.Zero, Vector2.One);

    public bool IsEmpty => Min.X >= Max.X || Min.Y >= Max.Y;

    /// <summary>Finds the margins of a picture where every texel is zero, which blending leaves as they were.</summary>
    public static Content Of(SKBitmap pixels)
    {
        var (width, height) = (pixels.Width, pixels.Height);
        var texels = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());
        var stride = pixels.RowBytes / sizeof(uint);
        var (top, bottom) = (0, height - 1);
        while (top < height && IsClear(texels.Slice(top * stride, width)))
        {
            top++;
        }

        if (top == height)
        {
            return new Content(Vector2.Zero, Vector2.Zero);
        }

        while (IsClear(texels.Slice(bottom * stride, width)))
        {
            bottom--;
        }

        var (left, right) = (width - 1, 0);
        for (var row = top; row <= bottom; row++)
        {
            var line = texels.Slice(row * stride, width);
            var first = 0;
            while (first < left && line[first] == 0)
            {
                first++;
            }

            var last = width - 1;
            while (last > right && line[last] == 0)
            {
                last--;
            }

            (left, right) = (Math.Min(left, first), Math.Max(right, last));
        }

        // Filtering reads a texel's neighbours half a texel away: a texel more on each side covers that and any rounding.
        var size = new Vector2(width, height);
        return new Content(
            Vector2.Max(new Vector2(left - 1, top - 1) / size, Vector2.Zero),
            Vector2.Min(new Vector2(right + 2, bottom + 2) / size, Vector2.One));
    }

    private static bool IsClear(ReadOnlySpan<uint> row) => !row.ContainsAnyExcept(0u);
}
