/*
 * Follows the tournament from invitation to prize, together with its leaderboard and the ways its
 * requests can fail. A throw onto an attack or steal cell scores, which puts the player on a
 * leaderboard of twelve rows. EndTheTournament then skips a day and refreshes, so that the prize
 * arrives and its popup opens. The tests compare the counters on screen with the real balances,
 * because a prize stays off the counters until it is claimed.
 */
namespace Gildmoor.Playthroughs;

public class TournamentTests
{
    private const int RefilledSpins = 50;
    private const string ClaimRoute = "tournament/claim_reward";
    private const string Leaderboard = nameof(TournamentLeaderboardPopup);

    [TourStop]
    public void An_invited_player_scores_joins_the_leaderboard_and_is_consoled() => Playthrough.Run(game =>
    {
        // The first record of a run counts as a new tournament, which invites once more after the start popups.
        using (game.Server.Hold("get_group_info"))
        {
            game.LeaveMenu();
            Me.Progress.Tournament.Update(Me.Progress.Tournament.TournamentData.CurrentValue!);
        }

        game.DismissPopupsUntil(() => game.IsShown(nameof(TournamentInvitationPopup)), "the invitation");
        game.Wait(1);
        game.Snapshot("tournament-invitation");
        // Both invitations have the same type and name, so only the instance tells the second one
        // from the first.
        var invitation = game.Get<TournamentInvitationPopup>();
        game.Tap("TournamentInvitationPopup/Play");
        game.WaitUntil(() => game.IsShown(nameof(TournamentInvitationPopup)) && game.Get<TournamentInvitationPopup>() != invitation,
            "the invitation again");
        game.Tap("TournamentInvitationPopup/Play");
        game.Wait(2);
        Assert.False(PopupsManager.IsAnyPopupOpened);

        // ThrowOnto leaves the move open, so the leaderboard can be examined before FinishMove
        // completes it.
        game.ThrowOnto(BoardCellType.Attack);
        game.DismissPopupsUntil(() => game.IsShown(Leaderboard), "the leaderboard");
        Assert.False(game.Get<PlayerMoveController>().IsMoving);
        game.Wait(0.6f);
        game.Snapshot("tournament-leaderboard");
        game.Wait(2);
        game.Snapshot("tournament-own-place");
        Assert.Equal(12, game.All<TournamentCompetitorCard>().Count);
        Assert.Equal("3", game.Get<TournamentLeaderboardPopup>().PlayerCard!.Node.Child("Score").Require<Engine.Label>().Text);
        game.FinishMove();

        game.Wait(2);
        // The spins are dropped because the day skipped next fills them up to RefilledSpins
        // anyway; only the coins must stay the same.
        var (coins, _) = game.Counters();
        var prize = EndTheTournament(game);
        game.WaitFor(nameof(TournamentConsolationPopup));
        game.Snapshot("tournament-consolation");
        // The prize is already known but not collected, so the counters must not show it yet.
        Assert.Equal((coins, RefilledSpins), game.Counters());

        game.Tap("TournamentConsolationPopup/Collect");
        game.FinishMove();
        game.Wait(2);
        Assert.Equal((coins + prize.Coins!.Value, RefilledSpins + prize.Spins!.Value), game.Counters());
        // Exactly one claim went out, so the prize was not paid twice.
        Assert.Equal(1, game.Server.CountRequests(ClaimRoute));
    });

    [TourStop]
    public void A_prize_won_while_away_stays_off_the_counters_until_it_is_claimed() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        // Taps until the bet is at least 10, so that two steals score enough for first place.
        while (game.Get<BetController>().Bet < 10)
        {
            game.Tap("BetButton");
        }

        game.MoveOnto(BoardCellType.Steal);
        game.MoveOnto(BoardCellType.Steal);
        game.Wait(2);
        var (coins, _) = game.Counters();

