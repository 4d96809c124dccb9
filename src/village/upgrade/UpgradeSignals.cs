namespace Gildmoor;

/// <summary>Asks for a house's next star, or for its repair.</summary>
/// <param name="Ad">The repair has been paid for by watching a video.</param>
public readonly record struct UpgradeInitiatedSignal(ProgressEntity Entity, bool Ad = false);

/// <summary>The server has granted a star or a repair, and the player's state shows it.</summary>
public readonly record struct UpgradedSignal(ProgressEntity Entity);
