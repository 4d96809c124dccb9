namespace Gildmoor;

/// <summary>Lets the throw button through and points at it, until the server has taken the throw.</summary>
public abstract class ThrowTutorialStep(
    SignalBus signals,
    TutorialStepSettings settings,
    TutorialHandSettings hand,
    ClickDelegator clickDelegator) : TutorialStep(signals, settings)
{
    protected void OfferThrow()
    {
        clickDelegator.Interactable = true;
        hand.Show();
        On<PlayerMoveSucceededSignal>(() =>
        {
            clickDelegator.Interactable = false;
            hand.Hide();
        });
    }
}
