/*
 * Pays one reward per UTC day and keeps two counters in the player's Daily record: the current
 * run, which picks the day's reward, and the count towards the milestones. Claim works out both
 * rewards from the old record, replaces that record and then pays. Describe shows the same tables
 * scaled to the player's island.
 */
namespace Gildmoor.Server;

internal static class DailyReward
{
    public static bool IsWaiting(Player player, DateTime today) => player.Daily.LastClaimedOn < today;

    public static object Describe(Player player, DateTime today) => new
    {
        Days = Tuning.DailyRewards.Select((reward, index) => new { Day = index + 1, Reward = player.Island.Pay(reward) }),
        Milestones = Tuning.DailyMilestones
            .Select(milestone => new { milestone.Day, Reward = player.Island.Pay(milestone.Reward) }),
        Day = player.Daily.Days,
        DayInRow = UnbrokenDays(player, today),
    };

    public static object DescribeCards() => new
    {
        DailyCards = Tuning.DailyRewards.Select((reward, index) => new { Index = index, RewardList = RewardCard.For(reward) }),
        CheckPointCards = Tuning.DailyMilestones.Select(milestone => RewardCard.For(milestone.Reward).First()),
    };

    /// <summary>A video doubles the day's reward, not a milestone's. After the last milestone the count starts again.</summary>
    public static object Claim(World world, Player player, bool doubled)
    {
        if (!IsWaiting(player, world.Today))
        {
            return Wire.Status("nothing to claim");
        }

        var days = player.Daily.Days + 1;
        var inRow = UnbrokenDays(player, world.Today);
        // The run is counted before this claim, so a first claim takes index 0. A run longer than
        // the table wraps: with seven rewards, a run of 7 takes index 0 again.
        var day = player.Island.Pay(Tuning.DailyRewards[inRow % Tuning.DailyRewards.Length]).DoubledIf(doubled);
        var milestone = Tuning.DailyMilestones.Where(milestone => milestone.Day == days)
            .Select(milestone => player.Island.Pay(milestone.Reward))
            .FirstOrDefault();
        player.Daily = new DailyStreak(days % Tuning.DailyMilestones[^1].Day, inRow + 1, world.Today);
        player.Receive(day.Plus(milestone));
        return Wire.Ok(new { State = States.Whole(world, player), Delta = new { Day = day, Milestone = milestone } });
    }

    /// <summary>
    /// A claim made yesterday or today keeps the run. After a claim on the 4th it still stands on
    /// the 5th, but on the 6th it reads 0.
    /// </summary>
    private static int UnbrokenDays(Player player, DateTime today) =>
        player.Daily.LastClaimedOn >= today.AddDays(-1) ? player.Daily.DaysInRow : 0;
}
