/*
 * Plays two countdowns past their end: the tournament's, which starts again at nearly a day, and
 * the challenge's, which stays at zero until a throw brings a new one. Both tests move the
 * server's clock to LastSeconds before the end, reload the scene and let the remaining seconds
 * pass in play.
 */
using System.Globalization;

namespace Gildmoor.Playthroughs;

public class CountdownTests
{
    private const string Zero = "00:00:00";
    private const int LastSeconds = 40;

    [Fact]
    public void The_tournament_runs_out_on_time_after_a_reload_and_the_next_one_counts_anew() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        // Taken before the clock moves, because the same expression evaluated after midnight would
        // name the following day.
        var midnight = Time.UtcNow.Date.AddDays(1);
        ReloadShortlyBefore(game, midnight);
        Assert.InRange((TournamentTime(game) - (midnight - Time.UtcNow)).TotalSeconds, -2, 2);

        game.WaitForText(Zero, "TournamentButton", LastSeconds);
        // Five seconds past zero the text should read about 23:59:55, well inside 23.9 to 24
        // hours.
        game.Wait(5);
        Assert.InRange(TournamentTime(game).TotalHours, 23.9, 24);
    });

    [Fact]
    public void The_challenge_rests_at_zero_until_a_move_brings_the_next_one() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        ReloadShortlyBefore(game, Time.UtcNow.AddSeconds(Me.Progress.CC!.TimeLeft));
        game.WaitForText(Zero, "ChallengeButton", LastSeconds);
        game.Wait(5);
        Assert.Equal(Zero, game.Text("ChallengeButton/Timer"));

        game.ThrowOnto(BoardCellType.CC);
        game.WaitUntil(() => game.Get<ScenesTransitionController>().IsLoadingScene);
        game.WaitForScene(SceneIndex.Gameplay);
        game.CloseStartPopups();
        Assert.NotEqual(Zero, game.Text("ChallengeButton/Timer"));
    });

    private static void ReloadShortlyBefore(RunningGame game, DateTime end)
    {
        // With an end at midnight and the time at 18:00:00, this skips 5:59:20 and leaves 40
        // seconds.
        game.Server.SkipTime(end.AddSeconds(-LastSeconds) - Time.UtcNow);
        game.ReloadGameplay();
    }

    private static TimeSpan TournamentTime(Pilot game) =>
        TimeSpan.Parse(game.Text("TournamentButton"), CultureInfo.InvariantCulture);
}
