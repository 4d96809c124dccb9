using Gildmoor.Engine;
using Gildmoor.Platform;

namespace Gildmoor;

/// <summary>Keeps one video loaded, and reports its life under the placement it was shown for.</summary>
public sealed class RewardedVideoListener
{
    public const string REWARDED_VIDEO_REWARD_COUNTER_PREF = "Advertisement.RewardedVideo.RewardCounter";

    private const AdType AD_TYPE = AdType.Rewarded;
    private const int RewardsPerMilestone = 30;

    private string? _adUnit;
    private string _cachedPlacement = "";
    private readonly Backoff _reloads = new("Rewarded video: loading");
    private bool _isReloading;

    public event Action OnLoaded = () => { };
    public event Action<string> OnShown = _ => { };
    public event Action<string> OnClicked = _ => { };

    /// <summary>The reward has been earned. The amount is always 0: the server decides what a video pays.</summary>
    public event Action<int, string> OnFinished = (_, _) => { };

    /// <summary>Also raised when a video could not be shown.</summary>
    public event Action OnClosed = () => { };

    public bool IsAvailable => _adUnit is not null && Phone.Ads.IsRewardedReady(_adUnit);

    public bool IsShowing { get; private set; }

    /// <summary>Runs at every start of the menu; only the first subscribes.</summary>
    public void Init(string adUnit)
    {
        if (_adUnit is null)
        {
            Subscribe(Phone.Ads);
        }

        _adUnit = adUnit;
        Load();
    }

    public void Load() => Phone.Ads.LoadRewarded(_adUnit ?? throw new InvalidOperationException("There is no ad unit yet."));

    public void Show(string placement)
    {
        if (IsAvailable)
        {
            _cachedPlacement = placement;
            Phone.Ads.ShowRewarded(_adUnit!, placement);
        }
    }

    public void IncrementRewardCounter()
    {
        var count = PlayerPrefs.GetInt(REWARDED_VIDEO_REWARD_COUNTER_PREF) + 1;
        PlayerPrefs.SetInt(REWARDED_VIDEO_REWARD_COUNTER_PREF, count);
        AnalyticsListener.LogRewardedVideoRewardReceived(AD_TYPE);
        if (count % RewardsPerMilestone == 0)
        {
            AnalyticsListener.LogRewardedVideoRewardReceived30Times(AD_TYPE);
        }
    }

    private void Subscribe(IAdMediation ads)
    {
        ads.Loaded += () =>
        {
            _reloads.Succeed();
            OnLoaded();
        };
        ads.LoadFailed += () => LoadAgainAsync().Forget();
        ads.DisplayFailed += CloseAndLoad;
        ads.Displayed += () =>
        {
            IsShowing = true;
            OnShown(_cachedPlacement);
        };
        ads.Clicked += () => OnClicked(_cachedPlacement);
        ads.Hidden += CloseAndLoad;
        ads.RewardReceived += () =>
        {
            OnFinished(0, _cachedPlacement);
            IncrementRewardCounter();
        };
    }

    private void CloseAndLoad()
    {
        IsShowing = false;
        OnClosed();
        Load();
    }

    // One reload waits at a time, however many loads were asked for, so that each start of the menu adds none.
    private async Task LoadAgainAsync()
    {
        if (_isReloading)
        {
            return;
        }

        _isReloading = true;
        try
        {
            await Wait.Seconds(_reloads.Fail("Rewarded video: failed to load. Retrying"));
        }
        finally
        {
            _isReloading = false;
        }

        Load();
    }
}
