namespace Gildmoor;

/// <summary>Asks for a throw, and waits until its move has ended.</summary>
public sealed class TutorialStep_Throw(
    SignalBus signals,
    TutorialStepSettings settings,
    TutorialHandSettings hand,
    ClickDelegator clickDelegator) : ThrowTutorialStep(signals, settings, hand, clickDelegator)
{
    protected override void Construct()
    {
        OfferThrow();
        On<PlayerMoveEndedSignal>(Complete);
    }
}
