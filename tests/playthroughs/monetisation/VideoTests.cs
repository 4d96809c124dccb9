/*
 * Plays through rewarded videos: what a finished, an abandoned and an unpaid one do to the purse,
 * the sound, the buttons and the journals. WatchVideo sees a video through, while StartVideo and
 * CloseVideo let a script act in between or stop early. Payment is checked both in Purse and in
 * the number of reward requests that the server received. AdEvents narrows a journal to its ad
 * entries so that their exact order can be compared.
 */
namespace Gildmoor.Playthroughs;

public sealed class VideoTests
{
    /// <summary>
    /// Read anew on each use and returned as a value tuple, so a stored copy keeps the old amounts
    /// and can be compared with a later reading in one step.
    /// </summary>
    private static (long Coins, int Spins) Purse => (Me.Progress.Coins!.Value, Me.Progress.Spins!.Value);
    private static bool IsAudible => Stage.Current.Service<AudioMixer>().Listening;

    [TourStop]
    public void A_finished_video_pays_its_own_button_in_silence_and_then_all_buttons_rest() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        var (before, shields) = (Purse, Me.Progress.Shields);
        game.Snapshot("video-buttons");

        game.StartVideo("RewardVideo");
        Assert.False(IsAudible);

        // A swipe that reached the board would take the button away, and the reward with it.
        game.Swipe(-Vector2.UnitY);
        // The waits add up, 4.9 seconds in all, so changing one moves every later picture.
        foreach (var (shot, seconds) in new[] { ("cast", 0.6f), ("heave", 1), ("whale", 1.9f), ("lift", 1.4f) })
        {
            game.Wait(seconds);
            game.Snapshot($"video-film-{shot}");
        }

        game.WaitForText(Localization.TranslatePhoneText("Reward earned"));
        game.Wait(0.5f);
        game.Snapshot("video-film-end");
        // The film has ended but is still open. The reward is requested only after it is closed.
        Assert.Equal(0, game.Server.CountRequests("ad_reward"));

        game.CloseVideo();
        game.WaitUntil(() => Purse != before);
        Assert.True(IsAudible);
        foreach (var count in new[] { "5", "4", "3", "2", "1" })
        {
            // Both buttons must show the same count, although only one video was watched.
            game.WaitUntil(() => game.Text("RewardVideo/Cooldown") == count && game.Text("ShieldVideo/Cooldown") == count);
            if (count == "3")
            {
                game.Snapshot("video-cooldown");
                // A tap during the cooldown must do nothing. The checks after the loop confirm it:
                // no film, the same shields and a single reward request.
                game.Tap("ShieldVideo");
            }
        }

