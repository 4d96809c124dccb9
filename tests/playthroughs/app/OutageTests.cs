/*
 * Takes the server away either before the guest signs in or while the gameplay scene loads, waits
 * half a minute, and counts what the log gained. Only in the second case was the channel open
 * before, so only there is its reopening awaited.
 */
namespace Gildmoor.Playthroughs;

/// <summary>A server that goes away costs the log a handful of lines, and the game finds it again once it is back.</summary>
public sealed class OutageTests
{
    private const int MostLines = 150;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_server_that_goes_away_costs_few_lines_and_the_channel_opens_again_soon_after_its_return(bool isInPlay) =>
        Playthrough.Run(game =>
        {
            game.AllowErrors("");
            var (transitions, channel) = (game.Get<ScenesTransitionController>(), game.Get<WsController>());
            game.WaitUntil(() => game.IsShown("ConsentPopup") || game.IsShown("Onboarding/Guest"));
            if (game.IsShown("ConsentPopup"))
            {
                game.Tap("ConsentPopup/Accept");
            }

            if (!isInPlay)
            {
                game.Server.Stop();
            }

            game.Tap("Onboarding/Guest");
            game.Tap("PlayAsGuestPopup/PlayAsGuest");
            if (isInPlay)
            {
                game.WaitUntil(() => channel.IsOpen && transitions.IsLoadingScene);
                game.Server.Stop();
            }

            // Counted after the stop, so the lines of the start are left out.
            var before = CountLines(game);
            game.Wait(30);
            Assert.InRange(CountLines(game) - before, 0, MostLines);

            game.Server.Start();
            if (isInPlay)
            {
                // At worst the server returns just after a failed attempt, and a whole longest
                // pause goes by before the next.
                game.WaitUntil(() => channel.IsOpen, seconds: Backoff.LongestPause + 0.5f);
            }

            game.AllowBlockedInputAtEnd();
        });

    /// <summary>
    /// An entry with line breaks counts as several lines.
    /// </summary>
    private static int CountLines(RunningGame game) => game.LogLines.Sum(line => line.Count(letter => letter == '\n') + 1);
}
