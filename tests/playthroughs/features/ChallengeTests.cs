/*
 * Follows the token challenge from its overview popup through the progress bar to its reward and
 * the change to another theme. The numbers hang together: a landing on the challenge's cell gives
 * 3 tokens at the lowest bet, and RaiseTheBetToTen turns that into 30. Two tests use this to fill
 * two levels in one move and then check when the prize reaches the counters, by collecting it or
 * by ending the scene. The rigged throws make the landings certain.
 */
namespace Gildmoor.Playthroughs;

public class ChallengeTests
{
    private const string Progress = "ChallengeButton/Progress";

    [TourStop]
    public void Tokens_fly_to_the_bar_and_the_overview_tells_the_rules() => Playthrough.Run(game =>
    {
        game.LeaveMenu();
        game.DismissPopupsUntil(() => game.IsShown(nameof(CCOverviewPopup)), "the challenge's start popup");
        game.Wait(1);
        game.Snapshot("challenge-pearls");
        string[] ways = ["Attack", "Steal", "Cell"];
        Assert.Equal(["1", "2", "3"], ways.Select(way => game.Text($"CCOverviewPopup/{way}/Count")));
        game.CloseStartPopups();

        game.ThrowOnto(BoardCellType.CC);
        game.WaitForLog("Processing Collectible Challenge");
        // The token is caught in flight, so the bar can be checked both before and after it lands.
        var token = game.WaitFor("CC_ProgressBar/Token");
        game.Wait(0.4f);
        game.Snapshot("challenge-tokens");
        Assert.Equal("0/10", game.Text(Progress));
        // The token keeps its normal scale on the way; a change in it marks the landing, and the
        // text may count up only after that.
        game.WaitUntil(() => token.Scale != Vector2.One, "a token to land on the bar");
        game.WaitUntilUnblocked();
        Assert.Equal("3/10", game.Text(Progress));

        game.Tap("ChallengeButton");
        Assert.Equal("3/10", game.Text("CCOverviewPopup/Progress"));
        var time = game.Text("CCOverviewPopup/Timer");
        game.WaitUntil(() => game.Text("CCOverviewPopup/Timer") != time);
        game.Tap("CCOverviewPopup/Close");
        // The popup must leave the scene altogether and not merely be hidden.
        game.WaitUntil(() => game.All<CCOverviewPopup>().Count == 0);
    });

    [TourStop]
    public void Two_levels_in_one_move_fill_the_bar_twice_and_pay_once_after_the_popup() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        RaiseTheBetToTen(game);
        var (coins, spins) = game.Counters();

        game.ThrowOnto(BoardCellType.CC);
        // The 30 tokens fill the first level's 10 and the second's 20 exactly, which is why the
        // third starts at 0/35. The full states pass by, so they are awaited in this order.
        game.WaitUntil(() => game.Text(Progress) == "10/10");
        game.WaitUntil(() => game.Text(Progress) == "20/20");
        game.Snapshot("challenge-full");
        game.WaitFor(nameof(CCRewardPopup));

        // Even a refresh behind the popup must not give the prize away.
        game.RefreshCounters();
        game.Snapshot("challenge-reward");
        // The bet of ten spins is already paid, but none of the prize may show yet.
        Assert.Equal((coins, spins - 10), game.Counters());
        Assert.Equal(50_000L.ToMoneyString(), game.Text("CCRewardPopup/Coins/Amount"));
        Assert.Equal("10", game.Text("CCRewardPopup/Spins/Amount"));

        game.Tap("CCRewardPopup/Collect");
        game.WaitUntilUnblocked();
        game.Wait(2);
        // The prize's ten spins make up for the bet, so the spins are back where they began.
        Assert.Equal((coins + 50_000, spins), game.Counters());
        Assert.Equal("0/35", game.Text(Progress));
        Assert.Contains("earn_challenge_token", game.AnalyticsEvents());
        Assert.Contains("earn_challenge_reward", game.AnalyticsEvents());
    });

    [Fact]
    public void A_scene_that_ends_behind_the_popup_releases_the_prize() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        RaiseTheBetToTen(game);
        var (coins, spins) = game.Counters();
        game.ThrowOnto(BoardCellType.CC);
        game.WaitFor(nameof(CCRewardPopup));

        // The prize is never collected here; ending the scene has to let it through to the
        // counters all the same.
        game.ReloadGameplay();
        Assert.Equal((coins + 50_000, spins), game.Counters());
    });

    [TourStop]
    public void A_new_key_stops_auto_move_and_brings_the_other_theme() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        // Time moves on while the scene is running, so the game learns of the new challenge only
        // from its next throw.
        game.Server.SkipTime(TimeSpan.FromDays(2));
        game.RigNextThrow(BoardCellType.CC);
        game.StartAutoMove();
        game.WaitUntil(() => game.Get<ScenesTransitionController>().IsLoadingScene);
        Assert.False(game.Get<PlayerMoveController>().IsMoving);
        // Auto-move would go on throwing, so a single request shows that it stopped after the
        // first.
        Assert.Equal(1, game.Server.CountRequests("throw_dice"));

        game.WaitForScene(SceneIndex.Gameplay);
        game.DismissPopupsUntil(() => game.IsShown(nameof(CCOverviewPopup)), "the challenge's start popup");
        game.Wait(1);
        game.Snapshot("challenge-compasses");
        Assert.Equal("cc_compasses_title".Localize(), game.Text("CCOverviewPopup/Title"));
        game.CloseStartPopups();
        game.Snapshot("challenge-compasses-board");
        // The tokens from that one throw count towards the new challenge.
        Assert.Equal("3/10", game.Text(Progress));
    });

    /// <summary>
    /// Taps once for each bet below ten, which presumes that the bet stands at the first entry:
    /// with bets of 1, 3 and 10 it would tap twice. The assertion catches a start from anywhere
    /// else.
    /// </summary>
    private static void RaiseTheBetToTen(Pilot game)
    {
        foreach (var _ in Me.Progress.Bets!.TakeWhile(bet => bet < 10))
        {
            game.Tap("BetButton");
        }

        Assert.Equal(10, game.Get<BetController>().Bet);
    }
}
