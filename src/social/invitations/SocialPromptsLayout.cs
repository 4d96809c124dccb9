/*
 * Builds the invite popup and the Facebook sign-in popup in the constructor and offers them as
 * properties. Frame makes the parts that both share and hands back the message label. The
 * constructor adds each prompt's button, and the invite's reward, then passes the labels to the
 * popups.
 */
using Gildmoor.Auth;
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The two prompts for dice that cost nothing: inviting a friend, and signing in.</summary>
public sealed class SocialPromptsLayout
{
    /// <summary>
    /// Both prompts place a button of 760 by 150 at this height, so a change moves both.
    /// </summary>
    private const float ButtonY = -390;

    public SocialPromptsLayout(IGameConfig gameConfig, UIBlocker blocker)
    {
        // Made first, because the same instance is placed in the frame and handed to the popup,
        // which repaints its reward. The frame widens it from 700 to 760, so its caption grows
        // from 510 to 570.
        var button = InviteButton.Build(gameConfig);
        var invite = Frame("InviteFriendPopup", "invite_title", Ribbon.Green, "Social/Bottle", out var description).Holding(
            Kit.Label("Reward", Theme.Outlined(100)).Sized(320, 124).At(220, 70).Rotated(6).As(out var reward)
                .With(new Oscillator { Period = 1.6f, Pulse = 0.04f }),
            button.Sized(760, 150).At(0, ButtonY));
        InviteFriendPopup = new InviteFriendPopup(invite, reward, button, description, gameConfig);

        var signIn = new SignInButton(blocker, AuthType.Facebook, AuthRequestSource.SignInForDice);
        var connect = Frame("ConnectWithFacebookPopup", "connect_title", Ribbon.Blue, "Social/Crew", out var offer).Holding(
            Kit.TextButton("SignIn", Tint.Blue, OnboardingController.ANONYMOUS_TEXT, "SignIn", signIn)
                .Sized(760, 150).At(0, ButtonY));
        ConnectWithFacebookPopup = new ConnectWithFacebookPopup(connect, offer, gameConfig);
    }

    public InviteFriendPopup InviteFriendPopup { get; }

    public ConnectWithFacebookPopup ConnectWithFacebookPopup { get; }

    private static PopupFrame Frame(string name, string titleKey, Ribbon ribbon, string picture, out Label message) =>
        Kit.Popup(name, titleKey, 920, 1110, ribbon, crest: Kit.PuffinCrest("Wave")).Holding(
            Kit.Image("Social/Cove").At(0, 190).With(
                Kit.Rays(420, Theme.Cream.WithAlpha(0.8f)),
                Kit.Image(picture).With(new Oscillator { Move = new Vector2(0, 7), Sway = 1.5f }),
                Kit.Sparkle(52, 0).At(-280, 120),
                Kit.Sparkle(44, 0.5f).At(290, 150)),
            Kit.Label("Message", Theme.Body).Sized(780, 220).At(0, -176).As(out message));
}
