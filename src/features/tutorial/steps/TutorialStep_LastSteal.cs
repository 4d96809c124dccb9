namespace Gildmoor.Steps;

/// <summary>Points at the last place to dig, and waits for the result.</summary>
public sealed class TutorialStep_LastSteal(SignalBus signals, TutorialStepSettings settings, TutorialHandSettings hand)
    : TutorialStep(signals, settings)
{
    protected override void Construct()
    {
        hand.Show();
        On<StealAttemptExecutedSignal>(hand.Hide);
        On<StealResultsShownSignal>(CompleteAndRefresh);
    }
}
