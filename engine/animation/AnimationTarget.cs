namespace Gildmoor.Engine;

/// <summary>What a track animates: a node, or a path of child names below the animated node ("" is that node itself).</summary>
public readonly struct AnimationTarget(Node? node, string path)
{
    public static implicit operator AnimationTarget(Node node) => new(node, "");

    public static implicit operator AnimationTarget(Component component) => component.Node;

    public static implicit operator AnimationTarget(string path) => new(null, path);

    internal Node In(Node root) => node ?? (path.Length == 0 ? root : root.Child(path));
}
