namespace Gildmoor;

/// <summary>The reward that waits for the last completed level.</summary>
public sealed class LevelUpRewardData
{
    public int? Spins { get; init; }
    public int? Coins { get; init; }
}
