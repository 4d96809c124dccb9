namespace Gildmoor;

/// <summary>Coins and spins that are granted together; an absent amount means none of that kind.</summary>
public record WalletData
{
    public long? Coins { get; init; }
    public int? Spins { get; init; }
}

/// <summary>What an offer or a tournament place pays.</summary>
public sealed record PayoutData : WalletData;
