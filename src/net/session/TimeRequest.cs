/*
 * Asks the server for its time, given in Unix seconds, and turns it into a DateTime. A missing
 * answer, an answer without a time and an exception all lead to the fallback at the end.
 */
using Gildmoor.Engine;
using Gildmoor.Network;

namespace Gildmoor;

/// <summary>The server's time in UTC, from which every countdown starts. Falls back to the device's clock.</summary>
public static class TimeRequest
{
    private const string Path = "/server_time";

    public static async Task<DateTime> Send()
    {
        try
        {
            if (await ServerApi.Get<ResponseData>(Path, error => Debug.Log(error.DetailsString)) is { } answer)
            {
                // Caught just below, so this is logged and the fallback still runs.
                var seconds = answer.ServerTime ?? throw new InvalidDataException("The answer holds no time.");
                // Rounds to whole milliseconds: 2.3456 seconds become 2346 ms.
                return DateTime.UnixEpoch.AddMilliseconds(Math.Round(seconds * 1000));
            }
        }
        catch (Exception exception)
        {
            Debug.LogError(ServerApi.Url(Path));
            Debug.LogException(exception);
        }

        Debug.LogWarning("Failed to fetch server time");
        return Time.UtcNow;
    }

    public sealed record ResponseData(double? ServerTime);
}
