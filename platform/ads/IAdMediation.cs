namespace Gildmoor.Platform;

/// <summary>The service that finds and plays rewarded videos. Its events are raised on the frame loop.</summary>
public interface IAdMediation
{
    event Action Initialized;
    event Action Loaded;
    event Action LoadFailed;
    event Action DisplayFailed;
    event Action Displayed;
    event Action Clicked;

    /// <summary>The video has been watched to its end. It is still on screen.</summary>
    event Action RewardReceived;

    event Action Hidden;

    string SdkKey { set; }
    bool HasUserConsent { set; }
    bool IsAgeRestricted { set; }
    string? UserId { set; }

    void Initialize();

    void LoadRewarded(string adUnit);

    bool IsRewardedReady(string adUnit);

    /// <summary>Uses up the loaded video.</summary>
    void ShowRewarded(string adUnit, string placement);

    void ShowDebugger();
}
