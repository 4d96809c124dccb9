using R3;

namespace Gildmoor.Engine;

/// <summary>
/// Behaviour on a node. It is created when its node joins a scene (active or not, children first), then enabled, started,
/// updated, late-updated, disabled and destroyed, in that order.
/// </summary>
public abstract class Component : IScenePart
{
    private Node? _node;
    private bool _isCreated;

    public Node Node => _node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node yet.");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether the component is enabled on a node that is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsAttached => _node is not null;
    public bool IsDestroyed => _node is { IsDestroyed: true };

    /// <summary>Whether this is a <see cref="Graphic"/>: a flag is cheaper to read, frame after frame, than a type.</summary>
    internal bool IsGraphic { get; private protected init; }

    internal bool IsStarted { get; private set; }
    internal bool IsScheduled { get; set; }

    /// <summary>Disposes a subscription when the node is destroyed.</summary>
    public T Own<T>(T resource)
        where T : IDisposable => Node.Own(resource);

    /// <summary>Runs an action when the node is destroyed, typically to leave an event.</summary>
    public void OnEnd(Action action) => Own(Disposable.Create(action));

    internal void Attach(Node node) =>
        _node = _node is null ? node : throw new InvalidOperationException($"This {GetType().Name} is on {_node} already.");

    internal void Create()
    {
        if (!_isCreated)
        {
            _isCreated = true;
            Log.Guard(this, static component => component.OnCreate());
        }
    }

    internal void RefreshActivity()
    {
        var running = _isCreated && Enabled && Node.IsActiveInScene;
        if (running == IsRunning)
        {
            return;
        }

        IsRunning = running;
        if (running)
        {
            Node.Scene!.Stage.Components.Add(this);
            Log.Guard(this, static component => component.OnEnable());
        }
        else
        {
            Log.Guard(this, static component => component.OnDisable());
        }
    }

    internal void Start()
    {
        IsStarted = true;
        OnStart();
    }

    internal void Update() => OnUpdate();

    internal void LateUpdate() => OnLateUpdate();

    internal void Destroy()
    {
        if (_isCreated)
        {
            _isCreated = false;
            Log.Guard(this, static component => component.OnDestroy());
        }
    }

    protected Task Delay(float seconds) => Wait.Seconds(seconds, Node);

    protected Task NextFrame() => Wait.NextFrame(Node);

    protected Task Until(Func<bool> condition) => Wait.Until(condition, Node);

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>After every update, tween and animation of the frame.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }
}
