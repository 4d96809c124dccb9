/*
 * Passes the device token and a few chosen events straight to Phone.Attribution, so the IsEnabled
 * check in Analytics does not apply to them. The ad methods share LogAd, which adds the kind of
 * ad; the tutorial event goes without parameters.
 */
using Gildmoor.Platform;

namespace Gildmoor;

/// <summary>What the attribution service is told, in every environment. Its account names each event by a token.</summary>
public static class AdjustController
{
    private const string AdImpression = "tz4hwa";
    private const string AdImpression30Times = "gk2rlo";
    private const string AdClick = "yf6pxe";
    private const string TutorialCompleted = "bu7nqi";

    public static void SetDeviceToken(string token)
    {
        Phone.Attribution.SetDeviceToken(token);
        Debug.Log("Attribution: a device token has been set");
    }

    public static void LogAdImpression(AdType type) => LogAd(AdImpression, type);

    public static void LogAdImpression30Times(AdType type) => LogAd(AdImpression30Times, type);

    public static void LogAdClick(AdType type) => LogAd(AdClick, type);

    public static void LogTutorialCompleted() => Phone.Attribution.LogEvent(TutorialCompleted);

    /// <summary>
    /// The kind is sent by its member name, so AdType.Rewarded arrives as "Rewarded", and renaming
    /// the member would change the reported value.
    /// </summary>
    private static void LogAd(string token, AdType type) => Phone.Attribution.LogEvent(token, [new("ad_type", $"{type}")]);
}
