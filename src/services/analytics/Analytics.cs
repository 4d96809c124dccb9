/*
 * Routes events and purchases through Dispatch, which checks IsEnabled on each call and then
 * either runs the given action on the loggers in list order or only writes a debug line. Init
 * separately fetches the advertising id in the background; until it arrives, AdvertiserId is empty
 * and TrackingEnabled is false.
 */
using Gildmoor.Engine;
using Gildmoor.Platform;

namespace Gildmoor;

/// <summary>Hands each event to every logger. Away from the production server it only pretends to.</summary>
public static class Analytics
{
    public static FacebookLogger FacebookLogger => field ??= new FacebookLogger();
    public static FirebaseLogger FirebaseLogger { get; } = new();
    public static IReadOnlyList<IAnalyticsLogger> Loggers => field ??= [FacebookLogger, FirebaseLogger];

    public static string AdvertiserId { get; private set; } = "";
    public static bool TrackingEnabled => AdvertiserId.Length > 0;
    /// <summary>
    /// Evaluated anew at each event, so one logged before ServerEnv becomes Prod is only pretended,
    /// unless the cheat is on, and is not sent later.
    /// </summary>
    public static bool IsEnabled => ApplicationConfig.ServerEnv == ServerEnvType.Prod || CheatsController.AnalyticsEnabled;

    public static void Init() => FetchAdvertiserIdAsync().Forget();

    public static void SetDeviceToken(string token) => AdjustController.SetDeviceToken(token);

    public static void Log(string name, params IReadOnlyList<AnalyticEventParam>? parameters) =>
        Dispatch(logger => logger.Log(name, parameters), $"Pretend to send analytics event ({name})");

    public static void LogPurchase(Product product) =>
        Dispatch(logger => logger.LogPurchase(product), $"Pretend to send analytics purchase event ({product.Definition.Id})");

    private static void Dispatch(Action<IAnalyticsLogger> send, string pretence)
    {
        if (!IsEnabled)
        {
            Debug.Log($"Analytics: Pretend to log event: {pretence}:");
            return;
        }

        // Exceptions are not caught here: a logger that throws, as FacebookLogger.LogPurchase may,
        // ends the loop before the loggers after it and reaches the caller.
        foreach (var logger in Loggers)
        {
            send(logger);
        }
    }

    private static async Task FetchAdvertiserIdAsync()
    {
        AdvertiserId = await Phone.Attribution.GetAdvertisingIdAsync();
        Debug.Log("Analytics: the advertising id has been received");
    }
}
