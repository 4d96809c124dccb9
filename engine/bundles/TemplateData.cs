using System.Text.Json;

namespace Gildmoor.Engine;

/// <summary>One JSON object of a template, read with a default for whatever it leaves out.</summary>
/// <param name="Node">The node being built; its children are complete.</param>
public readonly record struct TemplateData(Bundle Bundle, Node Node, JsonElement Json)
{
    public bool Has(string key) => Json.TryGetProperty(key, out _);

    public string? Text(string key) => Find(key)?.GetString();

    public float Number(string key, float fallback = 0) => Find(key)?.GetSingle() ?? fallback;

    public bool Flag(string key, bool fallback = false) => Find(key)?.GetBoolean() ?? fallback;

    public Vector2 Vector(string key, Vector2 fallback = default) =>
        Find(key) is { } pair ? new Vector2(pair[0].GetSingle(), pair[1].GetSingle()) : fallback;

    public Color Color(string key, Color fallback) => Text(key) is { } hex ? Engine.Color.Hex(hex) : fallback;

    /// <summary>The sprite that a key names, from this bundle or else from the resources.</summary>
    public Sprite? Sprite(string key) => Text(key) is { } name ? SpriteNamed(name) : null;

    public Sprite SpriteNamed(string name) => Bundle.FindSprite(name) ?? Resources.Sprite(name);

    public IEnumerable<TemplateData> List(string key)
    {
        var outer = this;
        return Find(key)?.EnumerateArray().Select(item => outer with { Json = item }) ?? [];
    }

    private JsonElement? Find(string key) => Json.TryGetProperty(key, out var value) ? value : null;
}
