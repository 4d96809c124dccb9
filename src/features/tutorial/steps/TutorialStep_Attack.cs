namespace Gildmoor;

/// <summary>Points at a house to attack, and waits for the result.</summary>
public sealed class TutorialStep_Attack(SignalBus signals, TutorialStepSettings settings, TutorialHandSettings hand)
    : TutorialStep(signals, settings)
{
    protected override void Construct()
    {
        On<AttackTargetsSetSignal>(() => hand.Show());
        On<AttackSucceededSignal>(hand.Hide);
        On<AttackResultsShownSignal>(CompleteAndRefresh);
    }
}
