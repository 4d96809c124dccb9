/*
 * Turns a click into a shared invitation link and shows what the invitation pays. The reward label
 * is painted on start and again whenever InviteFriendPopup repaints. A click runs ShareAsync,
 * which waits for sign-in, gets a link from the server through RequestLinkAsync and passes it to
 * the phone's share sheet.
 */
using System.Text.Json;
using Gildmoor.Engine;
using Gildmoor.Network;
using Gildmoor.Platform;

namespace Gildmoor;

/// <summary>Has the server make an invitation link, and hands it to the share sheet.</summary>
public sealed class InviteButton(Label label, Label rewardLabel, IGameConfig gameConfig) : Button
{
    private const string InviteKey = "btn_invite_friends";

    /// <summary>A button of 700 by 150 that shows what an invitation pays.</summary>
    public static InviteButton Build(IGameConfig gameConfig)
    {
        // The right margin of 190 leaves room for the reward, which is 180 wide at the right edge,
        // and a gap of 10.
        var label = Kit.Label("Text", Theme.On(Tint.Green), InviteKey.Localize()).Fill(0, 0, 190, 0);
        var reward = Kit.Label("Reward", Theme.On(Tint.Green)).Sized(180, 80).FromRight(0, 0);
        var button = new InviteButton(label, reward, gameConfig);
        Kit.Button("InviteButton", Tint.Green, button, label, reward).Sized(700, 150);
        return button;
    }

    /// <summary>The amount, with the picture of what the invitation's gift pays in.</summary>
    public void RepaintReward(long reward)
    {
        // A missing gift, null coins and zero coins all give the dice picture; 500 coins give the
        // coin.
        var icon = gameConfig.FindGift(GiftType.SentInvite)?.Coins is not (null or 0) ? "Coin" : "Dice";
        rewardLabel.Text = $"+{reward}{RichText.Icon(icon)}";
    }

    protected override void OnStart()
    {
        if (gameConfig.FindGift(GiftType.SentInvite) is { } reward)
        {
            RepaintReward(reward.Processed());
        }
    }

    protected override void OnClickAction() => ShareAsync().Forget();

    private static async Task<InviteRequest.ResponseData?> RequestLinkAsync()
    {
        try
        {
            return await InviteRequest.Send();
        }
        catch (Exception failure) when (failure is TimeoutException or JsonException)
        {
            Debug.LogException(failure);
            return null;
        }
    }

    private async Task ShareAsync()
    {
        label.Text = "btn_invite_wait".Localize();
        await Until(() => Me.Instance.AuthManager.IsAuthenticated);
        var answer = await RequestLinkAsync().WhileAlive(this);
        // Restored before the answer is checked, so the caption also returns to normal after a
        // timeout.
        label.Text = InviteKey.Localize();
        if (answer is { Link: { Length: > 0 } link })
        {
            Debug.Log($"Got short link: {link}");
            Phone.Sharing.Share("share_invite_header".Localize(), string.Format("share_invite_body".Localize(), link));
        }
        else if (answer is not null)
        {
            // RequestLinkAsync has already logged the failure behind a null answer, so this
            // reports only an answer whose link is null or empty.
            Debug.LogError("Short link is empty.");
        }
    }
}