        game.WaitUntilGone("RewardVideo/Resting");
        Assert.False(game.IsShown("HouseAd"));
        Assert.Equal(shields, Me.Progress.Shields);
        Assert.Equal(1, game.Server.CountRequests("ad_reward"));
        Assert.Equal(["ad_moneydice_impression", "ad_moneydice_reward", "ad_impression ad_type=Rewarded"], AdEvents(game));
        Assert.Contains(game.AnalyticsEvents(), entry => entry.StartsWith("earn_", StringComparison.Ordinal));
    });

    [Fact]
    public void A_video_that_is_closed_early_pays_nothing_but_counts_its_click() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        game.StartVideo("RewardVideo");
        game.Tap("HouseAd/LearnMore");
        game.Tap("AdSheet/Confirm");
        game.WaitForText(string.Format(Localization.TranslatePhoneText("Reward in {0}"), 1));
        // Lets 0.7 of the last second pass, so the film is closed just short of its reward.
        game.Wait(0.7f);
        game.CloseVideo();

        // The buttons rest even though nothing was paid.
        game.WaitFor("RewardVideo/Resting");
        game.WaitUntilGone("RewardVideo/Resting");
        Assert.True(IsAudible);
        Assert.Equal(0, game.Server.CountRequests("ad_reward"));
        Assert.Equal(["ad_moneydice_impression", "ad_click ad_type=Rewarded", "ad_moneydice_clicked"], AdEvents(game));
        // This journal gets the game's own two entries but not the ad_click one.
        Assert.Equal(["ad_moneydice_impression", "ad_moneydice_clicked"], AdEvents(game, "app-events.jsonl"));
        Assert.Contains("yf6pxe ad_type=Rewarded", game.AnalyticsEvents("attribution.jsonl"));
    });

    [Fact]
    public void Shield_videos_fill_the_row_and_the_thirtieth_reward_is_reported() => Playthrough.Run(game =>
    {
        // Set before the game starts. From 28, the second shield video brings the counter to 30,
        // and the videos after it must not report again.
        PlayerPrefs.SetInt(RewardedVideoListener.REWARDED_VIDEO_REWARD_COUNTER_PREF, 28);
        game.EnterGameplay();
        var row = game.Get<CommonUI>();
        // Each round waits for its shield to appear in the row, so the next video starts only
        // after the last has paid.
        for (var shields = Me.Progress.Shields + 1; shields <= PlayerProgress.MaxShields; shields++)
        {
            game.WatchVideo("ShieldVideo");
            game.WaitUntil(() => row.CurrentShields == shields);
        }

        Assert.False(game.IsShown("ShieldVideo"));
        // One video is watched per missing shield, so this also relies on the player starting with
        // none.
        Assert.Equal(PlayerProgress.MaxShields, game.AnalyticsEvents().Count(entry => entry == "ad_shield_reward"));
        Assert.Single(game.AnalyticsEvents(), "30_ad_impressions ad_type=Rewarded");
        Assert.Single(game.AnalyticsEvents("attribution.jsonl"), "gk2rlo ad_type=Rewarded");
    });

    [TourStop]
    public void Only_a_finished_video_doubles_the_reward_of_a_level_up() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        game.Await(Me.Progress.UpdateAsync(game.Cheat("level")));
        game.Tap("LevelUpPopup/SetSail");
        game.WaitUntilTappable("LevelUpRewardPopup/Double");
        // Worked out before any video is watched, as the purse now plus twice the level's reward.
        var doubled = Purse.Coins + 2 * Me.Progress.LevelUpRewardData!.Coins!.Value;
        game.Snapshot("video-level-up");

        game.StartVideo("LevelUpRewardPopup/Double");
        // Closed as soon as it starts, so nothing may be claimed, and the same button has to work
        // again for the finished video below.
        game.CloseVideo();
        game.Wait(1);
        game.Snapshot("video-level-up-resting");
        Assert.Equal(0, game.Server.CountRequests("level_up_reward"));

        game.WatchVideo("LevelUpRewardPopup/Double");
        game.WaitUntil(() => Purse.Coins == doubled);
        Assert.Contains("ad_levelup_reward", game.AnalyticsEvents());
        Assert.Single(game.AnalyticsEvents(), "level_up level=0");
    });

    [Fact]
    public void A_reward_that_the_server_fails_to_pay_leaves_the_game_free() => Playthrough.Run(game =>
    {
        game.AllowErrors("POST request failed", "injected");
        game.EnterGameplay();
        var before = Purse;
        game.Server.Fail("ad_reward", Fault.Error);

        game.WatchVideo("RewardVideo");
        // Waits until the failing request has reached the server. Otherwise the checks below could
        // pass before anything had gone wrong.
        game.WaitUntil(() => game.Server.CountRequests("ad_reward") == 1);
        game.WaitUntilTappable("VillageButton");

        Assert.Equal(before, Purse);
    });

    [TourStop]
    public void The_debugger_shows_what_the_game_has_told_the_service() => Playthrough.Run(game =>
    {
        // Given before gameplay begins, so that the debugger can report it.
        Consent.Process(true);
        game.EnterGameplay();

        Advertisement.ShowMediationDebugger();
        game.WaitUntilTappable("MediationSheet/Confirm");
        game.Wait(0.3f);
        game.Snapshot("video-mediation-debugger");

        // Split into lines so that each fact has to match a whole line and not just part of one.
        var facts = game.Text("MediationSheet/Facts").Split('\n');
        Assert.Contains("Consent: given", facts);
        Assert.Contains($"User: {Me.Progress.Id}", facts);
        Assert.Contains("Loaded unit: rewarded-prod", facts);
        game.Tap("MediationSheet/Confirm");
    });

    /// <summary>
    /// Keeps the journal's order. Entries such as "30_ad_impressions" do not start with the prefix
    /// and are left out.
    /// </summary>
    private static IEnumerable<string> AdEvents(Pilot game, string journal = "analytics.jsonl") =>
        game.AnalyticsEvents(journal).Where(entry => entry.StartsWith("ad_", StringComparison.Ordinal));
}
