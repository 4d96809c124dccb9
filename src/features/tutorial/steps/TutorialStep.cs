using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>One instruction. It lets the wanted action through, and completes when the game reports that it happened.</summary>
public abstract class TutorialStep(SignalBus signals, TutorialStepSettings settings) : Component
{
    private readonly List<Action> _unsubscriptions = [];
    private Action? _onCompleted;

    public SignalBus SignalBus => signals;
    public TutorialStepSettings Settings => settings;

    /// <summary>Whether it waits for something that only the running raid can bring.</summary>
    public virtual bool IsPartOfRaid => settings.StartScreenType is GameScreenType.Attack or GameScreenType.Steal;

    /// <summary>Shown while the step runs.</summary>
    public IReadOnlyList<IScenePart> EnabledObjects { get; init; } = [];

    /// <summary>Hidden while the step runs.</summary>
    public IReadOnlyList<IScenePart> DisabledObjects { get; init; } = [];

    public static void ToggleObjects(IEnumerable<IScenePart> objects, bool state)
    {
        foreach (var part in objects)
        {
            part.Node.Active = state;
        }
    }

    public void Run(Action onCompleted)
    {
        _onCompleted = onCompleted;
        ToggleObjects(EnabledObjects, true);
        ToggleObjects(DisabledObjects, false);
        Construct();
    }

    /// <summary>Undoes the step's work without completing it.</summary>
    public void Stop()
    {
        _onCompleted = null;
        Unsubscribe();
        Clear();
        ToggleObjects(EnabledObjects, false);
        ToggleObjects(DisabledObjects, true);
    }

    protected abstract void Construct();

    protected virtual void Clear() { }

    protected void Complete()
    {
        var onCompleted = _onCompleted;
        Stop();
        onCompleted?.Invoke();
    }

    protected void CompleteAndRefresh()
    {
        Complete();
        Me.Progress.RequestAndUpdateAsync().Forget();
    }

    /// <summary>Listens until the step is over.</summary>
    protected void On<T>(Action<T> handler)
        where T : struct => _unsubscriptions.Add(signals.Subscribe(handler).Dispose);

    /// <inheritdoc cref="On{T}(Action{T})"/>
    protected void On<T>(Action handler)
        where T : struct => On<T>(_ => handler());

    protected void CompleteOnClick(IEnumerable<Button> buttons)
    {
        foreach (var button in buttons)
        {
            button.OnClick += Complete;
            _unsubscriptions.Add(() => button.OnClick -= Complete);
        }
    }

    protected override void OnDestroy() => Unsubscribe();

    private void Unsubscribe()
    {
        _unsubscriptions.ForEach(unsubscribe => unsubscribe());
        _unsubscriptions.Clear();
    }
}
