namespace Gildmoor;

/// <summary>Waits until any house has gained a star.</summary>
public sealed class TutorialStep_Upgrade(SignalBus signals, TutorialStepSettings settings, TutorialHandSettings hand)
    : PointingTutorialStep<UpgradedSignal>(signals, settings, hand);
