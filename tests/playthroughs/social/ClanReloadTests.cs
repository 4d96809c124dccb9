/*
 * Breaks the requests for leaving, joining and loading a clan, one combination per test, and
 * checks that the player still ends up in Salty Puffins. Faults set in a using block end with it,
 * so the closing AssertInClan runs with the line back.
 */
namespace Gildmoor.Playthroughs;

/// <summary>Only the server's word that the player is in no clan takes the clan away; a reload that fails keeps it on show.</summary>
public sealed class ClanReloadTests
{
    private const string OwnClan = "/api/social/clan";

    [Theory]
    [InlineData(Fault.Drop)]
    [InlineData(Fault.Timeout)]
    [InlineData(Fault.Error)]
    public void A_member_keeps_the_clan_and_its_chat_when_a_reload_fails(Fault fault) => Playthrough.Run(game =>
    {
        JoinNeighbours(game);
        game.AllowErrors("POST request failed", "Error response", "injected");
        game.Tap("MyClanCard");
        game.Tap("MyClanInfo/Leave");
        // The server refuses the leave, so the player is still a member, and the reload that would
        // confirm this fails too.
        using (game.Server.Fail("member/leave", Fault.Error))
        using (game.Server.FailSome(path => path == OwnClan ? fault : null))
        {
            game.Tap("LeaveClanConfirmationPopup/Yes");
            game.WaitForLog("Clan left status");
        }

        AssertInClan(game);
    });

    [Fact]
    public void A_member_keeps_the_clan_when_it_fails_to_load_with_the_scene() => Playthrough.Run(game =>
    {
        JoinNeighbours(game);
        game.Tap("CommunityPopup/Close");
        // The path is compared whole, so the other requests of the scene's reload go through.
        using (game.Server.FailSome(path => path == OwnClan ? Fault.Drop : null))
        {
            game.ReloadGameplay();
        }

        game.Tap("FriendsButton");
        game.Tap("CommunityTabs/title_teams");
        AssertInClan(game);
    });

    [Fact]
    public void A_join_whose_reload_fails_shows_the_clan_once_the_line_is_back() => Playthrough.Run(game =>
    {
        game.EnterClans("Anna Lee");
        game.OpenClan("Salty Puffins");
        game.AllowErrors("Error response", "injected");
        using (game.Server.FailSome(path => path == OwnClan ? Fault.Timeout : null))
        {
            game.Tap("ClanInfoPopup/Join");
            game.WaitForLog("Clan joining status");
            // The server has let the player in, but the client could not load the clan. This is
            // checked inside the block, because a later reload may fill it.
            Assert.Null(Clan.Mine);
        }

        AssertInClan(game);
    });

    [Fact]
    public void A_join_whose_answer_is_lost_shows_the_clan_that_the_server_let_the_player_into() => Playthrough.Run(game =>
    {
        game.EnterClans("Anna Lee");
        game.OpenClan("Salty Puffins");
        game.AllowErrors("POST request failed", "injected");
        using (game.Server.Fail("member/join", Fault.LostAnswer))
        {
            game.Tap("ClanInfoPopup/Join");
            game.WaitForLog("Clan joining error");
        }

        AssertInClan(game);
    });

    private static void JoinNeighbours(RunningGame game)
    {
        game.EnterClans("Anna Lee");
        game.OpenClan("Salty Puffins");
        game.Tap("ClanInfoPopup/Join");
        game.WaitFor("MyClanCard");
    }

    /// <summary>
    /// The card and the name could be left over from before, so a message is sent as well: it must
    /// appear exactly once, which fails for a dead chat and for a doubled one.
    /// </summary>
    private static void AssertInClan(RunningGame game)
    {
        game.WaitFor("MyClanCard");
        Assert.False(game.IsShown("FoundClan"));
        Assert.Equal("Salty Puffins", Clan.Mine?.Name);
        game.Say("Still aboard");
        Assert.Single(game.Texts("Messages"), text => text == "Still aboard");
    }
}
