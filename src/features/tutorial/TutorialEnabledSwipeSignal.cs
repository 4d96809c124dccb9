namespace Gildmoor;

/// <summary>A step wants a real swipe, which the tutorial's block would swallow.</summary>
public readonly record struct TutorialEnabledSwipeSignal;
