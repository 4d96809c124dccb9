namespace Gildmoor;

/// <summary>One special offer that is open to the player.</summary>
public sealed class SpecialOffersData
{
    public string Key { get; init; } = "";
    public string Product { get; init; } = "";

    /// <summary>Seconds until the offer ends.</summary>
    public long TimeLeft { get; init; }

    public WalletData Params { get; init; } = new();
    public float Sale { get; init; }
}
