namespace Gildmoor.Server;

/// <summary>One level of the game. Prices grow faster than payouts, so each island takes longer than the last.</summary>
internal sealed record Island(string Key, int PayoutPercent, int PricePercent)
{
    public static Island At(int level) => Tuning.Islands.ElementAtOrDefault(level) ?? throw Refusal.NotFound("no such level");

    public long Pay(long coins) => coins * PayoutPercent / 100;

    public Reward Pay(Reward reward) => reward with { Coins = reward.Coins * PayoutPercent / 100 };

    /// <summary>The price of a house's next star when it has this many.</summary>
    public int Price(int house, int stars) =>
        Tuning.HousePrices[house] * Tuning.StarPricePercents[stars] / 100 * PricePercent / 100;
}
