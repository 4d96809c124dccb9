namespace Gildmoor;

/// <summary>Asks for a throw, and waits until its move has ended.</summary>
public sealed class TutorialStep_Throw(
    SignalBus signals,
    TutorialStepSettings settings,
    TutorialHandSettings hand,
    ClickDelegator clickDelegator) : TutorialStep(signals, settings)
{
    protected override void Construct()
    {
        clickDelegator.Interactable = true;
        hand.Show();
        On<PlayerMoveSucceededSignal>(() =>
        {
            clickDelegator.Interactable = false;
            hand.Hide();
        });
        On<PlayerMoveEndedSignal>(Complete);
    }
}
