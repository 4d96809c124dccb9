/*
 * Builds the list of products once from the tuning tables, and looks them up for purchases. Pack
 * keys come from positions, so the first spin pack is spins_1, and reordering a table changes what
 * an existing id buys.
 */
namespace Gildmoor.Server;

internal static class Catalogue
{
    private static readonly Product[] SpinPacks =
        [.. Tuning.SpinPacks.Select((spins, index) => new Product($"spins_{index + 1}", new Reward(Spins: spins)))];

    private static readonly Product[] CoinPacks =
        [.. Tuning.CoinPacks.Select((coins, index) => new Product($"coins_{index + 1}", new Reward(Coins: coins)))];

    /// <summary>
    /// Static fields are initialised in the order they are written, so this list must stay below
    /// the two pack arrays it spreads.
    /// </summary>
    private static readonly Product[] All =
    [
        .. SpinPacks,
        .. CoinPacks,
        .. Tuning.Discounts,
        Tuning.MainPageOffer,
        Tuning.SpecialOffer,
        new("wheel", new Reward(), WheelSpins: 1),
    ];

    public static Product Find(string id) =>
        All.FirstOrDefault(product => product.Id == id) ?? throw Refusal.NotFound("no such product");

    public static object DescribeCards() => new
    {
        SpinsCards = SpinPacks.SelectMany(pack => RewardCard.For(pack.Reward, pack.Key)),
        CoinsCards = CoinPacks.SelectMany(pack => RewardCard.For(pack.Reward, pack.Key)),
    };

    /// <summary>
    /// Only coins are scaled to the island here; spins are shown as the table gives them.
    /// </summary>
    public static object DescribePacks(Island island) => new
    {
        Dice = SpinPacks.Select(pack => new { Product = pack.Id, Value = pack.Reward.Spins }),
        Coins = CoinPacks.Select(pack => new { Product = pack.Id, Value = island.Pay(pack.Reward).Coins }),
    };
}
