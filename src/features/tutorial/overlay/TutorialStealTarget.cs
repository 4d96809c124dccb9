/*
 * Moves over its dig spot when the steal's targets are announced, and hides once a tap is passed
 * on.
 */
namespace Gildmoor;

/// <summary>Covers the dig spot at an index, for one tap.</summary>
public sealed class TutorialStealTarget(SignalBus signals, int index) : TutorialTarget<StealTargetsSetSignal>(signals)
{
    protected override void OnTargetsSet(StealTargetsSetSignal signal)
    {
        // An index beyond the list gives null and leaves the cover unplaced.
        if (signal.Targets.ElementAtOrDefault(index) is { } target)
        {
            SetTargetPosition(target, target.Node.WorldPosition);
        }
    }

    protected override void OnClickAction()
    {
        base.OnClickAction();
        if (PassTapOn())
        {
            Node.Active = false;
        }
    }
}
