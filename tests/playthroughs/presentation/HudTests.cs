/*
 * Plays the game through a Pilot and checks that the coins, spins, shields, bet, countdown and
 * shortage popups on the screen agree with the server or with amounts the test has set. Each test
 * enters gameplay first, then changes the state by moves, cheats, skipped server time or direct
 * calls to the game's services. A cheat alone leaves the counters as they were; a move or
 * LeaveAndComeBack brings them up to date, so the checks on balances come after one of those.
 */
using Gildmoor.Network;

namespace Gildmoor.Playthroughs;

public class HudTests
{
    [Fact]
    public void After_each_move_the_counters_equal_the_servers_balances() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        game.Tap("BetButton");
        BoardCellType[] cells = [BoardCellType.Coins, BoardCellType.Shields, BoardCellType.Spins, BoardCellType.Shields];
        // The list is played twice, so four of the eight moves land on shields, enough to fill the
        // row and bring up shields without room.
        foreach (var cell in cells.Concat(cells))
        {
            game.MoveOnto(cell);

            // The spins of a shield that found no room are still in the air when the move ends.
            game.Wait(cell == BoardCellType.Shields ? 1.5f : 0);
            // A fresh request gives the server's own balances; Await runs frames until the reply
            // is in.
            var server = game.Await(RemoteProgressRequest.Send(null, null))!;
            Assert.Equal(server.Coins!.Value.ToMoneyString(), game.Text("CoinsCounter"));
            // The bar stops at 50: a balance of 57 reads 50/50, and the other 7 stand in
            // SpinsOverload.
            Assert.Equal($"{Math.Min(server.Spins!.Value, 50)}/50", game.Text("SpinsBar"));
            Assert.Equal(server.Shields, game.FindAll("Shields/Shield").Count);
        }
    });

    [Fact]
    public void After_a_run_of_auto_moves_the_counters_equal_the_servers_balances_and_input_is_free() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        game.Tap("BetButton");
        BoardCellType[] cells =
            [BoardCellType.Coins, BoardCellType.Shields, BoardCellType.Spins, BoardCellType.Shields, BoardCellType.CC];
        var started = 0;
        using var steering = game.Get<SignalBus>().Subscribe<PlayerMoveStartedSignal>(() =>
        {
            // Each start rigs the move after it: the first makes the count 1 and sends the cheat
            // for cells[1]; the fifth sends nothing.
            if (++started < cells.Length)
            {
                CheatRequest.Send(Moves.CheatFor(cells[started])).Forget();
            }
        });

        // No earlier move can rig the first one, so it is rigged before the auto moves begin.
        game.RigNextThrow(cells[0]);
        game.StartAutoMove();
        game.DismissPopupsUntil(() => started == cells.Length, "the last move of the run");
        game.DismissPopupsUntil(() => game.CanTap(nameof(StopAutoMoveButton)), "the stop button");
        game.Tap(nameof(StopAutoMoveButton));
        game.FinishMove();
        game.Wait(1.5f);

        var server = game.Await(RemoteProgressRequest.Send(null, null))!;
        // Counters adds the overflow to the bar's number, 50 + 7 = 57 for example, so this
        // compares the whole balance.
        Assert.Equal((server.Coins!.Value, server.Spins!.Value), game.Counters());
        Assert.Equal(server.Shields, game.FindAll("Shields/Shield").Count);
        Assert.Empty(game.InputBlocks);
    });

    [Theory]
    [InlineData(BoardCellType.CC)]
    [InlineData(BoardCellType.Coins)]
    public void A_move_brings_counters_that_have_fallen_behind_up_to_date(BoardCellType cell) => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        // One spin goes on the move at a bet of 1, so 20 becomes the 19/50 expected below.
        game.Cheat("spins", 20);
        game.Cheat("coins", 777);
        game.MoveOnto(cell);
        game.Wait(2);
        var server = game.Await(RemoteProgressRequest.Send(null, null))!;
        Assert.Equal((server.Coins!.Value.ToMoneyString(), "19/50"), (game.Text("CoinsCounter"), game.Text("SpinsBar")));
    });

    [TourStop]
    public void The_bet_cycles_and_falls_back_when_the_spins_no_longer_cover_it() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        game.Snapshot("hud");
        List<int> announced = [];
        using var listening = game.Get<SignalBus>().Subscribe<BetChangedSignal>(signal => announced.Add(signal.Bet));
        for (var i = 0; i < 9; i++)
        {
            game.Tap("BetButton");
        }

        // The bet starts at 1 and has five steps, so nine taps go once around and reach 10 a
        // second time.
        Assert.Equal([2, 3, 5, 10, 1, 2, 3, 5, 10], announced);
        Assert.Equal("x10", game.Text("BetButton/Value"));

        // Four spins cover a bet of 3 but not one of 5, so the bet falls from 10 to 3.
        game.Cheat("spins", 4);
        game.LeaveAndComeBack();
        game.WaitForText("x3", "BetButton");
        Assert.Equal(3, PlayerPrefsManager.Bet);
    });

    [TourStop]
    public void The_countdown_runs_out_and_the_bar_is_refilled() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        Assert.False(game.IsShown("SpinsTimer"));
        game.Cheat("spins", 37);
        // A refill takes an hour, so 3590 s leave 10 s on the countdown, time enough to come back
        // and still read 0:05.
        game.Server.SkipTime(TimeSpan.FromSeconds(3590));
        game.LeaveAndComeBack();

        game.WaitForText(Countdown(0, 5));
        Assert.Equal("37/50", game.Text("SpinsBar"));
        game.Snapshot("hud-countdown");
        // The refill adds five spins, 37 + 5 = 42, once the last 5 s have run out; the limit
        // leaves 2 s to spare.
        game.WaitForText("42/50", "SpinsBar", seconds: 7);
        game.WaitForText(Countdown(59, 55));

        // A reloaded scene must carry the same countdown on: 59:40 comes 15 s after 59:55.
        game.Get<ScenesTransitionController>().LoadScene(SceneIndex.Gameplay);
        game.WaitUntilGone("SpinsTimer");
        game.WaitForText(Countdown(59, 40));
    });

    [Fact]
    public void Coming_back_to_the_game_catches_up_the_counters_and_the_badge() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        game.Cheat("coins", 0);
        game.Cheat("spins", 57);
        // The screen has yet to catch up with the cheats, so the badge is still there.
        Assert.True(game.IsShown("VillageBadge/Badge"));
        game.LeaveAndComeBack();

        game.WaitForText("0", "CoinsCounter", seconds: 2);
        Assert.Equal("50/50", game.Text("SpinsBar"));
        Assert.Equal(string.Format("rolls_overload".Localize(), 7), game.Text("SpinsOverload"));
        Assert.False(game.IsShown("SpinsTimer"));
        Assert.False(game.IsShown("VillageBadge/Badge"));
    });

    [Fact]
    public void The_row_slides_away_and_back_and_no_caller_is_left_waiting() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        var hud = game.Get<CommonUI>();
        var coin = game.Get<FlightTargets>().Coins;
        var home = coin.WorldPosition;
        var calls = 0;
        hud.Hide(() => calls++);
        game.Wait(1);
        // The row is hidden already, and the callback must still come within the call: no frame
        // runs before the count is checked.
        hud.Hide(() => calls++);
        Assert.Equal(2, calls);
        Assert.True(coin.WorldPosition.Y > 1020);

        // The hide overtakes a show that has just begun. The show's task must end all the same, or
        // Await fails when its time is up.
        var overtaken = hud.ShowAsync();
        game.Await(hud.HideAsync());
        game.Await(overtaken);
        game.Await(hud.ShowAsync());
        // The positions must be equal, so the interrupted slide may leave no offset behind.
        Assert.Equal(home, coin.WorldPosition);
    });

    [TourStop]
    public void The_shortage_popups_offer_the_third_pack() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        game.Cheat("spins", 0);
        game.LeaveAndComeBack();
        game.WaitFor("SpinsTimer");
        var packs = Me.Progress.InAppData!;

        game.Get<SpinsController>().ShowNotEnoughSpinsPopup();
        game.WaitForText(string.Format("dice_waiting".Localize(), 59, 55), "NotEnoughSpinsPopup");
        Assert.Equal($"+{packs.Dices[2].Value.ToMoneyString()}", game.Text("NotEnoughSpinsPopup/Reward"));
        game.Snapshot("shortage-spins");
        game.Tap("NotEnoughSpinsPopup/Close");
        // This popup follows when the one for spins closes, and has to go before the next is
        // opened.
        game.Tap("ConnectWithFacebookPopup/Close");

        game.Get<NotEnoughCoinsPopup>().Show();
        game.Wait(1);
        Assert.Equal($"+{packs.Coins[2].Value.ToMoneyString()}", game.Text("NotEnoughCoinsPopup/Reward"));
        game.Snapshot("shortage-coins");
        game.Tap("NotEnoughCoinsPopup/Close");
    });

    /// <summary>
    /// Uses the game's own localized format, so the text matches what the label shows; the 5 is the
    /// number of spins a refill adds.
    /// </summary>
    private static string Countdown(int minutes, int seconds) =>
        string.Format("rolls_timer_spins".Localize(), 5, minutes, seconds);
}
