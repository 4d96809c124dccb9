namespace Gildmoor.Engine;

/// <summary>The running components of a stage, in the order in which they were enabled.</summary>
internal sealed class ComponentSchedule
{
    private readonly List<Component> _components = [];

    public void Add(Component component)
    {
        if (!component.IsScheduled)
        {
            component.IsScheduled = true;
            _components.Add(component);
        }
    }

    public void Start()
    {
        for (var i = 0; i < _components.Count; i++)
        {
            StartIfNew(_components[i]);
        }
    }

    public void Update() => Run(static component => component.Update());

    public void LateUpdate()
    {
        Run(static component => component.LateUpdate());
        _components.RemoveAll(static component => !(component.IsScheduled = component.IsRunning));
    }

    private static void StartIfNew(Component component)
    {
        if (component is { IsRunning: true, IsStarted: false })
        {
            Log.Guard(component, static starting => starting.Start());
        }
    }

    // Components enabled during the pass join it, so nothing is drawn before it has been started.
    private void Run(Action<Component> phase)
    {
        for (var i = 0; i < _components.Count; i++)
        {
            var component = _components[i];
            StartIfNew(component);
            if (component.IsRunning)
            {
                Log.Guard(component, phase);
            }
        }
    }
}
