namespace Gildmoor;

/// <summary>A tournament prize. Only what it really pays is shown.</summary>
public sealed record TournamentRewardViews(RewardView Coins, RewardView Spins)
{
    public void SetRewards(PayoutData? prize)
    {
        Coins.Show(prize?.Coins is long coins and > 0 ? coins.ToShortMoneyString() : null);
        Spins.Show(prize?.Spins is int spins and > 0 ? $"{spins}" : null);
    }
}
