/*
 * Exercises the daily reward calendar through its popup: the streak over eleven visits, doubling
 * by video, a failed claim and a claim made behind the popup's back. Days pass by skipping the
 * server's clock and loading the gameplay scene again, which brings the calendar up when a reward
 * is due. The tests compare three views of the same reward: the ticks in the popup, the counters
 * on screen and the progress held by the server.
 */
using Gildmoor.Network;

namespace Gildmoor.Playthroughs;

public class DailyRewardTests
{
    private const string Popup = "DailyRewardPopup";
    private const string ClaimRoute = "claim_daily_reward";

    [TourStop]
    public void The_streak_wraps_and_breaks_on_a_missed_day_while_the_milestones_count_on() => Playthrough.Run(game =>
    {
        // For each visit: the days since the last one, then the ticks on the cards and on the bar.
        (int DaysAway, int Cards, int Milestones)[] visits =
        [
            (0, 0, 0), (1, 1, 0), (1, 2, 0), (1, 3, 0), (1, 4, 0), (1, 5, 1), (1, 6, 1),
            (1, 0, 1), (1, 1, 1), (2, 0, 1), (1, 1, 2),
        ];
        game.LeaveMenu();
        // The index equals the number of claims made so far. The bar gains a tick after 5 claims
        // and another after 10, even though the two-day gap before the tenth visit sets the cards
        // back to 0.
        foreach (var (claimed, visit) in visits.Index())
        {
            ComeBackAfter(game, visit.DaysAway);
            Assert.Equal(visit.Cards, game.FindAll($"{Popup}/Days/Claimed").Count);
            Assert.Equal(visit.Milestones, game.FindAll($"{Popup}/Milestones/Claimed").Count);
            // Read before the claim, to show below that the counters hold still until the popup's
            // body is gone.
            var counters = game.Counters();
            Snapshot(claimed is 0 or 5 or 6, $"daily-day{claimed + 1}");

            game.Tap($"{Popup}/Claim");
            // Cards are numbered from one, so with 6 ticks present the claim must tick Day7.
            game.WaitFor($"Day{visit.Cards + 1}/Claimed");
            game.Wait(0.3f);
            Snapshot(claimed is 4, "daily-claiming");
            Assert.False(game.CanTap($"{Popup}/Claim"));
            Assert.Equal(counters, game.Counters());
            game.WaitUntilGone(Popup + "/Body");
            game.CloseStartPopups();
            Assert.NotEqual(counters, game.Counters());
            // The check above only proves that something changed; this one proves that the amounts
            // are right.
            AssertCountersEqualTheServers(game);
        }

        // The fifth claim also paid a milestone's spins, which the event leaves out.
        Assert.Contains("claim_daily_bonus day_number=5 coins=80000 spins=0", game.AnalyticsEvents());

        void Snapshot(bool isWanted, string name)
        {
            if (isWanted)
            {
                game.Snapshot(name);
            }
        }
    });

    [Fact]
    public void Only_a_video_watched_to_its_end_doubles_the_reward() => Playthrough.Run(game =>
    {
        game.LeaveMenu();
        var before = Me.Progress.Coins!.Value;
        game.StartVideo($"{Popup}/Double");
        game.CloseVideo();
        // Closing the video early must not even send a claim, so the reward is still there for the
        // second attempt.
        Assert.Equal(0, game.Server.CountRequests(ClaimRoute));

        game.WatchVideo($"{Popup}/Double");
        Assert.Contains("ad_daily_reward", game.AnalyticsEvents());
        // Twice the 20,000 coins that the plain first claim pays in the next test.
        game.WaitForText((before + 40_000).ToMoneyString(), "CoinsCounter");
        game.CloseStartPopups();
    });

    [Fact]
    public void A_closed_or_failed_reward_can_still_be_claimed_and_a_paid_one_is_not_offered_again() => Playthrough.Run(game =>
    {
        game.AllowErrors("POST request failed", "injected", "Failed to claim daily reward");
        game.EnterGameplay();
        // Read before the reload and the failed claim, so the total expected later contains
        // exactly one reward.
        var before = Me.Progress.Coins!.Value;
        Reload(game);
        game.Server.Fail(ClaimRoute, Fault.Error);
        game.Tap($"{Popup}/Claim");
        game.WaitForLog("Failed to claim daily reward");
        // The button has to come back after the failure, or the player could not try again.
        game.WaitUntilTappable($"{Popup}/Claim");

        // The next start popup waits for the calendar, which stays for another try.
        game.Wait(3);
        Assert.Equal([nameof(DailyRewardPopup)], game.All<Popup>().Where(popup => popup.IsShown).Select(popup => popup.GetType().Name));
        game.Tap($"{Popup}/Claim");
        game.WaitForText((before + 20_000).ToMoneyString(), "CoinsCounter");
        game.CloseStartPopups();

        // The reward is paid by now, so this load must log that there is nothing to claim.
        Reload(game);
        game.WaitForLog("No daily reward to claim. Returning...");
        game.CloseStartPopups();
    });

    [Fact]
    public void A_reward_that_was_claimed_elsewhere_closes_the_calendar() => Playthrough.Run(game =>
    {
        game.LeaveMenu();
        game.WaitUntilTappable($"{Popup}/Claim");
        // Claims by a direct request while the popup is open, so the popup still offers a reward
        // that the server has already paid.
        game.Await(ClaimDailyRewardRequest.Send(doubled: false));
        game.Tap($"{Popup}/Claim");
        game.WaitForLog("Failed to claim daily reward (NothingToClaim)");
        game.WaitUntilGone($"{Popup}/Claim");
        game.CloseStartPopups();
    });

    private static void ComeBackAfter(RunningGame game, int days)
    {
        // Zero days means the first visit, where the popup comes from the launch itself and no
        // reload is needed.
        if (days > 0)
        {
            game.Server.SkipTime(TimeSpan.FromDays(days));
            Reload(game);
        }

        game.WaitUntilTappable($"{Popup}/Claim");
    }

    private static void Reload(Pilot game)
    {
        game.Get<ScenesTransitionController>().LoadScene(SceneIndex.Gameplay);
        game.WaitForScene(SceneIndex.Gameplay);
    }

    private static void AssertCountersEqualTheServers(RunningGame game)
    {
        var server = game.Await(RemoteProgressRequest.Send(null, null))!;
        // Polls for up to two seconds, since the counters may still be on their way to the new
        // totals when the server answers.
        game.WaitUntil(() => game.Counters() == (server.Coins, server.Spins), seconds: 2);
    }
}
