namespace Gildmoor.Engine;

public sealed partial class Node
{
    private List<IDisposable>? _owned;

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
