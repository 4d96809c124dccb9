/*
 * Plays what follows leaving the menu: once with a whole chain of popups pending, and twice with
 * something in the start throwing. The first two tests use two sessions on one device: the first
 * prepares the state, the kill ends it, and the second shows what the next start makes of it. The
 * reward test carries a running pair of coins and spins, which the counters must match at each
 * popup and the server must match at the end. The other two tests let the exception happen, then
 * look for log lines and flags that can only be there if the start went on.
 */
using Gildmoor.Network;
using Gildmoor.Server;

namespace Gildmoor.Playthroughs;

public class StartPopupTests
{
    [TourStop]
    public void With_everything_pending_the_popups_come_in_order_and_each_hands_over_its_own_reward()
    {
        using var world = new World();
        var device = world.NewDevice();
        device.Play(game =>
        {
            game.EnterGameplay();
            game.MoveOnto(BoardCellType.Attack);
            game.Cheat("level");
            game.Cheat("gift", 2);
            game.Server.SendRaider(Me.Progress.Id!, RaidKind.Steal);
        });
        // The session ends before the clock moves, so that the day's change is met by a fresh
        // start and not by a running game.
        device.Kill();
        world.Server.SkipTime(TimeSpan.FromDays(1));

        device.Play(game =>
        {
            game.LeaveMenu();
            // The expected amounts are read before any popup is tapped and not written as
            // literals, so the chain follows whatever the server granted.
            var levelUp = Me.Progress.LevelUpRewardData!;
            var prize = game.Get<TournamentManager>().RewardData!.Reward!;
            (string Popup, string Button, long? Coins, long? Spins)[] chain =
            [
                (nameof(LevelUpRewardPopup), "Claim", levelUp.Coins, levelUp.Spins),
                (nameof(DailyRewardPopup), "Claim", FirstDailyCoins(game), 0),
                (nameof(CCOverviewPopup), "Close", 0, 0),
                (nameof(NewsPopup), "Close", 0, 0),
                (nameof(SpecialOfferPopup), "Close", 0, 0),
                (nameof(InvitationSentRewardPopup), "Collect", 0, 40),
                (nameof(MainPageOfferPopup), "Close", 0, 0),
                (nameof(TournamentConsolationPopup), "Collect", prize.Coins, prize.Spins),
                (nameof(TournamentInvitationPopup), "Play", 0, 0),
            ];

            // Of all these, only the tournament's prize is in the server's balances before it is claimed.
            var (coins, spins) = ServerBalances(game);
            (coins, spins) = (coins - prize.Coins!.Value, spins - prize.Spins!.Value);
            // The counters must hold the prize back: with 1,000 coins on the server and a prize of
            // 200, they show 800 until the consolation popup's step adds the 200.
            Assert.Equal((coins, spins), game.Counters());
            foreach (var (index, step) in chain.Index())
            {
                // Waiting for any popup, and not for the expected one, lets a wrong order fail
                // below with the name of the popup that came instead of timing out.
                game.WaitUntil(() => PopupsManager.IsAnyPopupOpened, step.Popup);
                game.Wait(2);
                game.Snapshot($"start-popup-{index + 1}");
                var popup = Assert.Single(game.All<Popup>(), popup => popup.IsShown);
                // Compared before the tap, so a reward that reaches the counters ahead of its own
                // popup fails here.
                Assert.Equal((step.Popup, (coins, spins)), (popup.GetType().Name, game.Counters()));

                game.Tap($"{step.Popup}/{step.Button}");
                // The wait is on this very instance, since the next popup may open as soon as it
                // closes. A missing amount then counts as zero in the running pair.
                game.WaitUntil(() => !popup.IsShown, $"the end of {step.Popup}");
                (coins, spins) = (coins + (step.Coins ?? 0), spins + (step.Spins ?? 0));
            }

            // Gives a popup that is not in the chain the time to show itself.
            game.Wait(3);
            Assert.False(PopupsManager.IsAnyPopupOpened);
            Assert.True(game.CanTap("ThrowButton"));
            Assert.Equal((coins, spins), game.Counters());
            Assert.Equal((coins, spins), ServerBalances(game));
        });
    }

    [Fact]
    public void A_purchase_replay_that_throws_holds_up_nothing_after_it()
    {
        using var world = new World();
        var device = world.NewDevice();
        device.Play(game =>
        {
            game.AllowErrors("ConnectionLostTitle", "POST request failed", "Schedule execution failed");
            game.EnterGameplay();
            game.OpenShop();
            // The failed request leaves the paid purchase for the next start to replay. The
            // session must not be killed before the log and the store have confirmed their parts.
            game.Server.Fail("process_purchase");
            game.Pay("Spins2/Buy");
            game.WaitForLog("spins_2 processed");
            game.WaitForTheStoresConfirmation();
        });
        device.Kill();

        device.Play(game =>
        {
            // Whatever a listener of the credited purchase trips over.
            game.AllowErrors("listener failed", "Schedule execution failed");
            // Subscribed before the menu is left, so that the replay meets it. The event is static
            // and would carry the handler into later playthroughs, hence the removal once it has
            // thrown.
            PurchaseRequest.OnProgressDataReceived += Fail;
            game.LeaveMenu();
            game.WaitForLog("listener failed");
            PurchaseRequest.OnProgressDataReceived -= Fail;

            game.CloseStartPopups();
            Assert.Contains(game.LogLines, line => line.Contains("CHECKING DAILY NEWS"));
            Assert.True(game.Get<GameplaySceneController>().HasStarted);
            // Counted before leaving, so that only a request sent afterwards can end the wait
            // below.
            var fetches = game.Server.CountRequests("online_progress");
            game.LeaveAndComeBack();
            game.WaitUntil(() => game.Server.CountRequests("online_progress") > fetches, "the refresh on return");
        });

        static void Fail(PlayerProgressData user) => throw new InvalidOperationException("A purchase listener failed.");
    }

    [Fact]
    public void A_start_popup_that_throws_holds_up_nothing_after_it() => Playthrough.Run(game =>
    {
        // A calendar with a day missing is one that the daily reward cannot lay out.
        game.AllowErrors("NullReferenceException");
        // The calendar's list gains a null first entry: [a, b] arrives as [null, a, b], which is
        // still valid JSON and fails only when the entry is used.
        using var broken = game.Server.Rewrite(
            "get_daily_reward", body => body.Replace("\"days\":[", "\"days\":[null,"));
        game.LeaveMenu();
        game.WaitForLog("NullReferenceException");
        game.CloseStartPopups();
        Assert.Contains(game.LogLines, line => line.Contains("CHECKING DAILY NEWS"));
        Assert.True(game.Get<GameplaySceneController>().HasShownStartPopups);
        Assert.True(game.Get<GameplaySceneController>().HasStarted);
    });

    /// <summary>
    /// Asks the server for the calendar itself and takes its first day. The result is null when
    /// that day pays no coins.
    /// </summary>
    private static long? FirstDailyCoins(Pilot game) => game.Await(GetDailyRewardRequest.Send())!.Days[0].Reward.Coins;

    /// <summary>
    /// Fetches the balances with a request of its own, independent of what the counters show. A
    /// missing balance throws and so fails the test.
    /// </summary>
    private static (long Coins, long Spins) ServerBalances(Pilot game)
    {
        var state = game.Await(RemoteProgressRequest.Send(null, null))!;
        return (state.Coins!.Value, state.Spins!.Value);
    }
}
