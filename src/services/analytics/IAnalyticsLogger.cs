/*
 * The contract through which Analytics.Dispatch hands events and purchases to each logger.
 */
using Gildmoor.Platform;

namespace Gildmoor;

public interface IAnalyticsLogger
{
    void Log(string name, IReadOnlyList<AnalyticEventParam>? parameters);

    void LogPurchase(Product product);
}
