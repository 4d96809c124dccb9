namespace Gildmoor.Engine;

public sealed partial class Node
{
    /// <summary>The first component of a type on this node.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The nearest component of a type on this node or above it.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The components of a type on this node and below it, inactive ones too, in tree order.</summary>
    /// <remarks>A plain walk: a query over each node's components would make two objects for every node it passes.</remarks>
    public IEnumerable<T> GetAll<T>()
    {
        foreach (var node in Tree())
        {
            foreach (var component in node._components)
            {
                if (component is T match)
                {
                    yield return match;
                }
            }
        }
    }

    /// <summary>This node and all below it, each before its children.</summary>
    public IEnumerable<Node> Tree()
    {
        var waiting = new Stack<Node>([this]);
        while (waiting.TryPop(out var node))
        {
            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
            {
                waiting.Push(node._children[i]);
            }
        }
    }

    /// <summary>The node at a path of child names, such as "Houses/Mill".</summary>
    public Node? Find(string path) =>
        path.Split('/').Aggregate((Node?)this, (node, name) => node?._children.Find(child => child.Name == name));

    public Node Child(string path) => Find(path) ?? throw new InvalidOperationException($"{Path} has no child {path}.");

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;
}
