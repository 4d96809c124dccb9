namespace Gildmoor;

/// <summary>The tuning that the server supplies.</summary>
public sealed class GameConfigData
{
    [JsonPropertyName("gifts")] public List<GiftConfig>? GiftsConfig { get; init; }
    public ShopConfig? ShopConfig { get; init; }
    public RewardCalendarConfig? RewardCalendarConfig { get; init; }
    public ChatConfig? ChatConfig { get; init; }
    public ClanConfig? ClanConfig { get; init; }
    [JsonPropertyName("restore_free_spins_config")] public FreeSpinsConfig? FreeSpinsConfig { get; init; }
    [JsonPropertyName("champ_opened_from_score")] public int ChampOpened { get; init; }
}
