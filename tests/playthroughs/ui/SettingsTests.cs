/*
 * Walks through the side menu and the settings popup: the places they lead to, the audio and
 * language switches, and signing in and out. The tests drive the game by taps and compare what is
 * shown with the state behind it, such as PlayerPrefsManager, Me and the current screen. Changing
 * the language and signing in both load the Gameplay scene again, so start popups have to be
 * closed before the next step. Signing out ends in the Menu scene instead.
 */
using Gildmoor.Auth;

namespace Gildmoor.Playthroughs;

public class SettingsTests
{
    [TourStop]
    public void The_side_menu_blocks_swipes_and_leads_to_its_places() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        var screens = game.Get<GameScreensController>();
        game.Snapshot("side-menu-button");
        Assert.True(game.IsShown("SideMenuButton/BadgeCount"));
        game.Tap("SideMenuButton");
        game.Wait(0.6f);
        game.Snapshot("side-menu");
        game.Get<IGameConfig>().Get(out List<GiftConfig>? gifts);
        // The expected reward is read from the game's config, so the check follows a change of the
        // gift's size.
        Assert.Equal($"+{gifts!.Single(gift => gift.Type == GiftType.SignInFB).Reward.Spins}", game.Text("SideMenu/Reward"));
        Assert.True(game.IsShown("BuildEntry/Echo"));
        Assert.False(game.Get<SwipeRecognizer>().CanSwipe);
        // A tap beside the menu closes it, and swiping must be possible again once it has gone.
        game.TapAt(new Vector2(-400, 0));
        game.WaitUntilGone("SideMenu");
        Assert.True(game.Get<SwipeRecognizer>().CanSwipe);

        game.ChooseInSideMenu("NewsEntry");
        game.WaitFor("NoNews");
        game.Wait(0.5f);
        game.Snapshot("news-none");
        Assert.False(game.IsShown("SideMenu"));
        game.Tap("NewsPopup/Close");

