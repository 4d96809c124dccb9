/*
 * Maps the reward calendar's JSON, where a list whose key is absent stays empty rather than null.
 */
namespace Gildmoor;

public sealed class RewardCalendarConfig
{
    [JsonPropertyName("daily_cards")] public List<DailyRewardConfig> DailyCardsReward { get; init; } = [];
    [JsonPropertyName("check_point_cards")] public List<Reward> CheckPointCardsReward { get; init; } = [];
}

public sealed class DailyRewardConfig
{
    public int Index { get; init; }
    [JsonPropertyName("reward_list")] public List<Reward> Rewards { get; init; } = [];
}
