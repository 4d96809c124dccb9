namespace Gildmoor;

/// <summary>The shop's discount card.</summary>
public sealed class DiscountData
{
    public string Key { get; init; } = "";
    public string Product { get; init; } = "";

    /// <summary>Seconds until the discount ends.</summary>
    public long TimeLeft { get; init; }

    public float Sale { get; init; }
    [JsonPropertyName("params")] public DiscountParamsData ParamsData { get; init; } = new();

    public sealed record DiscountParamsData : WalletData;
}
