using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Lies over one of a raid's targets, which the overlay keeps from the finger, and passes a tap on to it.</summary>
/// <typeparam name="TSignal">Tells that the raid's targets have been placed.</typeparam>
public abstract class TutorialTarget<TSignal>(SignalBus signals) : Button
    where TSignal : struct
{
    private IDisposable? _subscription;
    private ITouchableOnEnded? _covered;

    protected abstract void OnTargetsSet(TSignal signal);

    protected void SetTargetPosition(ITouchableOnEnded target, Vector2 place)
    {
        _covered = target;
        Node.WorldPosition = place;
    }

    /// <summary>Whether there was a target to take it.</summary>
    protected bool PassTapOn()
    {
        if (_covered is null or Component { IsDestroyed: true })
        {
            return false;
        }

        _covered.OnTouchEnded(default);
        return true;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _subscription = signals.Subscribe<TSignal>(OnTargetsSet);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _subscription?.Dispose();
    }
}
