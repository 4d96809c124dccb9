/*
 * Builds the community popup and the clan announcement, and puts on the board the tile that opens
 * the former. The constructor works from the inside out: tabs and friend page, then the frame that
 * holds them beside the clan view, then the popup that drives them all. While a tree is declared,
 * As captures the nodes that a component needs, and they are then passed to its constructor. The
 * announcement is only built here; CommunityController gives its button an action and shows it.
 */
using Gildmoor.Auth;
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The community popup, the tile on the board's deck that opens it, and the popup that announces clans.</summary>
public sealed class CommunityLayout
{
    public CommunityLayout(
        ActionScreenLayout board, ClanView clanView, ClanWarningPopup warningPopup, InviteFriendPopup invitePopup,
        UIBlocker blocker)
    {
        // The order of the titles fixes the tab numbers, friends 0 and clans 1, which must match
        // the constants in CommunityPopup; the pages below are passed in the same order.
        var tabs = Kit.TabBar("CommunityTabs", "title_friends", "title_teams");
        var friends = BuildFriends(blocker, out var invite);
        var frame = SocialKit.TabbedPopup("CommunityPopup", "community_title", Ribbon.Blue, tabs, friends, clanView);
        Popup = new CommunityPopup(frame, tabs, friends, clanView, warningPopup, invite, invitePopup);
        // The button takes Popup as its target, so this has to come after the popup is made.
        board.Root.With(
            Kit.TileButton("FriendsButton", Tint.Green, "Friends", "title_friends", new ShowPopupButton(Popup)).At(415, -825));
        UnlockedPopup = BuildUnlocked();
    }

    public CommunityPopup Popup { get; }

    public ClansUnlockedPopup UnlockedPopup { get; }

    /// <summary>
    /// The invite button leaves through the out parameter because CommunityPopup, not the friend
    /// view, handles its click.
    /// </summary>
    private static FriendListView BuildFriends(UIBlocker blocker, out Button invite)
    {
        var signIn = Kit.TextButton("SignIn", Tint.Blue, "friends_btn_sign_in", "SignIn",
            new SignInButton(blocker, AuthType.Facebook, AuthRequestSource.SignInForDice));
        // Both notices start hidden: FriendListView.Repaint turns on the one for an empty list,
        // while the guest's is left to the AnonymousConditional.
        var page = SocialKit.Page("FriendList").With(
            Kit.Label("Count", Theme.Note).Sized(880, 50).At(Anchors.Top, 0, -34).As(out var count),
            SocialKit.Well<Player>("Friends", 150, 68, out var list).With(
                Kit.WellNotice("NoFriends", "Wave", "friends_lbl_none").Hidden().As(out var noFriends),
                Kit.WellNotice("Guest", "Wave", "friends_lbl_guest", signIn).Hidden().As(out var guest)),
            Kit.TextButton("Invite", Tint.Green, "btn_invite_friends", "Gift")
                .Sized(700, 136).At(Anchors.Bottom, 0, 68).As(out invite),
            new AnonymousConditional(guest, ifAnonymous: true));
        // Build makes a card without a friend and Repaint fills it, so whatever a card shows comes
        // from the friend it was last given.
        list.Rows(FriendsCard.Build, (card, friend) => card.Repaint(friend), SocialKit.RowHeight);
        return page.Add(new FriendListView(list, count, noFriends));
    }

    private static ClansUnlockedPopup BuildUnlocked()
    {
        var frame = Kit.Popup("ClansUnlockedPopup", "clans_unlocked_title", 920, 1060, Ribbon.Violet,
            crest: Kit.PuffinCrest("Cheer"))
            .Holding(
                Kit.Image("Social/Cove").At(0, 170).With(
                    Kit.Rays(420, Theme.Cream.WithAlpha(0.8f)),
                    FloatingBadge("Lighthouse", 220, 0.3f).At(-240, -10).Rotated(12),
                    FloatingBadge("Octopus", 220, 0.6f).At(240, -10).Rotated(-12),
                    FloatingBadge("Crown", 310, 0).At(0, 14),
                    Kit.Sparkle(52, 0).At(-150, 150),
                    Kit.Sparkle(44, 0.5f).At(170, 130)),
                Kit.Text("clans_unlocked_message", Theme.Body).Sized(780, 200).At(0, -170),
                Kit.TextButton("Ok", Tint.Green, "clans_unlocked_button").Sized(560, 144).At(0, -366).As(out var ok));
        return new ClansUnlockedPopup(frame, ok) { ShowSound = Sounds.Reward };
    }

    /// <summary>
    /// The phases of 0, 0.3 and 0.6 keep the three badges from moving in step; the movement is
    /// vertical only.
    /// </summary>
    private static Image FloatingBadge(string name, float size, float phase) =>
        Kit.Image($"Badges/{name}").Sized(size).With(new Oscillator { Phase = phase, Move = new Vector2(0, 8) });
}
