namespace Gildmoor.Server;

internal static class TournamentEndpoints
{
    public static void Map(Routes routes)
    {
        routes.Get("/tournament/get_group_info", (world, player, _) =>
            new { Result = new { Group = Tournament.DescribeGroup(world, player) } });
        routes.Post("/tournament/claim_reward", ClaimPrize);
    }

    private static object ClaimPrize(World world, Player player, Request request)
    {
        var prize = player.TournamentPrize ?? throw Refusal.Conflict("no reward to claim");
        player.TournamentPrize = null;
        return new { Result = new { State = new Reward(player.Coins, player.Spins), Delta = prize.Reward } };
    }
}
