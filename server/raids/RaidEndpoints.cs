/*
 * Lets a player spend an earned raid and read about the raids of others. Attack and Steal check
 * the request first and clear EarnedRaid only when it passes, so an answer such as "enemy not
 * found" leaves the raid to be tried again. ListOffenders offers targets that Attack accepts for
 * revenge, and ReadNews marks what it returns as read.
 */
namespace Gildmoor.Server;

internal static class RaidEndpoints
{
    public static void Map(Routes routes)
    {
        routes.Post("/quorvin/attack_enemy", Attack);
        routes.Post("/quorvin/steal_enemy", Steal);
        routes.Get("/quorvin/attack_enemy/target_for_revenge", ListOffenders);
        routes.Get("/quorvin/village_events_logs", ReadNews);
    }

    private static object Attack(World world, Player player, Request request)
    {
        var victim = world.FindPlayer(request.Body.Text("user_id"));
        var house = VillageEndpoints.HouseIndex(request);
        if (player.EarnedRaid is not { Kind: RaidKind.Attack } raid)
        {
            return Wire.Status("no attacks");
        }

        // An attack may be turned from the chosen victim to a friend or an offender. A steal may
        // not, because its digs belong to one victim.
        if (victim is null || !player.FriendIds.Concat(player.OffenderIds).Append(raid.VictimId).Contains(victim.Id))
        {
            return Wire.Status("enemy not found");
        }

        if (victim.Houses[house].Stars == 0)
        {
            return Wire.Status("min house level");
        }

        // The local raid still holds the bet after the property is cleared.
        player.EarnedRaid = null;
        var (blocked, coins) = Raids.Attack(world, player, victim, house, raid.Bet);
        Tutorial.Complete(player, TutorialStage.Attack);
        return Wire.Ok(new
        {
            Blocked = blocked,
            Enemy = new { House = victim.Houses[house].Describe(house), victim.Shields },
            PlayerCoins = player.Coins,
            Coins = coins,
        });
    }

    /// <summary>The client also sends the sum it dug up, which is not believed.</summary>
    private static object Steal(World world, Player player, Request request)
    {
        var victim = world.FindPlayer(request.Body.Text("user_id"));
        // Only a raid with Digs passes, which also leaves its sum ready to use.
        if (player.EarnedRaid is not { Digs: { } digs } raid)
        {
            return Wire.Status("no steals");
        }

        // An unknown user gives a null id, which differs from VictimId, so victim is not null
        // below.
        if (victim?.Id != raid.VictimId)
        {
            return Wire.Status("enemy not found");
        }

        // Digs are stored before the bet: 100 + 200 with a bet of 3 makes 900.
        var coins = digs.Sum() * raid.Bet;
        player.EarnedRaid = null;
        Raids.Steal(world, player, victim, coins);
        Tutorial.Complete(player, TutorialStage.Steal);
        return Wire.Ok(new { CoinsDelta = coins, User = new { player.Coins } });
    }

    /// <summary>
    /// Latest additions come first. The lookups run while Wire.Encode serialises the answer, still
    /// inside the transaction.
    /// </summary>
    private static object ListOffenders(World world, Player player, Request request) =>
        new { TargetsForRevenge = Enumerable.Reverse(player.OffenderIds).Select(id => UserRecord.Of(world.Players[id])) };

    /// <summary>The client reads the log twice to show it once, so news linger a little after they were first read.</summary>
    private static object ReadNews(World world, Player player, Request request)
    {
        // Unread news has a null ReadAt, and a comparison with null is false, so it stays.
        player.News.RemoveAll(news => news.ReadAt + Tuning.NewsLinger < world.Now);
        for (var i = 0; i < player.News.Count; i++)
        {
            // The first reading is kept, or each further one would prolong the stay.
            player.News[i] = player.News[i] with { ReadAt = player.News[i].ReadAt ?? world.Now };
        }

        return player.News.Select(news => new { news.Type, Data = news.Describe(world, player) });
    }
}
