namespace Gildmoor;

/// <summary>The rewards shown on the shop's cards.</summary>
public sealed class ShopConfig
{
    [JsonPropertyName("spins_cards")] public List<Reward> DicesCardsReward { get; init; } = [];
    [JsonPropertyName("coins_cards")] public List<Reward> CoinsCardsReward { get; init; } = [];
}
