using System.Security.Cryptography;
using System.Text;
using SkiaSharp;
using Svg.Skia;

namespace Gildmoor.Assets;

/// <summary>Turns pictures into PNGs, keeping each under the hash of its SVG. Packers may share a cache folder.</summary>
internal sealed class Rasteriser(string cacheFolder)
{
    public byte[] ToPng(Picture picture)
    {
        var svg = picture.ToSvg();
        var hash = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(svg)));
        var cached = Path.Combine(cacheFolder, $"{hash}.png");
        if (File.Exists(cached))
        {
            return File.ReadAllBytes(cached);
        }

        var png = Render(svg, picture);
        OutputFile.Write(cached, png);
        return png;
    }

    public static byte[] Encode(SKBitmap bitmap)
    {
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
        canvas.Clear();
        canvas.DrawPicture(drawn);
        return Encode(bitmap);
    }
}
