using System.Runtime.InteropServices;

namespace Gildmoor.Engine;

/// <summary>
/// A named rectangle in a scene, with components and children. A tree is built detached; its components come to life
/// together when it is added to a loaded scene.
/// </summary>
public sealed partial class Node : IScenePart
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];

    public Node(string name, params ReadOnlySpan<Component> components)
    {
        Name = name;
        foreach (var component in components)
        {
            Add(component);
        }
    }

    public string Name { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The scene that the node has joined, also after its destruction; none while it is detached.</summary>
    public Scene? Scene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>An inactive node and all below it are neither updated, drawn nor hit.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                RefreshActivity();
            }
        }
    } = true;

    /// <summary>Whether the node is in a scene, and it and all above it are active.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>Fades the node and all below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Lets the pointer pass through the node and all below it.</summary>
    public bool IgnoresPointer { get; set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    Node IScenePart.Node => this;

    internal ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(_children);
    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(_components);

    /// <summary>Whether a component sets how the node and all below it are sorted or clipped.</summary>
    internal bool ShapesBranch { get; private set; }

    internal bool HasGraphic { get; private set; }

    public T Add<T>(T component)
        where T : Component
    {
        component.Attach(this);
        _components.Add(component);
        ShapesBranch |= component is SortingGroup or Clip;
        HasGraphic |= component.IsGraphic;
        if (Scene is not null && !IsDestroyed)
        {
            component.Create();
            component.RefreshActivity();
        }

        return component;
    }

    /// <summary>Adds a child, or moves it here, at the front or at an index. It keeps its local placement.</summary>
    public T AddChild<T>(T part, int? index = null)
        where T : IScenePart
    {
        var child = part.Node;
        child.Parent?._children.Remove(child);
        child.Parent = this;
        _children.Insert(index ?? _children.Count, child);
        if (IsDestroyed)
        {
            child.Destroy();
        }
        else if (Scene is not null)
        {
            child.Enter(Scene);
        }
        else
        {
            // A running node that moves into a detached tree rests until that tree joins a scene.
            child.RefreshActivity();
        }

        return part;
    }

    /// <summary>Draws the node over its siblings.</summary>
    public void BringToFront() => Parent?.AddChild(this);

    public override string ToString() => Path;
}
