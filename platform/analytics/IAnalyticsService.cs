namespace Gildmoor.Platform;

/// <summary>A service that collects named events.</summary>
public interface IAnalyticsService
{
    void LogEvent(string name, IEnumerable<KeyValuePair<string, string>>? parameters = null);
}
