namespace Gildmoor.Server;

/// <summary>Finds somebody to raid. Victims are chosen a landing ahead, so that the client can preload their island.</summary>
internal static class Victims
{
    /// <summary>A prime: multiplying ids by a random number modulo it shuffles them, repeatably.</summary>
    private const int Shuffle = 1009;

    /// <summary>Anybody within one island of the raider, or failing that the nearest.</summary>
    public static Player Choose(World world, Player raider, bool simulatedOnly = false) => world.Players.Select(
        """
        WHERE id <> @Id AND worth_raiding AND (simulated OR NOT @simulatedOnly)
        ORDER BY max(abs(level - @Level), 1), (id * @salt) % @Shuffle LIMIT 1
        """,
        new
        {
            raider.Id,
            raider.Level,
            Shuffle,
            simulatedOnly = simulatedOnly || raider.Tutorial is not null,
            salt = raider.Luck.Between(1, Shuffle - 1),
        }).First();

    public static bool IsWorthRobbing(Player victim) => victim.IsSimulated || victim.Coins >= Tuning.MinRobbedCoins;

    public static Raid Meet(World world, Player raider, RaidKind kind, int bet)
    {
        var victim = world.Players[kind == RaidKind.Attack ? raider.NextAttackTargetId : raider.NextStealTargetId];
        if (!victim.IsWorthRaiding || (kind == RaidKind.Steal && !IsWorthRobbing(victim)))
        {
            victim = Choose(world, raider, simulatedOnly: true);
        }

        Neighbours.Restock(victim, raider, bet);
        if (kind == RaidKind.Attack)
        {
            raider.NextAttackTargetId = Choose(world, raider).Id;
            return new Raid(kind, victim.Id, bet, Digs: null);
        }

        raider.NextStealTargetId = Choose(world, raider).Id;
        return new Raid(kind, victim.Id, bet, Raids.Bury(raider, victim, bet));
    }
}
