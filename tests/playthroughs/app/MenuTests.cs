/*
 * Plays the ways from the start menu into the game: as a guest, signed in, on an iPhone, with a
 * refused version, and without a server. Most tests run one game through Playthrough.Run. Those
 * about restarts or accounts build a World with devices of their own, since a player must outlast
 * a run or be met from a second device. There, a device has to quit before it plays again.
 */
using Gildmoor.Auth;
using Gildmoor.Platform;

namespace Gildmoor.Playthroughs;

public class MenuTests
{
    [TourStop]
    public void A_new_player_consents_and_sets_sail_as_a_guest() => Playthrough.Run(game =>
    {
        game.WaitUntilTappable("ConsentPopup/Accept");
        game.Snapshot("start-consent");
        Assert.Contains(game.Sounds, sound => sound.Contains("Menu"));
        game.Tap("ConsentPopup/Accept");

        game.WaitUntilTappable("Onboarding/Guest");
        game.Snapshot("start-menu");
        game.Tap("Onboarding/SignIn");
        game.Type("SignInSheet/Name", "Marina Gale");
        game.Snapshot("start-sign-in-sheet");
        game.Tap("SignInSheet/Cancel");
        // Cancelling the sheet must leave nobody signed in, even with a name typed, and the
        // guest's way still open.
        Assert.Equal(AuthType.None, Me.Instance.AuthManager.CurrentAuthType);

        game.Tap("Onboarding/Guest");
        game.WaitUntilTappable("PlayAsGuestPopup/PlayAsGuest");
        game.Snapshot("start-guest");
        game.Tap("PlayAsGuestPopup/PlayAsGuest");
        game.Wait(1.5f);
        game.Snapshot("start-loading");

        game.WaitForScene(SceneIndex.Gameplay);
        Assert.True(Me.Instance.AuthManager.IsAnonymous);
        Assert.Equal(ServerEnvType.Prod, ApplicationConfig.ServerEnv);
        Assert.NotNull(Me.Progress.CurrentLayer);
        game.CloseStartPopups();
    });

    [Theory]
    [InlineData(null)]
    [InlineData("Marina Gale")]
    public void A_restart_brings_back_the_same_player_and_no_file_or_log_shows_a_token(string? name)
    {
        using var world = new World();
        var device = world.NewDevice();
        var first = device.Play(game => Enter(game, name));
        device.Quit();

        var second = device.Play(game => Enter(game, name));

        Assert.Equal(first.Id, second.Id);
        // Both players sign in during the first run. In the second only the guest's log shows
        // "Signing in" again, while the named player comes back without it.
        Assert.Equal((true, name is null), (first.WasAsked, second.WasAsked));

        static (string? Id, bool WasAsked) Enter(RunningGame game, string? name)
        {
            game.EnterGameplay(name);
            // All files in the data folder and the whole log are joined into one text, so one
            // search covers them.
            var texts = Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories).Select(File.ReadAllText);
            var everything = string.Concat(texts.Concat(game.LogLines));
            Assert.False(everything.Contains(AuthManager.AuthToken), "The server's token is readable.");
            // A guest has no social login, and then this check passes without a search.
            Assert.False(
                Phone.Social.Login is { } login && everything.Contains(login.AccessToken), "The social token is readable.");
            return (Me.Progress.Id, game.LogLines.Contains("[Gildmoor.Auth]: Signing in"));
        }
    }

    [TourStop]
    public void A_guest_who_signs_in_to_a_played_account_may_keep_the_guests_progress() => Choose("Current");

    [Fact]
    public void A_guest_who_signs_in_to_a_played_account_may_keep_the_accounts_progress() => Choose("Alternative");

    [TourStop]
    public void A_refused_version_leads_only_to_the_store() => Playthrough.Run(game =>
    {
        game.Config = game.Config with { AppVersion = "0.9.0" };
        game.WaitUntilTappable("UpdateGamePopup/Update");
        game.Snapshot("start-update");
        game.Tap("UpdateGamePopup/Update");
        game.WaitForText("market://details?id=co.krelloc.quorvin");
        game.Tap("LinkSheet/Confirm");
        // After the visit to the store the same popup is back, and the menu behind it is still not
        // shown.
        game.WaitUntilTappable("UpdateGamePopup/Update");
        Assert.False(game.IsShown("Onboarding/Guest"));
    });

    [TourStop]
    public void Without_a_server_the_error_is_readable_and_the_start_goes_on_once_it_is_back() => Playthrough.Run(game =>
    {
        game.AllowErrors("TimeoutException");
        game.Server.Stop();
        game.WaitUntilTappable("MessagePopup/Confirm");
        game.Snapshot("start-connection-lost");
        Assert.Equal("connection_lost_title".Localize(), game.Text("MessagePopup/Title"));

        // The first confirmation tries again while the server is still down and must bring the
        // message back. The server returns before the second, which then leads on into the game.
        game.Tap("MessagePopup/Confirm");
        game.WaitUntilTappable("MessagePopup/Confirm");
        game.Server.Start();
        game.Tap("MessagePopup/Confirm");
        game.EnterGameplay();
    });

    [Fact]
    public void An_iPhone_also_offers_its_own_sign_in() => Playthrough.Run(game =>
    {
        // The platform is set before the menu comes up, as the menu offers the Apple button by it.
        Phone.Device = new DesktopDevice { Platform = RuntimePlatform.IPhone };
        game.Tap("ConsentPopup/Accept");
        game.Tap("Onboarding/Apple");
        game.Tap("AppleSheet/Confirm");
        game.WaitForScene(SceneIndex.Gameplay);
        Assert.True(game.Get<AppleAuthProvider>().IsAuthenticated);
        game.CloseStartPopups();
    });

    /// <summary>
    /// Makes two players in one world, the account "Marina" with 1,250,000 coins on one device and
    /// a guest with 82,000 on another. The guest's device then signs in as Marina and has to
    /// choose. "Current" keeps the guest's id, "Alternative" takes the account's.
    /// </summary>
    private static void Choose(string cell)
    {
        using var world = new World();
        var account = world.NewDevice().Play(game => MakeProgress(game, "Marina"));
        var device = world.NewDevice();
        var guest = device.Play(game => MakeProgress(game, null));
        device.Quit();

        device.Play(game =>
        {
            game.Tap("Onboarding/SignIn");
            game.SignInAs("Marina");
            game.WaitUntilTappable($"AlternativeProgressPopup/{cell}/Play");
            game.Snapshot("start-two-progresses");
            game.Tap($"AlternativeProgressPopup/{cell}/Play");
            game.WaitForScene(SceneIndex.Gameplay);
            Assert.Equal(cell == "Current" ? guest : account, Me.Progress.Id);
            game.CloseStartPopups();
        });

        static string? MakeProgress(RunningGame game, string? name)
        {
            game.EnterGameplay(name);
            game.Cheat("coins", name is null ? 82_000 : 1_250_000);
            return Me.Progress.Id;
        }
    }
}
