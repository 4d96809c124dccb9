namespace Gildmoor;

/// <summary>Lets the running move play out.</summary>
public sealed class TutorialStep_MoveEnd(SignalBus signals, TutorialStepSettings settings)
    : TutorialStep(signals, settings)
{
    protected override void Construct() => On<PlayerMoveEndedSignal>(Complete);
}
