namespace Gildmoor;

/// <summary>The coins and the spins of one prize. A kind that the prize lacks is not shown.</summary>
public sealed record PrizeCards(RewardView Coins, RewardView Spins)
{
    public void Show(long? coins, int? spins)
    {
        Coins.Show(coins?.ToMoneyString());
        Spins.Show(spins is null ? null : $"{spins}");
    }
}
