namespace Gildmoor.Signals;

/// <summary>A daily reward has been paid. The amounts are the day's own, without a milestone's.</summary>
/// <param name="Day">How many rewards the player has claimed, this one included.</param>
public readonly record struct DailyBonusClaimedSignal(int Day, long? Coins, int? Spins);
