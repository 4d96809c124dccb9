namespace Gildmoor.Steps;

/// <summary>Points at the last place to dig, and waits for the result.</summary>
public sealed class TutorialStep_LastSteal(
    SignalBus signals,
    TutorialStepSettings settings,
    TutorialHandSettings hand,
    TutorialController controller) : TutorialStep(signals, settings)
{
    protected override void Construct()
    {
        hand.Show();
        On<StealAttemptExecutedSignal>(hand.Hide);
        On<StealResultsShownSignal>(() =>
        {
            // The server has credited the reward with this steal, and every state from now on includes it.
            controller.HoldBackReward();
            CompleteAndRefresh();
        });
    }
}
