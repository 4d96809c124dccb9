/*
 * Static entry points that features call when something has happened; they turn their arguments
 * into named parameters for Analytics.Log and need no initialized listener. Tutorial completion
 * and rewarded-video rewards go to AdjustController as well, which sends even while Analytics only
 * pretends.
 */
using static Gildmoor.AnalyticEventParam;

namespace Gildmoor;

// The events that features report themselves.
public sealed partial class AnalyticsListener
{
    /// <summary>
    /// The type is reduced to a flag: Premium is sent as "True", any other type as "False".
    /// </summary>
    public static void LogBonusWheelSpin(BonusWheelType type) =>
        Analytics.Log("spin_the_wheel", Of("is_premium", type == BonusWheelType.Premium));

    public static void LogAttackFinished(bool blocked) => Analytics.Log("attack", Of("shield", blocked));

    public static void LogStealFinished() => Analytics.Log("steal");

    public static void LogVillageUpgrade(int level, int house, int star, int sum) =>
        Analytics.Log("upgrade_village", Of("level", level), Of("house", house), Of("star", star), Of("sum", sum));

    /// <param name="layer">The village that has been left.</param>
    public static void LogLayerCompleted(ProgressLayer layer) => Analytics.Log("level_up", Of("level", layer.Config.Level));

    public static void LogTutorialFinish()
    {
        // This name, like the two ad impression names below, is on the skip list of
        // FacebookLogger. Renamed here alone, the event would start going there too.
        Analytics.Log("tutorial_complete", Of("tutorial", "Initial"));
        AdjustController.LogTutorialCompleted();
    }

    public static void LogTutorialStepCompleted(int step) => Analytics.Log("tutorial_step", Of("step", step));

    public static void LogShopContentView() => Analytics.Log("content_view", Of("key", "Shop"));

    public static void LogSpinsIncreased(int rise) => Analytics.Log("earn_spins", Of("value", rise));

    public static void LogCoinsIncreased(long rise) => Analytics.Log("earn_coins", Of("value", rise));

    public static void LogRewardedVideoRewardReceived(AdType type)
    {
        Analytics.Log("ad_impression", Of("ad_type", type));
        AdjustController.LogAdImpression(type);
    }

    public static void LogRewardedVideoRewardReceived30Times(AdType type)
    {
        Analytics.Log("30_ad_impressions", Of("ad_type", type));
        AdjustController.LogAdImpression30Times(type);
    }
}
