/*
 * Spoils one request of the start-up at a time and checks that the player gets a message whose
 * button leads into the game. Recover is the common path: it plays as a guest until the message
 * shows, lifts the fault, confirms, and plays on until a move on the board succeeds.
 * PlayAsGuestUntil serves both halves, because a fault may strike before, between or after the
 * guest's steps. The last test goes its own way, as its fault hits one request only.
 */
namespace Gildmoor.Playthroughs;

public class StartUpFailureTests
{
    /// <summary>
    /// A web page in place of the JSON that a bundle's address should come in.
    /// </summary>
    private const string Page = "<html>Welcome aboard</html>";

    /// <summary>
    /// Each answer is given int.MaxValue times, so repeating the request cannot get past it. It
    /// ends only when Recover disposes it.
    /// </summary>
    [Theory]
    [InlineData("check_version", """{"message": "Bad gateway"}""")]
    [InlineData("auth/login", """{"status": "error"}""")]
    [InlineData("auth/login", """{"status": "maybe later", "result": {"auth_token": "t"}}""")]
    [InlineData("check_version", """{"success": "yes"}""")]
    [InlineData("online_progress", "{}")]
    [InlineData("village_config", "{}")]
    [InlineData("board_config", "{}")]
    [InlineData("get_level_bundle_url", Page)]
    [InlineData("get_bundle_url?key=mpo", """{"status": "bundle not found"}""")]
    public void Nonsense_from_the_server_brings_an_error_that_leads_into_the_game(string route, string answer) =>
        Playthrough.Run(game => Recover(game, game.Server.Answer(route, answer, int.MaxValue)));

    // Whatever goes wrong with the version check, there is nothing to do but try again.
    [Theory]
    [InlineData("check_version", Fault.Timeout, "connection_lost_title")]
    [InlineData("check_version", Fault.Empty, "connection_lost_title")]
    [InlineData("check_version", Fault.Rubbish, "connection_lost_title")]
    [InlineData("auth/login", Fault.Timeout, "connection_lost_title")]
    [InlineData("auth/login", Fault.Empty, "default_error_title")]
    [InlineData("online_progress", Fault.Timeout, "connection_lost_title")]
    [InlineData("online_progress", Fault.Rubbish, "default_error_title")]
    public void So_does_a_start_up_request_that_gets_no_usable_answer(string route, Fault fault, string title) =>
        Playthrough.Run(game =>
        {
            game.AllowErrors("TimeoutException");
            // The title depends on the route as well as on the fault: an empty answer is a lost
            // connection for the version check but a default error for the login.
            Recover(game, game.Server.FailAlways(route, fault), title);
        });

    [Fact]
    public void So_does_a_download_that_never_answers() =>
        Playthrough.Run(game => Recover(game, game.Server.FailAlways("progress_layer.bundle", Fault.Timeout)));

    [Fact]
    public void An_error_that_outlasts_its_load_still_starts_the_scene_again() => Playthrough.Run(game =>
    {
        // Only the first of the scene's two state requests fails, and that is the one which brings the player's name.
        game.AllowErrors("TimeoutException");
        game.Server.Fail("online_progress");
        game.LeaveMenu("Marina");

        game.Tap("MessagePopup/Confirm");

        // The request that brings the name has failed, so the name can only come from one sent
        // after the confirmation. That makes it the proof of a second load.
        game.WaitUntil(() => Me.Instance.Player.FirstName == "Marina");
        game.WaitForScene(SceneIndex.Gameplay);
        game.CloseStartPopups();
    });

    /// <summary>
    /// Takes over the fault and disposes it once the message is up but before it is confirmed, or
    /// the new attempt would run into the same fault. Without a title, any message will do.
    /// </summary>
    private static void Recover(RunningGame game, IDisposable fault, string? title = null)
    {
        game.AllowErrors("Error response", "Error occured during auth", "Asset bundle error");
        using (fault)
        {
            PlayAsGuestUntil(game, () => game.IsShown("MessagePopup/Confirm"));
        }

        if (title is not null)
        {
            Assert.Equal(title.Localize(), game.Text("MessagePopup/Title"));
        }

        game.Tap("MessagePopup/Confirm");
        game.WaitUntilGone("MessagePopup/Confirm");
        PlayAsGuestUntil(game, () => game.Get<ScenesTransitionController>().CurrentSceneIndex == SceneIndex.Gameplay);
        game.WaitForScene(SceneIndex.Gameplay);
        game.CloseStartPopups();
        game.MoveOnto(BoardCellType.Coins);
    }

    /// <summary>
    /// Taps through whichever guest steps come up, none to three of them, and returns as soon as
    /// the condition holds. A step already taken in the first half simply does not appear in the
    /// second.
    /// </summary>
    private static void PlayAsGuestUntil(RunningGame game, Func<bool> isDone)
    {
        string[] steps = ["ConsentPopup/Accept", "Onboarding/Guest", "PlayAsGuestPopup/PlayAsGuest"];
        foreach (var _ in steps)
        {
            // Either outcome ends the wait; the condition is then checked first, so no step is
            // tapped once the goal is reached.
            game.WaitUntil(() => isDone() || steps.Any(game.CanTap));
            if (isDone())
            {
                return;
            }

            game.Tap(steps.First(game.CanTap));
            // Gives the tapped button time to go, so that the next pass does not tap it again.
            game.Wait(0.5f);
        }

        game.WaitUntil(isDone);
    }
}
