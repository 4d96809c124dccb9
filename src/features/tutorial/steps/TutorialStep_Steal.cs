namespace Gildmoor;

/// <summary>Points at a place to dig.</summary>
public sealed class TutorialStep_Steal(SignalBus signals, TutorialStepSettings settings, TutorialHandSettings hand)
    : TutorialStep(signals, settings)
{
    protected override void Construct()
    {
        hand.Show();
        On<StealAttemptExecutedSignal>(Complete);
    }

    protected override void Clear() => hand.Hide();
}
