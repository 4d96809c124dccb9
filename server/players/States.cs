/*
 * Builds the StateRecords that answers carry, at three widths. Visit is the public part, Whole
 * extends it with everything the owner sees, and After reports just the balances a reward changed.
 * Whatever Visit gains therefore shows up for other players as well as in Whole.
 */
namespace Gildmoor.Server;

/// <summary>The views of a player's state that answers carry.</summary>
internal static class States
{
    /// <summary>All that another player may know.</summary>
    public static StateRecord Visit(Player player) => new()
    {
        User = UserRecord.Of(player),
        Level = player.Level,
        Stars = player.Stars,
        Village = player.Houses.Select((house, index) => house.Describe(index)).ToArray(),
    };

    /// <summary>Only the balances that a reward touched: the client celebrates each one it finds.</summary>
    public static StateRecord After(Player player, Reward reward) => new()
    {
        Coins = reward.Coins is null ? null : player.Coins,
        Spins = reward.Spins is null ? null : player.Spins,
        FullSpinsTime = reward.Spins is null ? null : FullSpinsTime(player),
        BetScale = reward.Spins is null ? null : Throws.BetScale(player),
        Tutorial = Tutorial.Describe(player),
    };

    /// <summary>
    /// Reads the stored values as they are, so time must have been caught up first; Routes does
    /// that before each authorised endpoint, and Players.Begin for a new player.
    /// </summary>
    public static StateRecord Whole(World world, Player player)
    {
        // The with expression copies the public view and sets the private parts on the copy.
        var state = Visit(player) with
        {
            Coins = player.Coins,
            Spins = player.Spins,
            Shields = player.Shields,
            Cell = player.Cell,
            Attacks = player.EarnedRaid?.Kind == RaidKind.Attack ? 1 : 0,
            Steals = player.EarnedRaid?.Kind == RaidKind.Steal ? 1 : 0,
            SpinsEstimation = player.RefillStartedAt,
            FullSpinsTime = FullSpinsTime(player),
            BetScale = Throws.BetScale(player),
            AttackTarget = UserRecord.AsTarget(world.Players[player.NextAttackTargetId]),
            StealTarget = UserRecord.AsTarget(world.Players[player.NextStealTargetId]),
            LevelUpReward = player.LevelUpReward,
            HasDailyReward = DailyReward.IsWaiting(player, world.Today),
            BonusWheel = Wheel.Describe(world, player),
            Gifts = player.GiftIds,
            LevelConfig = new { Inapp = Catalogue.DescribePacks(player.Island) },
            Discount = Offers.DescribeDiscount(world, player),
            SpecialOffers = Offers.DescribeSpecial(world, player),
            MainPageOffers = Offers.DescribeMainPage(world, player),
        };
        // Players.CatchUp leaves the challenge and the tournament alone during the tutorial, so
        // they are left out here too, and the tutorial takes their place.
        if (player.Tutorial is not null)
        {
            return state with { Tutorial = Tutorial.Describe(player), TutorialReward = Tuning.TutorialReward };
        }

        return state with
        {
            CollectiblesChallenge = Challenge.Describe(player, world.Now),
            Tournament = Tournament.Describe(world, player),
        };
    }

    /// <summary>
    /// FullAt gives null at or above a full set. That becomes -1 because a null would be dropped
    /// from the JSON, and the client would keep its old countdown.
    /// </summary>
    private static double FullSpinsTime(Player player) => SpinRefill.FullAt(player)?.UnixSeconds() ?? -1;
}
