/*
 * Checks the friends list, signing in from the game, and invitations between players. The
 * invitation tests pass a link from one device to another: ShareInvitation makes it on Anna's, and
 * Boris's game starts with it as its launch link. FindFriend then looks for the new friend in the
 * list. Signing in during play loads scenes anew, so those tests wait for the load and close the
 * start popups before going on.
 */
namespace Gildmoor.Playthroughs;

public sealed class FriendsTests
{
    [TourStop]
    public void A_guest_sees_no_friends_and_signs_in_from_the_prompt() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        game.Tap("FriendsButton");
        game.WaitFor("FriendList/Guest");
        game.Look("guest");
        Assert.False(game.IsShown("CommunityTabs/title_teams"));
        // A guest gets the prompt without the server being asked for friends at all.
        Assert.Equal(0, game.Server.CountRequests("game/friends"));
        game.Tap("CommunityPopup/Close");

        // Opened directly, which spares using up the dice; closing it is what leads a guest to the
        // sign-in prompt.
        game.Get<SpinsController>().ShowNotEnoughSpinsPopup();
        game.Tap("NotEnoughSpinsPopup/Close");
        game.Look("connect");
        game.Tap("ConnectWithFacebookPopup/SignIn");
        game.SignInAs("Anna Lee");
        game.WaitForLog("Clan System initialized!");
        game.WaitForScene(SceneIndex.Gameplay);
        game.CloseStartPopups();
        game.Tap("FriendsButton");
        game.WaitFor("Friends/Friend");
        game.Look("friends");
        // Signing in alone does not bring the clans tab, since this player is still on the first
        // island.
        Assert.False(game.IsShown("CommunityTabs/title_teams"));
    });

    [Fact]
    public void A_signed_in_player_short_of_dice_is_asked_to_invite_for_the_gift() => Playthrough.Run(game =>
    {
        game.EnterGameplay("Anna Lee");
        game.SetSpins(0);
        game.AllowErrors("Not enough spins");
        game.Tap("ThrowButton");
        game.Tap("NotEnoughSpinsPopup/Close");
        game.WaitFor("InviteFriendPopup/InviteButton");

        var reward = $"+{game.Get<IGameConfig>().FindGift(GiftType.SentInvite)!.Processed()}";
        Assert.Contains(reward, game.Texts("InviteFriendPopup"));
        Assert.StartsWith(reward, game.Text("InviteFriendPopup/InviteButton/Reward"));
        Assert.False(game.IsShown("ConnectWithFacebookPopup"));
        // Both labels must follow a new amount. The button has more text after its number, so just
        // its first three characters, "+75", are compared.
        game.Get<InviteFriendPopup>().Repaint(75, "");
        Assert.Equal(["+75", "+75"], [game.Text("InviteFriendPopup/Reward"), game.Text("InviteFriendPopup/InviteButton/Reward")[..3]]);
        game.Tap("InviteFriendPopup/Close");
        game.WaitUntilGone("InviteFriendPopup");
    });

    [Fact]
    public void A_login_that_fails_on_the_board_leads_back_to_the_same_island() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        // Kept to show at the end that the failed login neither replaced nor lost the guest's
        // player.
        var id = Me.Progress.Id;
        game.AllowErrors("POST request failed", "injected");
        game.Tap("FriendsButton");
        game.Tap("Guest/SignIn");
        game.Server.Fail("auth/login", Fault.Error);
        game.SignInAs("Anna Lee");
        game.WaitForScene(SceneIndex.Menu);
        game.Tap("MessagePopup/Confirm");
        // The menu is loaded again from the menu itself. Without first seeing the load begin, the
        // wait for the menu scene would be met by the old one.
        game.WaitUntil(() => game.Get<ScenesTransitionController>().IsLoadingScene);
        game.WaitForScene(SceneIndex.Menu);

        game.EnterGameplay();
        Assert.Equal(id, Me.Progress.Id);
    });

    [TourStop]
    public void An_invitation_makes_two_players_friends_with_a_gift_each()
    {
        using var world = new World();
        var (anna, boris) = (world.NewDevice(), world.NewDevice());
        var link = anna.Play(ShareInvitation);
        boris.Play(game =>
        {
            game.Config = game.Config with { LaunchLink = link };
            game.WaitForLog("SavedDynamicLink: ");
            game.Tap("ConsentPopup/Accept");
            game.WaitUntilTappable("Onboarding/SignIn");
            // The link has been saved by now, but it must not be accepted before the player has
            // signed in.
            Assert.Equal(0, game.Server.CountRequests("acceptInvite"));
            game.Tap("Onboarding/SignIn");
            game.SignInAs("Boris Day");
            game.WaitForLog("Invitation accepted: ok");
            Assert.Equal("", PlayerPrefs.GetString("SavedDynamicLink"));
            game.WaitForScene(SceneIndex.Gameplay);
            Assert.Contains(3, Me.Progress.Gifts!);
            game.CloseStartPopups();
            FindFriend(game, "Anna Lee");
        });
        anna.Play(game =>
        {
            FindFriend(game, "Boris Day");
            // Anna's gift was granted on the server while Boris was playing, so her progress has
            // to be fetched before it is checked.
            game.Await(Me.Progress.RequestAndUpdateAsync());
            Assert.Contains(2, Me.Progress.Gifts!);
        });
    }

    [Fact]
    public void A_guest_accepts_an_invitation_and_a_later_sign_in_accepts_no_other()
    {
        using var world = new World();
        var (anna, boris) = (world.NewDevice(), world.NewDevice());
        var link = anna.Play(ShareInvitation);
        boris.Play(game =>
        {
            game.Config = game.Config with { LaunchLink = link };
            game.EnterGameplay();
            game.WaitForLog("Invitation accepted: ok");
            Assert.Equal("", PlayerPrefs.GetString("SavedDynamicLink"));

            // As if kept from an earlier run.
            PlayerPrefs.SetString("SavedDynamicLink", link);
            game.Tap("FriendsButton");
            game.Tap("Guest/SignIn");
            game.SignInAs("Boris Day");
            // The game is already in the gameplay scene, so the wait below means something only
            // after loading has begun.
            game.WaitUntil(() => game.Get<ScenesTransitionController>().IsLoadingScene);
            game.WaitForScene(SceneIndex.Gameplay);
            game.CloseStartPopups();
            // The count is still 1 and the link is still saved: signing in after playing as a
            // guest does not take up a kept invitation.
            Assert.Equal((1, link), (game.Server.CountRequests("acceptInvite"), PlayerPrefs.GetString("SavedDynamicLink")));
        });
    }

    [Fact]
    public void Only_the_game_servers_own_links_are_invitations() => Playthrough.Run(game =>
    {
        const string Path = "/api/game/acceptInvite?code=1";
        game.Config = game.Config with { LaunchLink = $"http://127.0.0.1:1{Path}" };
        game.WaitForLog("is not an invitation link");

        var server = game.Server.Url;
        Assert.True(InvitationHandler.IsInvitation(server + Path));
        // Each entry comes close to a real link: another scheme, the server's address placed
        // before an @ that makes it mere user info for another host, the right path hidden in a
        // query, and a path with no host. A check by prefix or by substring would let some of them
        // through.
        string[] others =
            [server.Replace("http", "https") + Path, $"{server}@example.org{Path}", $"{server}/api/game/friends?{Path}", Path];
        Assert.DoesNotContain(others, InvitationHandler.IsInvitation);
    });

    [TourStop]
    public void The_second_island_opens_the_clans() => Playthrough.Run(game =>
    {
        game.EnterGameplay("Anna Lee");
        game.Await(Me.Progress.UpdateAsync(game.Cheat("level")));
        game.Tap("LevelUpPopup/SetSail");
        game.Tap("LevelUpRewardPopup/Claim");
        // Reaching the second island unlocks the clans, so this popup follows the reward.
        game.WaitFor("ClansUnlockedPopup/Ok");
        game.Look("unlocked");
        game.Tap("ClansUnlockedPopup/Ok");
        game.WaitFor("ClanCard");
    });

    /// <summary>Signs in, has the server make an invitation and shares it, once it has refused to make one.</summary>
    private static string ShareInvitation(RunningGame game)
    {
        game.EnterGameplay("Anna Lee");
        game.Tap("FriendsButton");
        game.Tap("FriendList/Invite");
        game.Look("invite");
        Assert.StartsWith("+40", game.Text("InviteFriendPopup/InviteButton/Reward"));
        game.AllowErrors("JsonReaderException");
        // The first answer cannot be parsed. The button must get its label back, so that the
        // second tap can ask again and succeed.
        game.Server.Fail("createInvite", Fault.Rubbish);
        game.Tap("InviteFriendPopup/InviteButton");
        game.WaitForText("btn_invite_friends".Localize(), "InviteFriendPopup/InviteButton");
        game.Tap("InviteFriendPopup/InviteButton");
        game.WaitFor("ShareSheet");
        game.Look("share");
        game.Tap("ShareSheet/Confirm");
        game.WaitUntil(() => game.Clipboard is not null);
        game.Tap("InviteFriendPopup/Close");
        // The link is the last word of the shared text, so "Join me LINK" gives LINK. Text added
        // after it would break this.
        return game.Clipboard!.Split(' ')[^1];
    }

    private static void FindFriend(RunningGame game, string name)
    {
        game.Tap("FriendsButton");
        // The count is 9 once the new friend has joined the eight that a player starts with, so
        // this also waits for the list to load.
        game.WaitForText(string.Format("friends_lbl_count".Localize(), 9, 250));
        // The new friend may be below the visible part of the list, so it is scrolled before the
        // name is looked for.
        game.Wheel("FriendList/Friends", -20);
        game.WaitForText(name, "FriendList");
    }
}
