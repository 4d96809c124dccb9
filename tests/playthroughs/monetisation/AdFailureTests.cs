/*
 * Plays with an ad service that first has no videos and later has one that fails to display. The
 * test watches the reward button rest, recover and recover again, and BrokenAds drives it by
 * raising its events inside the calls themselves.
 */
using Gildmoor.Platform;

namespace Gildmoor.Playthroughs;

public sealed class AdFailureTests
{
    [Fact]
    public void Buttons_rest_while_no_video_loads_and_a_failed_display_pays_nothing() => Playthrough.Run(game =>
    {
        var ads = new BrokenAds();
        Phone.Ads = ads;
        game.EnterGameplay();
        Assert.True(game.IsShown("RewardVideo/Resting"));
        // At least two loads prove a retry, and the upper bound allows about one a frame: after
        // 100 frames, at most 101. A game that retried at once from the failure event would exceed
        // it.
        Assert.InRange(ads.Loads, 2, game.Stage.Frame + 1);

        // This alone loads nothing: the button wakes only when the game asks again.
        ads.HasVideos = true;
        game.WaitUntilGone("RewardVideo/Resting");
        game.Tap("RewardVideo");
        game.WaitForText("5", "RewardVideo");
        game.WaitUntilGone("RewardVideo/Resting");

        Assert.True(Stage.Current.Service<AudioMixer>().Listening);
        Assert.Equal(0, game.Server.CountRequests("ad_reward"));
    });

    /// <summary>Loads nothing until it has videos, and cannot show even those.</summary>
    private sealed class BrokenAds : IAdMediation
    {
        private bool _isLoaded;

        public event Action? Loaded;
        public event Action? LoadFailed;
        public event Action? DisplayFailed;

        /// <summary>
        /// The interface demands these events, but they are never raised here, so no reward is ever
        /// announced.
        /// </summary>
        public event Action Initialized { add { } remove { } }
        public event Action Displayed { add { } remove { } }
        public event Action Clicked { add { } remove { } }
        public event Action RewardReceived { add { } remove { } }
        public event Action Hidden { add { } remove { } }

        public bool HasVideos { get; set; }
        public int Loads { get; private set; }
        public string SdkKey { get; set; } = "";
        public bool HasUserConsent { get; set; }
        public bool IsAgeRestricted { get; set; }
        public string? UserId { get; set; }

        public void Initialize() { }

        public void LoadRewarded(string adUnit)
        {
            Loads++;
            // Set before the event, so that a handler asking IsRewardedReady gets the new answer.
            _isLoaded = HasVideos;
            (_isLoaded ? Loaded : LoadFailed)?.Invoke();
        }

        public bool IsRewardedReady(string adUnit) => _isLoaded;

        public void ShowRewarded(string adUnit, string placement)
        {
            _isLoaded = false;
            DisplayFailed?.Invoke();
        }

        public void ShowDebugger() { }
    }
}
