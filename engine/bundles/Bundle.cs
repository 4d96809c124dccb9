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

    /// <summary>A sprite with a texture of its own, which the caller may dispose.</summary>
    public Sprite? CopySprite(string name) =>
        _manifest.Sprites.TryGetValue(name, out var entry) ? CreateSprite(name, entry) : null;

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

    private Sprite CreateSprite(string name, SpriteEntry entry)
    {
        var (width, height) = (entry.Pixels[0], entry.Pixels[1]);
        var texture = new Texture(width, height, () => Decode(entry.File, width, height))
        {
            IsOpaque = entry.Opaque,
        };
        return new Sprite(name, texture, new Vector2(entry.Size))
        {
            Pivot = entry.Pivot is null ? new Vector2(0.5f) : new Vector2(entry.Pivot),
            Border = entry.Border is null ? Vector4.Zero : new Vector4(entry.Border),
            Solid = entry.Solid is null ? null : new Vector4(entry.Solid),
        };
    }

    private sealed record SpriteEntry(string File, float[] Size, int[] Pixels, float[]? Pivot, float[]? Border, bool Opaque, float[]? Solid);

    private sealed record Manifest
    {
        public Dictionary<string, SpriteEntry> Sprites { get; init; } = [];
        public Dictionary<string, string> Templates { get; init; } = [];
    }
}
