using SkiaSharp;

namespace Gildmoor.Assets;

/// <summary>
/// Finds a large rectangle of a picture in which every pixel is opaque, so that the game can leave out whatever lies
/// under it. Rounded corners, frames and soft edges leave most large pictures solid in the middle.
/// </summary>
internal static class SolidPart
{
    // Smoothing and the smaller levels blend the pixels near an edge with those outside it: those are left out too.
    private const int SmoothedPixels = 34;

    // A smaller part hides too little to be worth looking for.
    private const double LeastShare = 0.25;

    /// <summary>How far in from each edge of the picture the solid part starts, in stage pixels; none if it is small.</summary>
    public static Border? Of(Picture picture)
    {
        var found = AssetCache.GetOrMake(picture.ToSvg(), "solid", () => Find(Rasteriser.ToPng(picture)));
        if (found.Length == 0)
        {
            return null;
        }

        var insets = new int[4];
        Buffer.BlockCopy(found, 0, insets, 0, found.Length);
        var (across, down) = (picture.PixelWidth / picture.Width, picture.PixelHeight / picture.Height);
        return new Border(insets[0] / across, insets[3] / down, insets[2] / across, insets[1] / down);
    }

    /// <returns>The left, top, right and bottom insets in pixels as bytes, or none.</returns>
    private static byte[] Find(byte[] png)
    {
        using var bitmap = SKBitmap.Decode(png);
        var (width, height) = (bitmap.Width, bitmap.Height);
        var pixels = bitmap.Pixels;

        // Transparent pixels summed over every rectangle from the upper left, so that any rectangle's count is four looks.
        var sums = new int[(width + 1) * (height + 1)];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var seeThrough = pixels[y * width + x].Alpha < byte.MaxValue ? 1 : 0;
                sums[(y + 1) * (width + 1) + x + 1] =
                    seeThrough + sums[y * (width + 1) + x + 1] + sums[(y + 1) * (width + 1) + x] - sums[y * (width + 1) + x];
            }
        }

        int Count(int left, int top, int right, int bottom) =>
            sums[bottom * (width + 1) + right] - sums[top * (width + 1) + right]
            - sums[bottom * (width + 1) + left] + sums[top * (width + 1) + left];

        // Each step moves in the edge whose line is the most transparent, until nothing inside is.
        var (l, t, r, b) = (0, 0, width, height);
        while (l < r && t < b && Count(l, t, r, b) > 0)
        {
            var (w, h) = ((double)(r - l), (double)(b - t));
            double[] shares = [Count(l, t, l + 1, b) / h, Count(l, t, r, t + 1) / w, Count(r - 1, t, r, b) / h, Count(l, b - 1, r, b) / w];
            switch (Array.IndexOf(shares, shares.Max()))
            {
                case 0: l++; break;
                case 1: t++; break;
                case 2: r--; break;
                default: b--; break;
            }
        }

        (l, t, r, b) = (l + SmoothedPixels, t + SmoothedPixels, r - SmoothedPixels, b - SmoothedPixels);
        if (l >= r || t >= b || (r - l) * (double)(b - t) < LeastShare * width * height)
        {
            return [];
        }

        var found = new byte[4 * sizeof(int)];
        Buffer.BlockCopy(new[] { l, t, width - r, height - b }, 0, found, 0, found.Length);
        return found;
    }
}
