namespace Gildmoor.Server;

/// <summary>What an attack or a steal does, whoever the raider is.</summary>
internal static class Raids
{
    /// <summary>Decides a steal's digs: at most one is empty, and they take only a share of the victim's coins.</summary>
    public static long[] Bury(Player thief, Player victim, int bet)
    {
        var mayBeEmpty = thief.Tutorial is null;
        var digs = new long[Tuning.DigsPerSteal];
        for (var i = 0; i < digs.Length; i++)
        {
            digs[i] = thief.Island.Pay(thief.Luck.Pick([.. Tuning.Digs.Where(dig => dig > 0 || mayBeEmpty)]));
            mayBeEmpty &= digs[i] > 0;
        }

        var limit = victim.Coins * Tuning.MaxStolenPercent / 100 / bet;
        var total = digs.Sum();
        return total <= limit ? digs : [.. digs.Select(dig => dig * limit / total)];
    }

    public static (bool Blocked, long Coins) Attack(World world, Player raider, Player victim, int house, int bet)
    {
        var blocked = victim.Shields > 0;
        if (blocked)
        {
            victim.Shields--;
        }
        else
        {
            victim.Houses[house] = new House(victim.Houses[house].Stars - 1, IsBroken: true);
        }

        var coins = raider.Island.Pay(blocked ? Tuning.BlockedAttackReward : Tuning.AttackReward) * bet;
        raider.Coins += coins;
        raider.OffenderIds.Remove(victim.Id);
        Report(world, victim, new NewsItem(RaidKind.Attack, raider.Id, coins, blocked, world.Now));
        return (blocked, coins);
    }

    /// <summary>The thief gets what the digs showed, even if the victim has spent some of it since.</summary>
    public static void Steal(World world, Player thief, Player victim, long coins)
    {
        var lost = Math.Min(coins, victim.Coins);
        victim.Coins -= lost;
        thief.Coins += coins;
        Report(world, victim, new NewsItem(RaidKind.Steal, thief.Id, lost, Blocked: false, world.Now));
    }

    private static void Report(World world, Player victim, NewsItem news)
    {
        if (victim.IsSimulated)
        {
            return;
        }

        victim.OffenderIds.Remove(news.RaiderId);
        victim.OffenderIds.AddKeepingLast(news.RaiderId, Tuning.RememberedRaids);
        victim.News.AddKeepingLast(news, Tuning.RememberedRaids);
        world.Tell(victim.Id, "action", new { Type = news.Blocked ? "shield" : news.Type, Data = news.Describe(world, victim) });
    }
}
