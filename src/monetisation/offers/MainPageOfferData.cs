namespace Gildmoor;

/// <summary>One offer with a button on the main page.</summary>
public sealed record MainPageOfferData
{
    /// <summary>The offer's identity, and the key of its content bundle.</summary>
    public string Key { get; init; } = "";

    [JsonPropertyName("inapp_key")] public string InAppKey { get; init; } = "";

    /// <summary>Seconds until the offer ends.</summary>
    public long TimeLeft { get; init; }

    public Side Side { get; init; }
    public int SortOrder { get; init; }
    [JsonPropertyName("payout")] public PayoutData PayoutData { get; init; } = new();
}
