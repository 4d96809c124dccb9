using Gildmoor.Network;
using Gildmoor.Platform;

namespace Gildmoor;

/// <summary>Sends the social network's app events, and queues each purchase as a charge log for our server.</summary>
public sealed class FacebookLogger : IAnalyticsLogger
{
    public const string SCHEDULE_FILE_NAME = "charges.sch";

    private readonly RequestScheduler<ProductData> _scheduler = new(SCHEDULE_FILE_NAME, ChargeLogRequest.Send);
    private readonly string[] _exceptionList = ["ad_click", "30_ad_impressions", "ad_impression", "tutorial_complete"];

    /// <summary>Sends the charge logs that are still queued. They need the server's address and the player's token.</summary>
    public void ExecuteScheduler() => _scheduler.Execute();

    public void Log(string name, IReadOnlyList<AnalyticEventParam>? parameters)
    {
        if (_exceptionList.Contains(name))
        {
            Debug.Log($"Facebook Logger: skipping log event ({name})");
            return;
        }

        Phone.AppEvents.LogEvent(name, AnalyticEventParam.ToPairs(parameters));
    }

    public void LogPurchase(Product product)
    {
        Debug.Log("Scheduling purchase");
        try
        {
            // The store hands back an unfinished purchase at start-up, perhaps before anyone has signed in.
            if (TollgateServer.Client.HasAuthToken)
            {
                _scheduler.Schedule(new ProductData(product));
            }
            else
            {
                _scheduler.Enqueue(new ProductData(product));
            }
        }
        catch (Exception exception)
        {
            Debug.LogException(exception);
            throw;
        }
    }
}
