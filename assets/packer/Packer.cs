/*
 * Turns gathered content into files on disk. Pack lists each output as an Entry, makes all their
 * bytes in parallel, and only then zips each bundle and writes it beside the loose files.
 * Manifests are made in a second round, from the same pictures and sheets as the entries. An Entry
 * carries its bytes from the making to the writing.
 */
using System.Collections.Concurrent;
using System.IO.Compression;

namespace Gildmoor.Assets;

/// <summary>Writes the content folder. The same sources always give the same bytes.</summary>
internal static class Packer
{
    /// <summary>
    /// A new zip entry is otherwise stamped with the current time, which would change the bytes on
    /// every run.
    /// </summary>
    private static readonly DateTimeOffset EntryTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static void Pack(Content content, string folder)
    {
        // The entries are held in arrays because the same objects are made first and read later. A
        // lazy sequence would create fresh ones with empty Bytes.
        var bundles = content.Bundles.ToDictionary(
            bundle => bundle.RelativePath, bundle => BundleEntries(bundle, SpriteSheets.Of(bundle)));
        Entry[] loose = [.. PictureEntries(content.Loose, name => $"{name}.png", Rasteriser.ToPng), .. FileEntries(content.Loose)];

        // Entries differ a thousandfold in cost, so they are handed out one at a time. A manifest, first in its bundle,
        // tells which pictures are solid, and so comes after them.
        var entries = Partitioner.Create(
            bundles.Values.SelectMany(bundle => bundle.Skip(1)).Concat(loose), EnumerablePartitionerOptions.NoBuffering);
        // Each loop returns only when all its items are done, so the manifests start after the
        // pictures, and the writing after both. If making an entry throws, nothing has been
        // written to the folder yet.
        Parallel.ForEach(entries, entry => entry.Make());
        Parallel.ForEach(bundles.Values, bundle => bundle[0].Make());

        Parallel.ForEach(bundles, bundle => OutputFile.Write(Path.Combine(folder, bundle.Key), Zip(bundle.Value)));
        Parallel.ForEach(loose, entry => OutputFile.Write(Path.Combine(folder, entry.Name), entry.Bytes));
    }

    /// <summary>
    /// The manifest and the entries both take their names from here, so a listed file matches the
    /// one in the bundle.
    /// </summary>
    private static string SpriteFile(string name) => $"sprites/{name}.png";

    private static string TemplateFile(string name) => $"templates/{name}.json";

    private static IEnumerable<Entry> FileEntries(Bundle bundle) => bundle.Files.Select(file => new Entry(file.Key, file.Value));

    private static byte[] Manifest(Bundle bundle, IReadOnlyList<Sheet> sheets)
    {
        var places = sheets.SelectMany(sheet => sheet.Pictures)
            .ToDictionary(placed => placed.Picture.Name, placed => placed.Place);
        return ContentJson.ToBytes(new
        {
            Sprites = bundle.Pictures.Values.ToDictionary(picture => picture.Name, picture => Sprite(picture, places)),
            Sheets = sheets.Count == 0
                ? null
                : sheets.ToDictionary(sheet => sheet.File, sheet => new[] { sheet.Width, sheet.Height }),
            Templates = bundle.Templates.Keys.ToDictionary(name => name, TemplateFile),
        });
    }

    private static object Sprite(Picture picture, Dictionary<string, SheetPlace> places)
    {
        // A picture on no sheet gets the default place, whose File is null. It is then listed
        // under its own file, without a position.
        var place = places.GetValueOrDefault(picture.Name);
        // Nulls are left out of the JSON, so Opaque appears only when true, and Solid is worked
        // out only for pictures that are not opaque.
        return new
        {
            File = place.File ?? SpriteFile(picture.Name),
            At = place.File is null ? null : new[] { place.Left, place.Top },
            Size = new Point(picture.Width, picture.Height),
            Pixels = new[] { picture.PixelWidth, picture.PixelHeight },
            picture.Pivot,
            picture.Border,
            Opaque = picture.Opaque ? true : (bool?)null,
            Solid = picture.Opaque ? null : SolidPart.Of(picture),
        };
    }

    private static byte[] Zip(Entry[] entries)
    {
        var stream = new MemoryStream();
        // The archive writes its directory when it is disposed, so this block must end before the
        // stream is copied.
        using (var zip = new ZipArchive(stream, ZipArchiveMode.Create))
        {
            foreach (var entry in entries)
            {
                // PNG data is already compressed, so only text is worth packing. The comparison is
                // case-sensitive.
                var isText = Path.GetExtension(entry.Name) is ".json" or ".csv";
                var stored = zip.CreateEntry(entry.Name, isText ? CompressionLevel.Fastest : CompressionLevel.NoCompression);
                stored.LastWriteTime = EntryTime;
                // Closed at the end of each round, since an archive being created allows only one
                // open entry at a time.
                using var data = stored.Open();
                data.Write(entry.Bytes);
            }
        }

        return stream.ToArray();
    }

    /// <summary>
    /// The manifest must stay first: Pack makes index 0 on its own, after all the others. Pictures
    /// on a sheet get no file of their own.
    /// </summary>
    private static Entry[] BundleEntries(Bundle bundle, IReadOnlyList<Sheet> sheets)
    {
        var onSheets = sheets.SelectMany(sheet => sheet.Pictures).Select(placed => placed.Picture).ToHashSet();
        return
        [
            new("manifest.json", () => Manifest(bundle, sheets)),
            .. FileEntries(bundle),
            .. bundle.Pictures.Values.Where(picture => !onSheets.Contains(picture))
                .Select(picture => new Entry(SpriteFile(picture.Name), () => SpritePng(picture))),
            .. sheets.Select(sheet => new Entry(sheet.File, () => SheetPng(sheet))),
            .. bundle.Templates.Select(template =>
                new Entry(TemplateFile(template.Key), () => ContentJson.ToBytes(template.Value))),
        ];
    }

    private static IEnumerable<Entry> PictureEntries(Bundle bundle, Func<string, string> fileOf, Func<Picture, byte[]> make) =>
        bundle.Pictures.Values.Select(picture => new Entry(fileOf(picture.Name), () => make(picture)));

    private static byte[] SheetPng(Sheet sheet)
    {
        // The results are dropped here; the manifest asks for them again once the sheets are made.
        foreach (var (picture, _) in sheet.Pictures)
        {
            SolidPart.Of(picture);
        }

        return SpriteSheets.ToPng(sheet);
    }

    // A bundle's picture finds its solid part beside it, in parallel, for the manifest that is made after them all.
    private static byte[] SpritePng(Picture picture)
    {
        SolidPart.Of(picture);
        return Rasteriser.ToPng(picture);
    }

    private sealed class Entry(string name, Func<byte[]> make)
    {
        public string Name => name;

        /// <summary>
        /// Empty until Make has run, so reading it too early gives an empty file and no error.
        /// </summary>
        public byte[] Bytes { get; private set; } = [];

        public void Make() => Bytes = make();
    }
}
