namespace Gildmoor;

/// <summary>Covers the house at an index or, where that one cannot be hit, the first that can.</summary>
public sealed class TutorialAttackTarget(SignalBus signals, int index) : TutorialTarget<AttackTargetsSetSignal>(signals)
{
    protected override void OnTargetsSet(AttackTargetsSetSignal signal)
    {
        if (signal.Targets.Skip(index).Take(1).Concat(signal.Targets).FirstOrDefault(view => view.Node.Active) is { } target)
        {
            SetTargetPosition(target, target.Aim);
        }
    }

    protected override void OnClickAction()
    {
        base.OnClickAction();
        PassTapOn();
    }
}
