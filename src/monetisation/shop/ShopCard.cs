using Gildmoor.Engine;

namespace Gildmoor;

public sealed class ShopCard(Label amount, Image rewardIcon) : Component
{
    /// <param name="valueOverride">The amount at the player's level, if the server has named one.</param>
    public void Repaint(Reward reward, int? valueOverride)
    {
        var value = valueOverride ?? reward.Value;
        amount.Text = reward.Type == RewardType.Coins ? $"x{value.ToLongMoneyString()}" : $"x{value}";
        rewardIcon.Sprite = GraphicsLoader.LoadSpriteById(reward.IconId);
    }
}
