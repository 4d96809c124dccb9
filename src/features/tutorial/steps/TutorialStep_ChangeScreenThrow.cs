namespace Gildmoor;

/// <summary>Asks for a throw that leads to another page.</summary>
public sealed class TutorialStep_ChangeScreenThrow(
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

            // No sooner: the board is also shown anew whenever the player comes back to the game's window.
            On<GameScreenShownSignal>(Complete);
        });
    }
}
