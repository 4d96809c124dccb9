namespace Gildmoor;

/// <summary>The daily reward's calendar and the player's place in it.</summary>
public sealed class DailyRewardData
{
    public List<DayData> Milestones { get; init; } = [];
    public List<DayData> Days { get; init; } = [];

    /// <summary>The rewards claimed so far.</summary>
    public int Day { get; init; }

    public int DayInRow { get; init; }

    public sealed class DayData
    {
        public int Day { get; init; }
        public WalletData Reward { get; init; } = new();
    }
}
