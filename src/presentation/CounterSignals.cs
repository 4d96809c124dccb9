namespace Gildmoor;

// A counter repaints only when it is told to, so that its number changes as the reward lands.

public readonly record struct CoinsChangedSignal;

public readonly record struct SpinsChangedSignal;
