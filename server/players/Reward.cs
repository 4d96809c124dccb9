namespace Gildmoor.Server;

/// <summary>Coins, spins or both. What is not part of it is null, because the client shows whatever is present.</summary>
internal sealed record Reward(long? Coins = null, int? Spins = null)
{
    public Reward Plus(Reward? other) =>
        new((Coins + other?.Coins) ?? Coins ?? other?.Coins, (Spins + other?.Spins) ?? Spins ?? other?.Spins);

    public Reward DoubledIf(bool doubled) => doubled ? Plus(this) : this;
}
