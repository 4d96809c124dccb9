/*
 * Plays steals from the throw to the way home and compares the haul on the screen with the digs,
 * the bet and the player's coins. Where exact amounts matter, the throw's results are doctored
 * before the tap; elsewhere the server's own amounts stand, and the test compares what was shown
 * with what the coins grew by. Coins are therefore read before the throw and again after
 * FinishMove.
 */
using System.Text.Json.Nodes;

namespace Gildmoor.Playthroughs;

public class StealTests
{
    [TourStop]
    public void Three_digs_fill_the_chest_and_the_next_steal_starts_afresh() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        game.ThrowOntoDoctored(BoardCellType.Steal, move => move["results"] = new JsonArray(0, 25_000, 4_000));
        game.WaitUntilTappable(RaidSteps.Cross);
        game.Wait(0.5f);
        game.Snapshot("steal-spots");
        // Taken while the victim's village is on the stage; after the way home, Host yields the
        // player instead.
        var victim = game.Host();

        game.Tap(RaidSteps.Cross);
        Assert.Equal("steal_score_no_coins".Localize(), game.Text("StealScore/Score"));
        game.Wait(0.3f);
        game.Snapshot("steal-nothing");
        Assert.Equal(2, Shovels(game));

        // A hole cannot be dug twice.
        game.Tap("StealTarget");
        // A dig would block input while it plays, so an empty list means that this tap started
        // none.
        Assert.Empty(game.InputBlocks);

        game.Tap(RaidSteps.Cross);
        Assert.Equal("25,000", game.Text("StealScore/Score"));
        game.Wait(0.3f);
        game.Snapshot("steal-treasure");
        game.Wait(0.65f);
        game.Snapshot("steal-coins");
        game.Tap(RaidSteps.Cross);
        game.WaitForText("29,000", "Haul");
        game.WaitUntilTappable("SailHome");
        game.Wait(0.5f);
        game.Snapshot("steal-result");
        var message = string.Format("bottom_message_robbery".Localize(), victim.FirstName, "29,000");
        Assert.Equal(message, game.Text("Results/Message"));
        game.FinishMove();
        game.AssertAtHome();
        Assert.Contains("steal", game.AnalyticsEvents());

        var before = Me.Progress.Coins!.Value;
        game.SailTo(BoardCellType.Steal);
        // Three shovels and a haul of 0 show that nothing of the 29,000 is carried over.
        Assert.Equal((3, "0"), (Shovels(game), game.Text("Haul/Total")));
        game.DismissPopupsUntil(() => game.IsShown("Results"), "the result");
        game.Wait(1);
        var shown = game.Text("Results/Amount");
        game.FinishMove();
        Assert.Equal(shown, (Me.Progress.Coins.Value - before).ToMoneyString());
    });

    /// <summary>
    /// No digs give a haul of 0. Two digs of 2,000,000,000 at a bet of 2 give 8,000,000,000, which
    /// an int cannot hold; even one of them doubled is too much.
    /// </summary>
    [Theory]
    [InlineData("[]", "0")]
    [InlineData("[2000000000, 2000000000]", "8,000,000,000")]
    public void Fewer_digs_end_the_steal_sooner_and_the_bet_multiplies_them(string digs, string haul) => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        game.Tap("BetButton");
        Assert.Equal(2, game.Get<BetController>().Bet);
        game.ThrowOntoDoctored(BoardCellType.Steal, move => move["results"] = JsonNode.Parse(digs));
        game.DismissPopupsUntil(() => game.IsShown("Results"), "the result");
        game.Wait(1);

        Assert.Equal((haul, haul), (game.Text("Haul/Total"), game.Text("Results/Amount")));
        game.FinishMove();
        game.AssertAtHome();
    });

    [Fact]
    public void The_haul_keeps_the_throws_bet_when_the_spins_left_no_longer_cover_it() => Playthrough.Run(game =>
    {
        game.AllowErrors("Not enough spins");
        game.EnterGameplay();
        // Three spins cover a bet of 2, but the one left after the throw covers only a bet of 1.
        game.SetSpins(3);
        game.Tap("BetButton");
        var before = Me.Progress.Coins!.Value;

        // While the victim's island is looked up, the player's own state comes back with a shorter list of bets.
        using (game.Server.Hold("village_config"))
        {
            // The held request does not stop the clock, so frames go on and the bet can drop
            // before the victim's island is known.
            game.ThrowOnto(BoardCellType.Steal);
            game.WaitUntil(() => game.Get<BetController>().Bet == 1);
        }

        game.DismissPopupsUntil(() => game.IsShown("Results"), "the result");
        game.Wait(1);
        var shown = game.Text("Results/Amount");
        game.FinishMove();
        Assert.Equal(shown, (Me.Progress.Coins.Value - before).ToMoneyString());
    });

    /// <summary>
    /// Counts the shovels still to be used: a spent one stays in the row but is faded to half or
    /// less.
    /// </summary>
    private static int Shovels(RunningGame game) =>
        game.WaitFor("Shovels").GetAll<Image>().Count(shovel => shovel.Color.A > 0.5f);
}
