/*
 * Draws a picture by way of its SVG text, which is both the input of the drawing and the key given
 * to the cache, so Render runs only when the cache calls back.
 */
using SkiaSharp;
using Svg.Skia;

namespace Gildmoor.Assets;

/// <summary>Turns pictures into PNGs, keeping each under the hash of its SVG.</summary>
internal static class Rasteriser
{
    public static byte[] ToPng(Picture picture)
    {
        var svg = picture.ToSvg();
        return AssetCache.GetOrMake(svg, "png", () => Render(svg, picture));
    }

    public static byte[] Encode(SKBitmap bitmap)
    {
        // PeekPixels is a view of the bitmap's own memory, so the bitmap must outlive the
        // encoding.
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 4));
        return png!.ToArray();
    }

    private static byte[] Render(string svg, Picture picture)
    {
        using var document = new SKSvg();
        var drawn = document.FromSvg(svg) ?? throw new InvalidDataException($"The SVG of {picture.Name} cannot be drawn.");
        using var bitmap = new SKBitmap(picture.PixelWidth, picture.PixelHeight);
        using var canvas = new SKCanvas(bitmap);
        // Starts from transparent, so uncovered pixels keep an alpha of 0, which SolidPart relies
        // on.
        canvas.Clear();
        canvas.DrawPicture(drawn);
        return Encode(bitmap);
    }
}
