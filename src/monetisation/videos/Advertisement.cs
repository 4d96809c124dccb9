using Gildmoor.Platform;

namespace Gildmoor;

/// <summary>The game's one door to the ad service.</summary>
public static class Advertisement
{
    public static RewardedVideoListener Rewarded { get; } = new();

    private static AdvertisementConfig.ApplovinConfig Config => AdvertisementConfig.Instance.Applovin;

    /// <summary>Runs before the consent question, so a first answer reaches the service at the next start.</summary>
    public static void Init()
    {
        if (!Config.IsEnabled)
        {
            return;
        }

        var ads = Phone.Ads;
        ads.Initialized += OnInitialized;
        ads.SdkKey = Config.SdkKey;
        ads.HasUserConsent = Consent.Result;
        ads.IsAgeRestricted = false;
        ads.Initialize();
    }

    /// <summary>Begins to load the videos of a server environment.</summary>
    public static void Run(ServerEnvType serverEnvType)
    {
        var unit = serverEnvType switch
        {
            ServerEnvType.Dev => Config.RewardedVideoDevAdUnit,
            ServerEnvType.Stage => Config.RewardedVideoStageAdUnit,
            ServerEnvType.Prod => Config.RewardedVideoProdAdUnit,
            _ => throw new ArgumentOutOfRangeException(nameof(serverEnvType)),
        };
        Rewarded.Init(unit.Get());
    }

    public static void SetUserId(string? value) => Phone.Ads.UserId = value;

    public static void ShowMediationDebugger() => Phone.Ads.ShowDebugger();

    private static void OnInitialized()
    {
        Phone.Ads.Initialized -= OnInitialized;
        Debug.Log("Ad SDK initialized");
    }
}
