namespace Gildmoor;

/// <summary>Where a video is offered, as the ad service, analytics and the server name it.</summary>
public static class AdPlacements
{
    public const string InstantReward = "ad_instant_reward";
    public const string InstantShield = "ad_shield_reward";
    public const string DailyReward = "daily_reward";
    public const string LevelUpReward = "level_up_reward";

    /// <param name="houseIndex">From 0, whereas the placements count from 1.</param>
    public static string FixHouse(int houseIndex) => $"fix_house_{houseIndex + 1}";
}
