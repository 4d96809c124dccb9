namespace Gildmoor;

/// <summary>Asks for a throw that leads to another page.</summary>
public sealed class TutorialStep_ChangeScreenThrow(
    SignalBus signals,
    TutorialStepSettings settings,
    TutorialHandSettings hand,
    ClickDelegator clickDelegator) : ThrowTutorialStep(signals, settings, hand, clickDelegator)
{
    public override bool IsPartOfRaid => true;

    protected override void Construct()
    {
        OfferThrow();
        On<GameScreenShownSignal>(shown =>
        {
            // The board is also shown anew whenever the player comes back to the game's window.
            if (shown.GameScreen.Type != Settings.StartScreenType)
            {
                Complete();
            }
        });
    }
}
