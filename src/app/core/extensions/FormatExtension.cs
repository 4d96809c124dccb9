namespace Gildmoor;

/// <summary>Times and rewards as the player reads them.</summary>
public static class FormatExtension
{
    public static string TimerFormat(this TimeSpan time) => $"{(long)time.TotalHours:00}:{time.Minutes:00}:{time.Seconds:00}";

    public static string MinutesTimerFormat(this TimeSpan time) => $"{(long)time.TotalMinutes:00}:{time.Seconds:00}";

    /// <summary>The largest unit only: 3d, 5h, 12m, 40s.</summary>
    public static string TimeAgoFormat(this TimeSpan time) => time switch
    {
        { Days: not 0 } => $"{time.Days}d",
        { Hours: not 0 } => $"{time.Hours}h",
        { Minutes: not 0 } => $"{time.Minutes}m",
        _ => $"{time.Seconds}s",
    };

    public static string GetWaitingTimeText(this TimeSpan dTime) =>
        string.Format("dice_waiting".Localize(), (long)dTime.TotalMinutes, dTime.Seconds);

    public static string GetEventTimerText(string time) => string.Format("daily_challenge_timer".Localize(), time);

    public static string GetRewardDescription(long reward) => string.Format("invite_friends_message".Localize(), reward);

    public static string GetInviteRewardText(long coins, int spins) =>
        string.Format("play_with_friends_message".Localize(), coins.ToLongMoneyString(), spins);

    public static string GetSignRewardText(int reward) => $"+{reward.ToMoneyString()}";

    /// <summary>The amount a gift is shown with: its coins, or its spins when it has no coins.</summary>
    public static long Processed(this GiftReward reward) => reward.Coins != 0 ? reward.Coins : reward.Spins;
}
