namespace Gildmoor;

public static class GiftRewards
{
    /// <summary>What the server's gift of a type pays; of several, the last.</summary>
    public static GiftReward? FindGift(this IGameConfig gameConfig, GiftType type)
    {
        gameConfig.Get(out List<GiftConfig>? gifts);
        return gifts?.FindLast(gift => gift.Type == type)?.Reward;
    }
}
