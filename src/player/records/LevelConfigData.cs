/*
 * Carries the level's store packs and daily reward calendar; each part stays null when its key is
 * absent.
 */
namespace Gildmoor;

public sealed class LevelConfigData
{
    [JsonPropertyName("inapp")] public InAppData? InAppData { get; init; }
    [JsonPropertyName("daily_reward_calendar")] public RewardCalendarConfig? RewardCalendarConfig { get; init; }
}
