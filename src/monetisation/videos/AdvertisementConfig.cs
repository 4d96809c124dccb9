/*
 * Holds the settings that Advertisement reads through Instance: whether the ad service is started,
 * its key, and one rewarded ad unit per server environment.
 */
namespace Gildmoor;

/// <summary>The ad service's account. The desktop's stand-in accepts any key and any unit.</summary>
public sealed record AdvertisementConfig
{
    /// <summary>
    /// Values change by replacing the whole instance, as the rest is init-only; Advertisement looks
    /// it up on each access.
    /// </summary>
    public static AdvertisementConfig Instance { get; set; } = new();

    public ApplovinConfig Applovin { get; init; } = new();

    public sealed record ApplovinConfig
    {
        public bool IsEnabled { get; init; } = true;
        public string SdkKey { get; init; } = "house-ads";
        public ApplovinAdUnit RewardedVideoProdAdUnit { get; init; } = new("rewarded-prod");
        public ApplovinAdUnit RewardedVideoStageAdUnit { get; init; } = new("rewarded-stage");
        public ApplovinAdUnit RewardedVideoDevAdUnit { get; init; } = new("rewarded-dev");
    }

    public sealed record ApplovinAdUnit(string Android)
    {
        public string Get() => Android;
    }
}
