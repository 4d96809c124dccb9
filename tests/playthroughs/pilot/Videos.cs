namespace Gildmoor.Playthroughs;

public static class Videos
{
    /// <summary>Taps a video button once it has rested, and leaves the video playing.</summary>
    public static void StartVideo(this Pilot game, string button)
    {
        // A button looks at its state once a second.
        game.WaitUntil(() => RewardedVideoButton.IsAvailable, "a video to be ready");
        game.Wait(1.1f);
        game.Tap(button);
        game.WaitFor("HouseAd");
    }

    public static void CloseVideo(this Pilot game)
    {
        game.Tap("HouseAd/CloseAd");
        game.WaitUntilGone("HouseAd");
    }

    /// <summary>Watches a button's video to its end and closes it.</summary>
    public static void WatchVideo(this Pilot game, string button)
    {
        game.StartVideo(button);
        game.WaitForText(Localization.TranslatePhoneText("Reward earned"));
        game.CloseVideo();
    }
}
