using SkiaSharp;

namespace Gildmoor.Assets;

/// <summary>Where a picture lies on a sheet: the sheet's file and the picture's upper left corner, in pixels.</summary>
internal readonly record struct SheetPlace(string File, int Left, int Top);

/// <summary>One picture holding many of a folder's small ones, packed shelf by shelf.</summary>
internal sealed record Sheet(string File, int Width, int Height, IReadOnlyList<(Picture Picture, SheetPlace Place)> Pictures);

/// <summary>
/// Packs the small pictures of each folder of a bundle onto shared sheets. Every change of picture between two draws costs
/// the renderer a batch, and the pictures of one folder, such as the board's cells or the icons, are drawn side by side.
/// Opaque pictures, large ones and those alone in their folder keep files of their own.
/// </summary>
internal static class SpriteSheets
{
    public const int LargestSide = 256;

    // Four of the largest pictures fit across, with their gaps. A sheet stays under a megapixel, beyond which the renderer
    // takes a picture for a backdrop, whose sharper levels it skips while the picture swells for a moment.
    public const int Width = 4 * (LargestSide + Step) + Step;
    public const int MostHeight = 1_000_000 / Width / Step * Step;

    // Places fall on multiples of this, so that the first four levels of detail halve each picture on whole pixels.
    private const int Step = 8;

    // Between pictures, each picture's edge pixels are repeated this far out, so that the smaller levels of detail, which
    // blend neighbouring pixels, blend each picture only with its own edge.
    private const int Bleed = Step / 2;

    public static IReadOnlyList<Sheet> Of(Bundle bundle)
    {
        var sheets = new List<Sheet>();
        var folders = bundle.Pictures.Values.Where(IsSmall).GroupBy(Folder, StringComparer.Ordinal);
        foreach (var folder in folders.Where(folder => folder.Count() > 1))
        {
            // In the order of their names, numbers counted as numbers: a run of pictures such as the board's cells is drawn in
            // that order, and those that come one after the other then lie on one sheet.
            Pack(folder.Key, folder.Order(NameOrder.Instance), sheets);
        }

        return sheets;
    }

    /// <summary>The sheet's pixels: each picture at its place, its edges bled into the gap around it.</summary>
    public static byte[] ToPng(Sheet sheet)
    {
        using var canvas = new SKBitmap(new SKImageInfo(sheet.Width, sheet.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        canvas.Erase(SKColors.Transparent);
        foreach (var (picture, place) in sheet.Pictures)
        {
            var format = canvas.Info.WithSize(picture.PixelWidth, picture.PixelHeight);
            using var pixels = SKBitmap.Decode(Rasteriser.ToPng(picture), format);
            Place(canvas, pixels, place.Left, place.Top);
        }

        return Rasteriser.Encode(canvas);
    }

    private static bool IsSmall(Picture picture) =>
        !picture.Opaque && picture.PixelWidth <= LargestSide && picture.PixelHeight <= LargestSide;

    private static string Folder(Picture picture) => picture.Name.LastIndexOf('/') is >= 0 and var end ? picture.Name[..end] : "";

    private static int Stepped(int pixels) => (pixels + Step - 1) / Step * Step;

    // Each picture starts on a step and is followed by a step's gap at least, the first row and column included, so that
    // every picture's bleed lies in the gaps about it.
    private static void Pack(string folder, IEnumerable<Picture> pictures, List<Sheet> sheets)
    {
        var placed = new List<(Picture, SheetPlace)>();
        var (left, top, shelf, width) = (Step, Step, 0, 0);
        var first = sheets.Count;
        var file = FileOf(folder, 0);
        foreach (var picture in pictures)
        {
            var (across, down) = (Stepped(picture.PixelWidth) + Step, Stepped(picture.PixelHeight) + Step);
            if (left + across > Width)
            {
                (left, top, shelf) = (Step, top + shelf, 0);
            }

            if (top + down > MostHeight)
            {
                sheets.Add(new Sheet(file, width, top + shelf, placed));
                (placed, left, top, shelf, width, file) = ([], Step, Step, 0, 0, FileOf(folder, sheets.Count - first));
            }

            placed.Add((picture, new SheetPlace(file, left, top)));
            (left, shelf, width) = (left + across, Math.Max(shelf, down), Math.Max(width, left + across));
        }

        sheets.Add(new Sheet(file, width, top + shelf, placed));
    }

    private static string FileOf(string folder, int index) =>
        $"sheets/{(folder.Length == 0 ? "sheet" : folder.Replace('/', '-'))}-{index}.png";

    // Copies the picture, then repeats its outermost columns and rows outwards over the bleed, corners included.
    private static void Place(SKBitmap sheet, SKBitmap picture, int left, int top)
    {
        var (width, height) = (picture.Width, picture.Height);
        var from = picture.GetPixelSpan();
        var to = sheet.GetPixelSpan();
        for (var row = -Bleed; row < height + Bleed; row++)
        {
            var source = Math.Clamp(row, 0, height - 1) * picture.RowBytes;
            var target = (top + row) * sheet.RowBytes + left * sizeof(int);
            from.Slice(source, width * sizeof(int)).CopyTo(to.Slice(target, width * sizeof(int)));
            for (var column = 1; column <= Bleed; column++)
            {
                from.Slice(source, sizeof(int)).CopyTo(to.Slice(target - column * sizeof(int), sizeof(int)));
                from.Slice(source + (width - 1) * sizeof(int), sizeof(int))
                    .CopyTo(to.Slice(target + (width - 1 + column) * sizeof(int), sizeof(int)));
            }
        }
    }
}

/// <summary>Orders pictures by name, comparing runs of digits as the numbers they spell: "Cell_2" before "Cell_10".</summary>
internal sealed class NameOrder : IComparer<Picture>
{
    public static readonly NameOrder Instance = new();

    public int Compare(Picture? first, Picture? second)
    {
        var (a, b) = (first?.Name ?? "", second?.Name ?? "");
        var (i, j) = (0, 0);
        while (i < a.Length && j < b.Length)
        {
            if (char.IsAsciiDigit(a[i]) && char.IsAsciiDigit(b[j]))
            {
                var (numberA, numberB) = (Digits(a, ref i), Digits(b, ref j));
                var byValue = numberA.TrimStart('0').Length.CompareTo(numberB.TrimStart('0').Length) is not 0 and var length
                    ? length
                    : string.CompareOrdinal(numberA.TrimStart('0'), numberB.TrimStart('0'));
                if (byValue != 0)
                {
                    return byValue;
                }
            }
            else if (a[i] != b[j])
            {
                return a[i].CompareTo(b[j]);
            }
            else
            {
                (i, j) = (i + 1, j + 1);
            }
        }

        return (a.Length - i).CompareTo(b.Length - j) is not 0 and var rest ? rest : string.CompareOrdinal(a, b);
    }

    private static string Digits(string name, ref int index)
    {
        var start = index;
        while (index < name.Length && char.IsAsciiDigit(name[index]))
        {
            index++;
        }

        return name[start..index];
    }
}
