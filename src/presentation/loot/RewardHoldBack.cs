namespace Gildmoor;

/// <summary>Hides a reward that the server has credited from the player's balances, until it is disposed.</summary>
public sealed class RewardHoldBack : IDisposable
{
    private ModifiableLong? _coins = Me.Progress.Coins;
    private ModifiableInt? _spins = Me.Progress.Spins;

    public RewardHoldBack(long? coins, int? spins)
    {
        (Coins, Spins) = (coins, spins);
        _coins?.AddModifier(-coins ?? 0);
        _spins?.AddModifier(-spins ?? 0);
    }

    public long? Coins { get; }

    public int? Spins { get; }

    /// <summary>Only the first call counts, so it never takes away another feature's equal modifier.</summary>
    public void Dispose()
    {
        _coins?.RemoveModifier(-Coins ?? 0);
        _spins?.RemoveModifier(-Spins ?? 0);
        (_coins, _spins) = (null, null);
    }
}
