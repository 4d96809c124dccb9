/*
 * Lets an upgrade reach the server but loses its answer, then confirms the message and checks that
 * the star appears without a second request.
 */
namespace Gildmoor.Playthroughs;

/// <summary>An upgrade whose answer never came is sent again only if the server has not built it.</summary>
public sealed class LostUpgradeTests
{
    private const string Route = "upgrade_house";

    [Fact]
    public void A_star_that_was_built_while_its_answer_was_lost_is_shown_and_not_bought_again() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        game.GoToVillage();
        game.AllowErrors("ConnectionLostTitle");
        // Read before the upgrade, because the price belongs to the star about to be bought.
        var coinsLeft = Me.Progress.Coins!.Value - Me.Progress.CurrentLayer!.Entities[0].Price;
        game.Server.Fail(Route, Fault.LostAnswer);

        game.Upgrade(0);
        game.WaitForText("connection_lost_message".Localize());
        game.Tap("MessagePopup/Confirm");
        game.WatchConstruction();

        Assert.Equal(1, game.Server.CountRequests(Route));
        Assert.True(game.IsShown("House0/Level1/Normal"));
        game.WaitForText(coinsLeft.ToMoneyString(), "CoinsCounter");
        // Fetches the state anew, so the last two checks compare the server's figures and not just
        // what the client shows.
        game.Await(Me.Progress.RequestAndUpdateAsync());
        Assert.Equal(coinsLeft, Me.Progress.Coins.Value);
        Assert.Equal(1, Me.Progress.CurrentLayer.Entities[0].Level);
    });
}
