using Dapper;

namespace Gildmoor.Server;

/// <summary>The simulated players who keep a lone player company. They raid through the same rules as anybody.</summary>
internal static class Neighbours
{
    public static IEnumerable<long> Ids(World world) =>
        world.Database.Query<long>("SELECT id FROM players WHERE simulated ORDER BY id");

    public static void Act(World world)
    {
        ClanMates.Act(world);
        if (!world.Options.LivelyNeighbours)
        {
            return;
        }

        foreach (var victim in world.Players.Select("WHERE next_raid_at <= @now", new { now = world.Now.UnixSeconds() }))
        {
            // The player's next request sets the next date, so that an absence costs one raid however long it lasts.
            victim.NextRaidAt = null;
            if (victim.IsWorthRaiding)
            {
                Raid(world, victim, Victims.IsWorthRobbing(victim) && victim.Luck.Chance(50) ? RaidKind.Steal : RaidKind.Attack);
            }
        }
    }

    public static void Raid(World world, Player victim, RaidKind kind)
    {
        var raider = Victims.Choose(world, victim, simulatedOnly: true);
        if (kind == RaidKind.Steal)
        {
            Raids.Steal(world, raider, victim, Raids.Bury(raider, victim, bet: 1).Sum());
            return;
        }

        int[] targets = [.. Enumerable.Range(0, Village.HouseCount).Where(house => victim.Houses[house].Stars > 0)];
        if (targets.Length == 0)
        {
            throw new InvalidOperationException("A village without a star cannot be attacked");
        }

        Raids.Attack(world, raider, victim, raider.Luck.Pick(targets), bet: 1);
    }

    /// <summary>Stands for the building a neighbour does between visits: no plot of theirs stays empty.</summary>
    public static void Rebuild(Player player)
    {
        for (var house = 0; player.IsSimulated && house < player.Houses.Length; house++)
        {
            if (player.Houses[house].Stars == 0)
            {
                player.Houses[house] = new House(player.Luck.Between(2, Village.MaxStars));
            }
        }
    }

    /// <summary>Stands for a neighbour's own throws: by the time a raider comes, they have coins and perhaps a shield.</summary>
    public static void Restock(Player victim, Player raider, int bet)
    {
        if (!victim.IsSimulated)
        {
            return;
        }

        Rebuild(victim);
        var bestHaul = raider.Island.Pay(Tuning.Digs.Max()) * Tuning.DigsPerSteal * bet;
        victim.Coins = Math.Max(victim.Coins, bestHaul * 100 / Tuning.MaxStolenPercent);
        victim.Shields = raider.Tutorial is null && raider.Luck.Chance(Tuning.NeighbourShieldPercent) ? 1 : 0;
    }
}
