/*
 * Paints the sent-invite reward into the popup, its button and its description each time it is
 * shown, then lets the base class open it.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Says what an invitation pays, over the button that shares one.</summary>
public sealed class InviteFriendPopup(
    PopupFrame frame, Label rewardText, InviteButton inviteButton, Label description, IGameConfig gameConfig) : Popup(frame)
{
    public void Repaint(long reward, string text)
    {
        rewardText.Text = $"+{reward}";
        inviteButton.RepaintReward(reward);
        description.Text = text;
    }

    public override void Show()
    {
        // Null only when there is no such gift; an amount of 0 still matches and paints +0.
        if (gameConfig.FindGift(GiftType.SentInvite)?.Processed() is { } amount)
        {
            Repaint(amount, FormatExtension.GetRewardDescription(amount));
        }
        else
        {
            Debug.LogWarning("Can't get Gift Config for Invite Friend Popup");
        }

        base.Show();
    }
}
