namespace Gildmoor;

/// <summary>Points at a place to dig.</summary>
public sealed class TutorialStep_Steal(SignalBus signals, TutorialStepSettings settings, TutorialHandSettings hand)
    : PointingTutorialStep<StealAttemptExecutedSignal>(signals, settings, hand);
