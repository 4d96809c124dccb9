namespace Gildmoor;

/// <summary>What a day of the streak, or a milestone, pays.</summary>
public readonly record struct DailyRewardDaySettings(int Day, long? Coins, int? Spins)
{
    public static DailyRewardDaySettings From(DailyRewardData.DayData data) =>
        new(data.Day, data.Reward.Coins, data.Reward.Spins);
}
