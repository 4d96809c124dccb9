using System.Text.Json;

namespace Gildmoor.Engine;

/// <summary>A node tree stored in a bundle as JSON.</summary>
public sealed class Template(Bundle bundle, JsonElement root)
{
    /// <summary>A new, detached copy of the tree.</summary>
    public Node Instantiate() => Build(root);

    /// <summary>A new, detached copy of the tree, by the component at its root.</summary>
    public T Instantiate<T>()
        where T : Component => Instantiate().Require<T>();

    // Children come first, so that a component can find its parts as it is made.
    private Node Build(JsonElement json)
    {
        var node = new Node(json.GetProperty("name").GetString()!);
        var data = new TemplateData(bundle, node, json);
        node.Position = data.Vector("position");
        node.Size = data.Vector("size");
        node.Pivot = data.Vector("pivot", node.Pivot);
        node.Scale = data.Vector("scale", Vector2.One);
        node.Rotation = data.Number("rotation");
        node.Opacity = data.Number("opacity", 1);
        node.Active = data.Flag("active", true);

        foreach (var child in data.List("children"))
        {
            node.AddChild(Build(child.Json));
        }

        foreach (var component in data.List("components"))
        {
            node.Add(Templates.Create(component));
        }

        return node;
    }
}
