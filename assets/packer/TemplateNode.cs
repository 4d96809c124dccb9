using System.Text.Json.Nodes;

namespace Gildmoor.Assets;

/// <summary>A node of a template, in the engine's terms: stage pixels, y up, degrees counter-clockwise.</summary>
public sealed record TemplateNode(string Name)
{
    public Point? Position { get; init; }
    public Point? Size { get; init; }
    public Point? Pivot { get; init; }
    public Point? Scale { get; init; }
    public double? Rotation { get; init; }
    public double? Opacity { get; init; }
    public bool? Active { get; init; }
    public IReadOnlyList<JsonObject> Components { get; init; } = [];
    public IReadOnlyList<TemplateNode> Children { get; init; } = [];

    /// <summary>A node that shows a sprite at its own size and pivot.</summary>
    public static TemplateNode Image(string name, string sprite, Point? position = null) =>
        new TemplateNode(name) { Position = position }.With("Image", new { sprite });

    /// <summary>Adds a component whose settings are the properties of an object, usually an anonymous one.</summary>
    public TemplateNode With(string type, object? settings = null)
    {
        var component = settings is null ? [] : ContentJson.ToObject(settings);
        component.Insert(0, "type", type);
        return this with { Components = [.. Components, component] };
    }

    public TemplateNode Holding(params IEnumerable<TemplateNode> children) => this with { Children = [.. Children, .. children] };
}
