namespace Gildmoor.Server;

internal static class VillageEndpoints
{
    public static void Map(Routes routes)
    {
        routes.Get("/quorvin/village_config", (_, _, request) => DescribeVillage(request.QueryInt("level")));
        routes.Post("/quorvin/upgrade_house", (world, player, request) => Village.Upgrade(world, player, HouseIndex(request)));
        routes.Post("/quorvin/house_fix_for_ad", (world, player, request) =>
            Village.RepairForVideo(world, player, HouseIndex(request)));
        routes.Post("/quorvin/level_up_reward", ClaimLevelUpReward);
    }

    public static int HouseIndex(Request request) => request.Body.Int("house_index", max: Village.HouseCount - 1);

    private static object DescribeVillage(int level)
    {
        var island = Island.At(level);
        return new
        {
            UserLevel = level,
            LevelKey = island.Key,
            Village = Enumerable.Range(0, Village.HouseCount).Select(house => new
            {
                HouseIndex = house,
                Village.MaxStars,
                Prices = Enumerable.Range(0, Village.MaxStars).Select(stars => island.Price(house, stars)),
            }),
        };
    }

    private static object ClaimLevelUpReward(World world, Player player, Request request)
    {
        if (player.LevelUpReward?.DoubledIf(request.Body.Flag("doubled")) is not { } reward)
        {
            return Wire.Status("already_received");
        }

        player.LevelUpReward = null;
        player.Receive(reward);
        return Wire.Ok(new { User = States.Whole(world, player), Delta = reward });
    }
}
