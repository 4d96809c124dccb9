namespace Gildmoor;

/// <summary>The map is opening, so no level's art is needed.</summary>
public readonly record struct MapTransitionStartedSignal;

/// <summary>The map is closing.</summary>
/// <param name="Name">The common bundle that may now be unloaded.</param>
public readonly record struct LevelTransitionStartedSignal(string Name);