        game.Server.SkipTime(TimeSpan.FromDays(1));
        game.Get<ScenesTransitionController>().ReloadScene();
        game.WaitForScene(SceneIndex.Gameplay);
        // The reload must not reveal the prize: the coins are as before the absence and the spins
        // are just the refill.
        Assert.Equal((coins, RefilledSpins), game.Counters());
        game.DismissPopupsUntil(() => game.IsShown(nameof(TournamentVictoryPopup)), "the victory");
        game.Wait(1.5f);
        game.Snapshot("tournament-victory");
        Assert.Equal("1", game.Text("TournamentVictoryPopup/Place"));

        game.CloseStartPopups();
        game.Wait(2);
        // Equal to the base values means that nothing is held back any more once the popups are
        // closed.
        Assert.Equal((Me.Progress.Coins!.BaseValue, Me.Progress.Spins!.BaseValue), game.Counters());
        // The 60 spins of the prize come on top of the refilled 50, which makes 110.
        Assert.Equal(RefilledSpins + 60, Me.Progress.Spins.Value);
    });

    [Fact]
    public void A_failed_claim_releases_the_prize_and_the_board() => Playthrough.Run(game =>
    {
        game.AllowErrors("request failed", "Error response", "Failed to claim tournament reward");
        game.EnterGameplay();
        // The player has to score first, since EndTheTournament expects a prize to be there.
        game.MoveOnto(BoardCellType.Attack);
        EndTheTournament(game);

        game.Server.Fail(ClaimRoute, Fault.Error);
        game.Tap("TournamentConsolationPopup/Collect");
        game.WaitForLog("Failed to claim tournament reward");
        game.FinishMove();
        game.Wait(2);
        // The claim failed, yet the counters must agree with the balances again and no input block
        // may remain.
        Assert.Equal((Me.Progress.Coins!.BaseValue, Me.Progress.Spins!.BaseValue), game.Counters());
        Assert.Empty(game.InputBlocks);
    });

    [Fact]
    public void The_leaderboard_fills_its_rows_a_few_a_frame_while_it_fades_in() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        game.MoveOnto(BoardCellType.Attack);

        game.Tap("TournamentButton");
        var rowsByFrame = new List<int>();
        // Steps frame by frame until the last count is 12. The limit of 600 frames turns a
        // leaderboard that never fills into a failed assertion instead of an endless loop.
        for (var frame = 0; frame < 600 && rowsByFrame is not [.., 12]; frame++)
        {
            game.Step();
            // Frames before the popup exists are left out, so the first entry is the popup's first
            // visible state.
            if (game.All<TournamentLeaderboardPopup>().Count > 0)
            {
                rowsByFrame.Add(game.All<TournamentCompetitorCard>().Count);
            }
        }

        // The tap itself plays a frame or two, so the popup may already hold a few rows when it is first seen.
        Assert.Equal(12, rowsByFrame[^1]);
        Assert.InRange(rowsByFrame[0], 1, 2 * LeaderboardController.CardsPerFrame);
        for (var i = 1; i < rowsByFrame.Count; i++)
        {
            // Rows may pause but never vanish, and no frame may add more than CardsPerFrame.
            Assert.InRange(rowsByFrame[i] - rowsByFrame[i - 1], 0, LeaderboardController.CardsPerFrame);
        }

        var places = game.All<TournamentCompetitorCard>().Select(card => card.Node.Child("Place").Require<Engine.Label>().Text);
        // The cards must also come in order of place, from 1 to 12, with no gap or repeat.
        Assert.Equal(Enumerable.Range(1, 12).Select(place => $"{place}"), places);
        Assert.NotNull(game.Get<TournamentLeaderboardPopup>().PlayerCard);
        game.Tap($"{Leaderboard}/Close");
    });

    [Fact]
    public void A_failed_group_request_leaves_the_last_leaderboard() => Playthrough.Run(game =>
    {
        game.AllowErrors("request failed", "Error response");
        game.EnterGameplay();
        // The move brings in a group while requests still work, and that is the leaderboard the
        // failed request must fall back on.
        game.MoveOnto(BoardCellType.Attack);

        game.Server.Fail("get_group_info", Fault.Error);
        game.Tap("TournamentButton");
        WaitForTheRows(game);
        Assert.Equal(12, game.All<TournamentCompetitorCard>().Count);
        game.Tap($"{Leaderboard}/Close");
    });

    [Fact]
    public void An_update_that_breaks_down_lets_the_next_one_run() => Playthrough.Run(game =>
    {
        game.AllowErrors(nameof(NullReferenceException));
        game.EnterGameplay();
        game.MoveOnto(BoardCellType.Attack);

        // The null competitor makes the client throw while it handles the answer, which is a
        // different path from a failed request.
        game.Server.Answer("get_group_info", """{"result": {"group": [null]}}""");
        game.Tap("TournamentButton");
        game.WaitForLog(nameof(NullReferenceException));
        Assert.False(game.IsShown(Leaderboard));
        // An input block left behind by the exception would make the second tap below impossible.
        Assert.Empty(game.InputBlocks);

        game.Tap("TournamentButton");
        WaitForTheRows(game);
        Assert.Equal(12, game.All<TournamentCompetitorCard>().Count);
        game.Tap($"{Leaderboard}/Close");
    });

    [Fact]
    public void A_popup_waits_for_auto_move_and_opens_when_the_spins_have_run_out() => Playthrough.Run(game =>
    {
        game.AllowErrors("Not enough spins");
        game.EnterGameplay();
        // A single spin lets auto move make one throw and then stop for want of spins, which is
        // when the waiting leaderboard may open.
        game.SetSpins(1);
        game.RigNextThrow(BoardCellType.Attack);
        game.StartAutoMove();
        game.DismissPopupsUntil(() => game.IsShown(Leaderboard), "the leaderboard");
        Assert.False(game.Get<PlayerMoveController>().IsMoving);
        game.FinishMove();
    });

    [Fact]
    public void A_prize_that_comes_while_the_group_is_being_fetched_is_not_missed() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        game.MoveOnto(BoardCellType.Attack);
        using (game.Server.Hold("get_group_info"))
        {
            // What the countdown does when it ends.
            game.Get<TournamentManager>().UpdateDataAsync().Forget();
            // Skips the day while the first update is still waiting for the group. The prize found
            // by the second refresh must survive until the hold ends.
            EndTheTournament(game);
        }

        game.Tap("TournamentConsolationPopup/Collect");
        game.FinishMove();
    });

    [Fact]
    public void The_bundle_is_fetched_only_when_asked_for() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        var key = Me.Progress.Tournament.TournamentData.CurrentValue!.Key!;
        // The bundle must be absent first, or finding it after the load would prove nothing.
        Assert.DoesNotContain(LoadedBundles.Current.All, bundle => bundle.Name == key);

        game.Await(game.Get<TournamentManager>().LoadBundleAsync(key));
        var loaded = Assert.Single(LoadedBundles.Current.All, bundle => bundle.Name == key);
        Assert.NotNull(loaded.FindSprite(TournamentBundleMap.IconSprite));
    });

    /// <summary>
    /// Needs a player who has scored, because the reward is read without a null check. The order
    /// matters too: the refresh must follow the skip, since it is what fetches the prize returned
    /// here.
    /// </summary>
    private static PayoutData EndTheTournament(RunningGame game)
    {
        game.Server.SkipTime(TimeSpan.FromDays(1));
        game.RefreshCounters();
        return game.Get<TournamentManager>().RewardData!.Reward!;
    }

    // The rows join a few a frame while the popup fades in.
    private static void WaitForTheRows(RunningGame game)
    {
        game.WaitFor(Leaderboard);
        // The popup is found before its rows are complete, so counting them straight away would
        // give too few.
        game.WaitUntil(() => game.All<TournamentCompetitorCard>().Count >= 12, "the leaderboard's rows");
    }
}
