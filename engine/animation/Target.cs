namespace Gildmoor.Engine;

/// <summary>What a track animates: a node, or a path of child names below the animated node ("" is that node itself).</summary>
public readonly struct Target(Node? node, string path)
{
    public static implicit operator Target(Node node) => new(node, "");

    public static implicit operator Target(Component component) => component.Node;

    public static implicit operator Target(string path) => new(null, path);

    internal Node In(Node root) => node ?? (path.Length == 0 ? root : root.Child(path));
}
