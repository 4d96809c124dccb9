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
    private List<IDisposable>? _owned;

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

    public T Add<T>(T component)
        where T : Component
    {
        component.Attach(this);
        _components.Add(component);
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

    /// <summary>Disposes a subscription or a resource when the node is destroyed.</summary>
    public T Own<T>(T resource)
        where T : IDisposable
    {
        if (IsDestroyed)
        {
            resource.Dispose();
        }
        else
        {
            (_owned ??= []).Add(resource);
        }

        return resource;
    }

    /// <summary>Ends the node and all below it at once, with their tweens, waits and subscriptions.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        Active = false;
        End();
        Parent?._children.Remove(this);
        Parent = null;
    }

    public void DestroyChildren()
    {
        while (_children.Count > 0)
        {
            var child = _children[^1];
            _children.RemoveAt(_children.Count - 1);
            child.Destroy();
        }
    }

    public override string ToString() => Path;

    // Three passes, so that every component of the tree has been created before the first is enabled.
    internal void Enter(Scene scene)
    {
        Join(scene);
        CreateComponents();
        RefreshActivity();
    }

    private void Join(Scene scene)
    {
        Scene = scene;
        foreach (var child in _children)
        {
            child.Join(scene);
        }
    }

    // Handlers may add and remove nodes, so the walks that call them go over copies of the children.
    private void CreateComponents()
    {
        foreach (var child in _children.ToArray())
        {
            child.CreateComponents();
        }

        for (var i = 0; i < _components.Count && !IsDestroyed; i++)
        {
            _components[i].Create();

            // The node runs already if an earlier component's OnCreate has switched it on.
            _components[i].RefreshActivity();
        }
    }

    private void RefreshActivity()
    {
        var active = Active && !IsDestroyed && Scene is not null && (Parent?.IsActiveInScene ?? true);
        if (active == IsActiveInScene)
        {
            return;
        }

        IsActiveInScene = active;
        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].RefreshActivity();
        }

        foreach (var child in _children.ToArray())
        {
            child.RefreshActivity();
        }
    }

    private void End()
    {
        IsDestroyed = true;
        foreach (var child in _children.ToArray())
        {
            child.End();
        }

        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].Destroy();
        }

        _owned?.ForEach(static resource => Log.Guard(resource, static owned => owned.Dispose()));
        _owned = null;
    }
}
