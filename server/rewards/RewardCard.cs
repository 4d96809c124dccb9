namespace Gildmoor.Server;

/// <summary>One kind of reward, as the game configuration lists it.</summary>
internal sealed record RewardCard(string RewardType, long RewardCount, string? RewardImageId)
{
    public static IEnumerable<RewardCard> For(Reward reward, string? imageId = null)
    {
        if (reward.Coins is { } coins)
        {
            yield return new RewardCard("coin", coins, imageId);
        }

        if (reward.Spins is { } spins)
        {
            yield return new RewardCard("spin", spins, imageId);
        }
    }
}
