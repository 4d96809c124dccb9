/*
 * Plays the bonus wheel in a running game and checks what the player sees against the test server.
 * The tests enter gameplay, open the wheel through OpenWheel and spin it. Collect then waits for
 * the win, compares the amounts on screen with the change in the server's balance and takes the
 * prize. PrizeUnderPointer finds the winning sector by its position on the disc, so a wheel that
 * stops in the wrong place fails even when the paid amount is right. The balance has to be read
 * before the spin, because Collect works with the difference.
 */
using Gildmoor.Network;

namespace Gildmoor.Playthroughs;

public class WheelTests
{
    private const string SpinRoute = "spin_wheel";

    [TourStop]
    public void The_free_spin_pays_when_collected_and_a_bought_spin_turns_the_premium_wheel() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        Assert.True(game.IsShown("WheelBadge/Badge"));
        game.Snapshot("wheel-button");
        OpenWheel(game);
        game.Wait(2);
        game.Snapshot("wheel-free");

        var before = Me.Progress.Coins!.Value;
        game.Tap("SpinButton");
        game.Wait(2);
        game.Snapshot("wheel-turning");
        game.WaitUntilTappable("CollectButton");
        game.Wait(0.5f);
        game.Snapshot("wheel-win");
        // Until the win is collected, the counter keeps the balance from before the spin, the way
        // back is closed and the countdown stays hidden.
        Assert.Equal(before.ToMoneyString(), game.Text("CoinsCounter"));
        Assert.False(game.CanTap("BackButton"));
        Assert.False(game.IsShown("Countdown"));
        Collect(game, before);

        game.WaitUntilTappable("BuyButton");
        Assert.True(game.IsShown("Countdown"));
        Assert.Contains(IAPController.GetProduct(ProductCatalog.Wheel)!.PriceText(), game.Text("BuyButton"));
        game.Snapshot("wheel-premium");
        // The first prize is in the balance by now, so the base is read again. With the old one,
        // Collect would expect both prizes in one win.
        before = Me.Progress.Coins.Value;
        game.Tap("BuyButton");
        game.Tap("PurchaseSheet/Confirm");
        Collect(game, before);

