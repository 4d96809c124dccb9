using System.IO.Compression;
using System.Text.Json;
using SkiaSharp;

namespace Gildmoor.Engine;

/// <summary>A zip of sprites, templates and plain files, described by its manifest. Nothing in it is code.</summary>
public sealed class Bundle
{
    private readonly ZipArchive _archive;
    private readonly Manifest _manifest;
    private readonly Dictionary<string, Sprite> _sprites = [];
    private readonly Dictionary<string, Template> _templates = [];
    private readonly Dictionary<string, Texture> _sheets = [];

    /// <param name="zip">Kept, and read as the assets are needed.</param>
    /// <exception cref="InvalidDataException">The stream is not a bundle.</exception>
    public Bundle(string name, Stream zip)
    {
        Name = name;
        _archive = new ZipArchive(zip, ZipArchiveMode.Read);
        try
        {
            _manifest = JsonSerializer.Deserialize<Manifest>(Read("manifest.json"), JsonSerializerOptions.Web)
                ?? throw new JsonException("The manifest is empty.");
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"The bundle {name} has no readable manifest.", exception);
        }
    }

    public string Name { get; set; }
    public bool IsUnloaded { get; private set; }

    public Sprite? FindSprite(string name)
    {
        if (!_sprites.TryGetValue(name, out var sprite) && _manifest.Sprites.TryGetValue(name, out var entry))
        {
            _sprites[name] = sprite = CreateSprite(name, entry);
        }

        return sprite;
    }

    /// <summary>A sprite with a texture of its own, which the caller may dispose, even where it shares a sheet here.</summary>
    public Sprite? CopySprite(string name) =>
        _manifest.Sprites.TryGetValue(name, out var entry) ? CreateSprite(name, entry, isOwn: true) : null;

    public Template? FindTemplate(string name)
    {
        if (!_templates.TryGetValue(name, out var template) && _manifest.Templates.TryGetValue(name, out var file))
        {
            _templates[name] = template = new Template(this, JsonElement.Parse(Read(file)));
        }

        return template;
    }

    /// <summary>The bytes of a file, from any thread; none when the bundle has no such file.</summary>
    public byte[]? FindFile(string path)
    {
        lock (_archive)
        {
            if (_archive.GetEntry(path) is not { } entry)
            {
                return null;
            }

            var bytes = new byte[entry.Length];
            using var stream = entry.Open();
            stream.ReadExactly(bytes);
            return bytes;
        }
    }

    /// <summary>Parses every template off the frame thread. Pictures wait until they are shown.</summary>
    public async Task LoadAllAssetsAsync()
    {
        foreach (var (name, file) in _manifest.Templates.Where(entry => !_templates.ContainsKey(entry.Key)))
        {
            _templates.TryAdd(name, new Template(this, await Stage.Current.Track(Task.Run(() => JsonElement.Parse(Read(file))))));
        }
    }

    /// <summary>Frees the bundle's pictures: whatever still shows one of them draws nothing.</summary>
    public void Unload()
    {
        IsUnloaded = true;
        foreach (var sprite in _sprites.Values)
        {
            sprite.Texture.Dispose();
        }

        foreach (var sheet in _sheets.Values)
        {
            sheet.Dispose();
        }
    }

    internal BundleFile? OpenFile(string path)
    {
        lock (_archive)
        {
            return _archive.GetEntry(path) is { } entry ? new BundleFile(entry) : null;
        }
    }

    private byte[] Read(string path) => FindFile(path) ?? throw Lacks(path);

    // Read into native memory: as arrays, the large pictures would lie about until the next full collection.
    private SKBitmap Decode(string path, int width, int height)
    {
        var file = OpenFile(path) ?? throw Lacks(path);
        using var encoded = SKData.Create(file.Length);
        file.Read(encoded.Span);
        return Texture.Decode(encoded.Span, width, height);
    }

    private InvalidDataException Lacks(string path) => new($"The bundle {Name} lacks {path}.");

    private Sprite CreateSprite(string name, SpriteEntry entry, bool isOwn = false)
    {
        var (width, height) = (entry.Pixels[0], entry.Pixels[1]);
        var part = entry.At is [var left, var top] ? Region(entry.File, SKRectI.Create(left, top, width, height)) : Rect.Unit;
        var (texture, region) = entry.At is not null && !isOwn
            ? (Sheet(entry.File), part)
            : (new Texture(width, height, () => DecodePart(entry, width, height)) { IsOpaque = entry.Opaque }, Rect.Unit);
        return new Sprite(name, texture, new Vector2(entry.Size))
        {
            Region = region,
            Pivot = entry.Pivot is null ? new Vector2(0.5f) : new Vector2(entry.Pivot),
            Border = entry.Border is null ? Vector4.Zero : new Vector4(entry.Border),
            Solid = entry.Solid is null ? null : new Vector4(entry.Solid),
        };
    }

    // The pictures of a sheet are never opaque, and the sheet is decoded whole, once, for all of them.
    private Texture Sheet(string file)
    {
        if (!_sheets.TryGetValue(file, out var sheet))
        {
            var (width, height) = SheetSize(file);
            _sheets[file] = sheet = new Texture(width, height, () => Decode(file, width, height));
        }

        return sheet;
    }

    private (int Width, int Height) SheetSize(string file) =>
        _manifest.Sheets.TryGetValue(file, out var size) && size is [var width, var height]
            ? (width, height)
            : throw new InvalidDataException($"The bundle {Name} does not tell the size of {file}.");

    private Rect Region(string file, SKRectI pixels)
    {
        var (width, height) = SheetSize(file);
        if (pixels.Left < 0 || pixels.Top < 0 || pixels.Right > width || pixels.Bottom > height)
        {
            throw new InvalidDataException($"The bundle {Name} places a picture outside {file}.");
        }

        var size = new Vector2(width, height);
        return new Rect(
            new Vector2(pixels.Left, height - pixels.Bottom) / size, new Vector2(pixels.Right, height - pixels.Top) / size);
    }

    // A picture of its own, or its part of a sheet.
    private SKBitmap DecodePart(SpriteEntry entry, int width, int height)
    {
        if (entry.At is not [var left, var top])
        {
            return Decode(entry.File, width, height);
        }

        var (sheetWidth, sheetHeight) = SheetSize(entry.File);
        using var sheet = Decode(entry.File, sheetWidth, sheetHeight);
        return Texture.Crop(sheet, SKRectI.Create(left, top, width, height));
    }

    /// <param name="At">The upper left corner of the picture's part of a sheet, in pixels; none for a file of its own.</param>
    private sealed record SpriteEntry(
        string File, int[]? At, float[] Size, int[] Pixels, float[]? Pivot, float[]? Border, bool Opaque, float[]? Solid);

    private sealed record Manifest
    {
        public Dictionary<string, SpriteEntry> Sprites { get; init; } = [];
        public Dictionary<string, string> Templates { get; init; } = [];

        /// <summary>The width and height of each sheet, in pixels.</summary>
        public Dictionary<string, int[]> Sheets { get; init; } = [];
    }
}
