namespace Gildmoor.Server;

/// <summary>Building, repairing, and moving on to the next island.</summary>
internal static class Village
{
    public static int HouseCount => Tuning.HousePrices.Length;

    public static int MaxStars => Tuning.StarPricePercents.Length;

    public static int FullStars => HouseCount * MaxStars;

    public static House[] EmptyPlots() => new House[HouseCount];

    /// <summary>Buys a star. A repair is the same at half the price: it gives back the star that the attack took.</summary>
    public static object Upgrade(World world, Player player, int index)
    {
        var house = player.Houses[index];
        if (house.Stars == MaxStars)
        {
            return Wire.Status("max level");
        }

        if (NextStarHasNowhereToLead(player))
        {
            return Wire.Status("no next level");
        }

        var price = player.Island.Price(index, house.Stars) / (house.IsBroken ? 2 : 1);
        if (player.Coins < price)
        {
            return Wire.Status("no coins");
        }

        player.Coins -= price;
        AddStar(player, index);
        Tutorial.Complete(player, TutorialStage.Build);
        return Wire.Ok(States.Whole(world, player));
    }

    public static object RepairForVideo(World world, Player player, int index)
    {
        if (!player.Houses[index].IsBroken)
        {
            return Wire.Status("house not broken");
        }

        if (!Videos.TryCount(player, $"fix_house_{index + 1}", world.Now))
        {
            return Wire.Status("error");
        }

        if (NextStarHasNowhereToLead(player))
        {
            player.Houses[index] = player.Houses[index] with { IsBroken = false };
        }
        else
        {
            AddStar(player, index);
        }

        return Wire.Ok(new { State = States.Whole(world, player) });
    }

    public static bool IsOnLastIsland(Player player) => player.Level == Tuning.Islands.Length - 1;

    public static void MoveOn(Player player)
    {
        player.Level++;
        player.Houses = EmptyPlots();
        player.LevelUpReward = player.Island.Pay(Tuning.LevelUpReward).Plus(player.LevelUpReward);
    }

    private static bool NextStarHasNowhereToLead(Player player) => IsOnLastIsland(player) && player.VillageStars == FullStars - 1;

    private static void AddStar(Player player, int index)
    {
        player.Houses[index] = new House(player.Houses[index].Stars + 1);
        if (player.VillageStars == FullStars)
        {
            MoveOn(player);
        }
    }
}