        game.WaitUntilTappable("BuyButton");
        game.Tap("BackButton");
        game.WaitUntilTappable("ThrowButton");
        Assert.False(game.IsShown("WheelBadge/Badge"));
        // The whole list is compared in order, so a missing, doubled or swapped event fails the
        // test.
        Assert.Equal(
            ["spin_the_wheel is_premium=False", "spin_the_wheel is_premium=True"],
            game.AnalyticsEvents().Where(line => line.StartsWith("spin_the_wheel")));
    });

    /// <summary>
    /// With 1 free spin the free wheel comes up, with 0 the premium one, which has a spin of its
    /// own to use.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void The_pointer_stops_on_whichever_sector_the_server_picks(int freeSpins) => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        OpenWheel(game);
        game.Await(Me.Progress.UpdateAsync(bonusWheelData: new() { FreeSpinsCount = freeSpins, PremiumSpinsCount = 1 }));
        game.WaitFor(freeSpins > 0 ? "FreeWheel" : "PremiumWheel");
        // Each of the sectors 0 to 7 comes once, out of order, so the disc has to stop correctly
        // from varied starting angles.
        foreach (var sector in (int[])[3, 7, 0, 5, 1, 6, 2, 4])
        {
            // Sector n pays n + 1 coins, so the amount identifies the sector: index 7 must put the
            // label 8 under the pointer. Two braces open and close a value here, and single ones
            // belong to the JSON.
            game.Server.Answer(SpinRoute, $$"""{"user": {}, "delta": {"coins": {{sector + 1}}}, "index": {{sector}}}""");
            game.Tap("SpinButton");
            game.WaitUntilTappable("CollectButton");
            Assert.Equal($"{sector + 1}", PrizeUnderPointer(game));
            game.Tap("CollectButton");
        }
    });

    [Fact]
    public void A_failed_spin_leaves_the_wheel_ready() => Playthrough.Run(game =>
    {
        game.AllowErrors("POST request failed", "injected", "There is no cell");
        game.EnterGameplay();
        OpenWheel(game);
        game.Server.Fail(SpinRoute, Fault.Error);
        game.Tap("SpinButton");
        // The sectors run from 0 to 7, so 8 lies just past the end and -1 just before the start.
        // After each one the spin button must become tappable again.
        foreach (var sector in (int[])[8, -1])
        {
            game.WaitUntilTappable("SpinButton");
            game.Server.Answer(SpinRoute, $$"""{"user": {}, "delta": {"coins": 5}, "index": {{sector}}}""");
            game.Tap("SpinButton");
            game.WaitForLog($"There is no cell {sector}");
        }

        // This spin gets no prepared answer, and it must turn, stop and pay as usual after three
        // failures in a row.
        var before = Me.Progress.Coins!.Value;
        game.Tap("SpinButton");
        Collect(game, before);
    });

    [Fact]
    public void The_countdown_runs_on_through_a_win_and_brings_the_next_free_spin_to_the_board() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        OpenWheel(game);
        var now = game.Server.Clock.GetUtcNow().UtcDateTime;
        // Moves the server's clock to 30 seconds before the next UTC midnight. At 10:00:00 that is
        // a skip of 13:59:30.
        game.Server.SkipTime(now.Date.AddDays(1).AddSeconds(-30) - now);
        game.Tap("SpinButton");
        game.WaitUntilTappable("CollectButton");
        game.Wait(15);
        game.Tap("CollectButton");
        game.WaitFor("PremiumWheel");
        game.Tap("BackButton");

        // The win was left on screen for 15 of the 30 seconds, so fewer than 15 remain. A
        // countdown that paused during the win would miss this limit of 12.
        game.WaitFor("WheelBadge/Badge", seconds: 12);
        OpenWheel(game);
        Assert.Equal(Vector2.One, game.WaitFor("FreeWheel/Entrance").Scale);
        Assert.False(game.IsShown("PremiumWheel"));
    });

    [Fact]
    public void A_level_up_that_takes_the_player_off_a_win_still_pays_it_and_frees_the_input() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        OpenWheel(game);
        game.Tap("SpinButton");
        game.WaitUntilTappable("CollectButton");

        // The last star of the island can land while the wheel shows its win, and the voyage takes the player away.
        game.Await(Me.Progress.UpdateAsync(game.Cheat("level")));
        game.SailOn();
        game.WaitUntilTappable("BuildButton");
        // The collect button was never tapped, so the counter must reach the server's balance
        // without it.
        var balance = game.Await(RemoteProgressRequest.Send(null, null))!.Coins!.Value;
        game.WaitForText(balance.ToMoneyString(), "CoinsCounter");
    });

    private static void OpenWheel(Pilot game)
    {
        game.Tap("WheelButton");
        game.WaitUntilTappable("SpinButton");
    }

    /// <summary>
    /// Expects a spin to be under way and the balance from before it. The prize is the server's
    /// present balance minus that value, shown in full in the win text and shortened on the disc.
    /// </summary>
    private static void Collect(RunningGame game, long before)
    {
        game.WaitUntilTappable("CollectButton");
        var balance = game.Await(RemoteProgressRequest.Send(null, null))!.Coins!.Value;
        Assert.Equal((balance - before).ToMoneyString(), game.Text("WheelWin/Amount"));
        Assert.Equal((balance - before).ToShortMoneyString(), PrizeUnderPointer(game));
        game.Tap("CollectButton");
        game.WaitForText(balance.ToMoneyString(), "CoinsCounter");
    }

    private static string PrizeUnderPointer(Pilot game)
    {
        var pointer = game.WaitFor("Zoom/Pointer").WorldPosition;
        var prize = game.FindAll("Disc/Prize").MinBy(label => Vector2.Distance(label.WorldPosition, pointer))!;
        // The nearest label could still be off to one side when the disc stops between two
        // sectors, so it also has to line up with the pointer horizontally.
        Assert.Equal(pointer.X, prize.WorldPosition.X, tolerance: 1);
        return prize.Get<Label>()!.Text;
    }
}
