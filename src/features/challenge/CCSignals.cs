namespace Gildmoor.Signals;

/// <summary>A move has earned challenge tokens.</summary>
public readonly record struct CCTokenEarnedSignal;

/// <summary>The reward of the levels that a move completed has been handed over.</summary>
public readonly record struct CCRewardEarnedSignal;

/// <summary>A challenge with other art has begun.</summary>
public readonly record struct CCKeyChangedSignal;