        game.ChooseInSideMenu("ShopEntry");
        game.Tap("ShopPopup/Close");
        game.ChooseInSideMenu("FriendsEntry");
        game.Tap("CommunityPopup/Close");
        game.ChooseInSideMenu("MapEntry");
        game.WaitUntil(() => screens.CurrentScreen!.Type == GameScreenType.Map);
        game.WaitUntilUnblocked();
        game.Await(game.Get<MapController>().CloseMap());
        // Goes to the board first, so that finding the village page after BuildEntry shows that
        // the entry turned the page itself.
        game.Swipe(Vector2.UnitY);
        game.WaitUntilTappable("ThrowButton");
        game.ChooseInSideMenu("BuildEntry");
        game.Tap("UpgradePopup/Close");
        Assert.Equal(GameScreenType.Progress, screens.CurrentScreen!.Type);
        game.ChooseInSideMenu("WheelEntry");
        game.WaitUntilTappable("SpinButton");
        game.Tap("BackButton");
        game.WaitUntilTappable("ThrowButton");
    });

    [TourStop]
    public void The_settings_switch_the_audio_and_the_language() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        game.ChooseInSideMenu("SettingsEntry");
        game.Tap("MusicToggle");
        game.Wait(0.4f);
        game.Snapshot("settings");
        // Only the music was tapped, so the sound must still be on. The checks below compare the
        // saved state, the icons and the Tumbler values, sorted by name so that music comes first.
        Assert.Equal((false, true), (PlayerPrefsManager.IsMusicOn, PlayerPrefsManager.IsSoundOn));
        Assert.True(game.IsShown("MusicToggle/Off") && game.IsShown("SoundToggle/On"));
        Assert.Equal(["MusicToggle", "SoundToggle"], game.All<Tumbler>().Select(tumbler => tumbler.Node.Name).Order());
        Assert.Equal([false, true], game.All<Tumbler>().OrderBy(tumbler => tumbler.Node.Name).Select(tumbler => tumbler.Value));
        Assert.Equal(Me.Progress.Id, game.Text("UserId"));

        // The current language changes nothing, and closing the list leads back.
        var current = LanguagePref.LocalizationLanguage;
        game.Tap("LanguageButton");
        game.Tap($"Languages/{current}");
        game.Wait(0.4f);
        game.Snapshot("settings-languages");
        game.Tap("SelectLanguagePopup/Close");
        game.Tap("SoundToggle");
        Assert.False(PlayerPrefsManager.IsSoundOn);

        game.Tap("LanguageButton");
        game.WaitFor("Languages");
        // Leaves out the current language. With English current the rest is German and Russian,
        // and the last one, Russian, is chosen below. With Russian current the last is German,
        // which is why two translations are expected further down.
        string[] others = [.. new[] { "English", "German", "Russian" }.Except([current])];
        // The current language is listed first, followed by the others in their fixed order.
        Assert.Equal([current, .. others], game.Texts("Languages"));

        // The packed sheet serves when the server's cannot be had.
        using var outage = game.Server.FailAlways("spreadsheets", Fault.Error);
        game.Tap($"Languages/{others[^1]}");
        game.WaitForScene(SceneIndex.Gameplay);
        game.CloseStartPopups();
        game.ChooseInSideMenu("SettingsEntry");
        game.WaitForText(others[^1] == "Russian" ? "Настройки" : "Einstellungen", "SettingsPopup");
        game.Tap("SettingsPopup/SignIn");
        game.WaitForText(others[^1] == "Russian" ? "Отмена" : "Abbrechen", "SignInSheet");
        game.Wait(0.4f);
        game.Snapshot("settings-sign-in-sheet");
        game.Tap("SignInSheet/Cancel");
        game.Tap("SettingsPopup/Close");
    });

    [Fact]
    public void A_guest_signs_in_and_out_from_the_settings() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        // Read while still a guest. Finding the same id after signing in shows that the guest's
        // progress was kept and not replaced by another account's.
        var id = Me.Progress.Id;
        game.ChooseInSideMenu("SettingsEntry");
        game.Get<IGameConfig>().Get(out List<GiftConfig>? gifts);
        Assert.Equal($"+{gifts!.Single(gift => gift.Type == GiftType.SignInFB).Reward.Spins}", game.Text("SettingsPopup/Reward"));
        Assert.False(game.IsShown("SettingsPopup/SignOut"));
        game.Tap("SettingsPopup/SignIn");
        game.SignInAs("Anna Lee");
        // The scene being left is Gameplay too, so wait for loading to begin first. Otherwise the
        // next wait could be met by the old scene.
        game.WaitUntil(() => game.Get<ScenesTransitionController>().IsLoadingScene);
        game.WaitForScene(SceneIndex.Gameplay);
        game.CloseStartPopups();
        Assert.Equal((id, AuthType.Facebook), (Me.Progress.Id, Me.Instance.AuthManager.CurrentAuthType));

        game.ChooseInSideMenu("SettingsEntry");
        // Signing in swaps the buttons: SignIn disappears, and SignOut, hidden from a guest, can
        // now be tapped.
        Assert.False(game.IsShown("SettingsPopup/SignIn"));
        game.Tap("SettingsPopup/SignOut");
        game.WaitForScene(SceneIndex.Menu);
        // Reaching the guest button shows that the onboarding is ready for a new choice, not
        // merely that the scene has loaded.
        game.WaitUntilTappable("Onboarding/Guest");
        Assert.False(Me.Instance.AuthManager.IsAuthenticated);
    });

    [TourStop]
    public void A_guest_signs_in_and_out_from_the_side_menu() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        var id = Me.Progress.Id;
        // Kept from before the scene reload and read again after it, so the check relies on the
        // same manager staying in use.
        var auth = Me.Instance.AuthManager;
        game.ChooseInSideMenu("SignIn");
        game.SignInAs("Anna Lee");
        game.WaitUntil(() => game.Get<ScenesTransitionController>().IsLoadingScene);
        game.WaitForScene(SceneIndex.Gameplay);
        game.CloseStartPopups();
        Assert.Equal((id, AuthType.Facebook), (Me.Progress.Id, auth.CurrentAuthType));
        game.Tap("SideMenuButton");
        // Gives the menu time to come to rest before the picture is taken.
        game.Wait(0.6f);
        game.Snapshot("side-menu-signed-in");
        Assert.False(game.IsShown("SideMenu/SignIn"));

        game.Tap("SideMenu/SignOut");
        game.WaitForScene(SceneIndex.Menu);
        game.WaitUntilTappable("Onboarding/Guest");
    });
}
