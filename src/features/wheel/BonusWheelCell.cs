using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>A sector's prize. Its node sits on the hub, turned to the middle of the sector.</summary>
public sealed class BonusWheelCell(Label label, Image heap) : Component
{
    public long Coins { get; private set; }

    /// <summary>Degrees from the pointer on an unturned wheel.</summary>
    public float Euler => Node.Rotation;

    /// <param name="topPrize">The best of the wheel, against which the sector's picture is chosen.</param>
    public void Init(long coins, long topPrize)
    {
        SetReward(coins);
        heap.Sprite = Resources.Sprite(((double)coins / topPrize) switch
        {
            >= 1 => "Icons/Chest",
            >= 0.25 => "Icons/Coins",
            _ => "Icons/Coin",
        });
    }

    public void SetReward(long coins)
    {
        Coins = coins;
        label.Text = coins.ToShortMoneyString();
    }
}
