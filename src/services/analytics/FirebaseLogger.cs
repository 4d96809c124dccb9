using Gildmoor.Platform;

namespace Gildmoor;

/// <summary>Sends every event to the mobile-analytics service.</summary>
public sealed class FirebaseLogger : IAnalyticsLogger
{
    public void Log(string name, IReadOnlyList<AnalyticEventParam>? parameters) =>
        Phone.Analytics.LogEvent(name, AnalyticEventParam.ToPairs(parameters));

    /// <summary>The service hears of purchases from the store.</summary>
    public void LogPurchase(Product product) { }
}
