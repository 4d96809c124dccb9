/*
 * Pays a shield or a randomly picked reward, depending on the placement the client names. Pay
 * chooses the branch, TryCount checks and starts the cooldown, and a private method then changes
 * the player and builds the answer. Cooldowns are kept per placement in LastVideoAt, so one does
 * not hold up another.
 */
namespace Gildmoor.Server;

/// <summary>Rewards for watching a video. The server cannot see the video, so it limits how often each placement pays.</summary>
internal static class Videos
{
    /// <summary>
    /// A placement not seen before yields the earliest possible date, so its first video counts.
    /// Success stores the time, so a reward should follow.
    /// </summary>
    public static bool TryCount(Player player, string placement, DateTime now)
    {
        if (now < player.LastVideoAt.GetValueOrDefault(placement) + Tuning.VideoCooldown)
        {
            return false;
        }

        player.LastVideoAt[placement] = now;
        return true;
    }

    /// <summary>
    /// Full shields are tested before TryCount, so that refusal does not start the cooldown.
    /// </summary>
    public static object Pay(Player player, string placement, DateTime now) => placement switch
    {
        "ad_shield_reward" when player.Shields >= Tuning.MaxShields => Wire.Status("shields is max"),
        "ad_shield_reward" => TryCount(player, placement, now) ? PayShield(player) : Wire.Status("error"),
        "ad_instant_reward" => TryCount(player, placement, now) ? PayInstantReward(player) : Wire.Status("error"),
        _ => throw Refusal.Invalid("unknown placement"),
    };

    private static object PayShield(Player player)
    {
        player.Shields++;
        var state = new StateRecord { Shields = player.Shields, Tutorial = Tutorial.Describe(player) };
        return Wire.Ok(new { Delta = new { Shields = 1 }, User = state });
    }

    private static object PayInstantReward(Player player)
    {
        var reward = player.Island.Pay(player.Luck.Pick(Tuning.VideoRewards));
        player.Receive(reward);
        return Wire.Ok(new { Delta = reward, User = States.After(player, reward) });
    }
}
