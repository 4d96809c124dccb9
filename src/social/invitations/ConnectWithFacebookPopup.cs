/*
 * Looks up the sign-in gift at each Show, so the text follows the current config, and tells the
 * listeners of OnHide after it has closed.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Tells a guest what signing in pays. A sign-in reloads the scene, which closes it.</summary>
public sealed class ConnectWithFacebookPopup(PopupFrame frame, Label rewardText, IGameConfig gameConfig) : Popup(frame)
{
    private static readonly GiftReward FallbackReward = new() { Coins = 1_500_000, Spins = 50 };

    /// <summary>
    /// Starts with an empty handler, so that Hide can raise it without a null check.
    /// </summary>
    public event Action OnHide = () => { };

    public void RepaintSignReward(string reward) => rewardText.Text = reward;

    public override void Show()
    {
        if (gameConfig.FindGift(GiftType.SignInFB) is not { } reward)
        {
            Debug.LogWarning("Can't get Gift Config for Connect with FB Popup");
            reward = FallbackReward;
        }

        RepaintSignReward(FormatExtension.GetInviteRewardText(reward.Coins, reward.Spins));
        base.Show();
    }

    public override void Hide()
    {
        base.Hide();
        OnHide();
    }
}
