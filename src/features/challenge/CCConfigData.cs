namespace Gildmoor;

/// <summary>One level of the collectibles challenge.</summary>
public sealed class CCConfigData
{
    /// <summary>Names the challenge's content bundle; a new key starts a new challenge.</summary>
    public string Key { get; init; } = "";

    [JsonPropertyName("collectibles_max")] public int Max { get; init; }
    public short Level { get; init; }
    public Side Side { get; init; }
    public WalletData Reward { get; init; } = new();

    // The server's key does end with a blank.
    [JsonPropertyName("sort_order ")] public int SortOrder { get; init; }
}
