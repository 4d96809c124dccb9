/*
 * Fetches the village log and reverses it, so that the server's last entry comes first. Null means
 * that no response came; a list, even an empty one, means that one did.
 */
using Gildmoor.Network;

namespace Gildmoor;

/// <summary>The log of attacks and steals on the player's village, the server's last one first.</summary>
public static class GameplayEventsRequest
{
    public static async Task<List<GameplayEvent>?> Send(Action? errorResponse = null)
    {
        var response = await TollgateServer.Client.GetAsync(
            ServerApi.Url("/quorvin/village_events_logs/"),
            error => ReinitController.ShowErrorMessage(error.PopupType, () => errorResponse?.Invoke()));
        if (response is null)
        {
            return null;
        }

        var events = new List<GameplayEvent>();
        try
        {
            Json.DecodeInto(events, response.Content);
            events.Reverse();
        }
        catch (Exception exception)
        {
            // The exception stops here, so the caller gets the list as it then stands.
            Debug.LogWarning($"Failed to parse gameplay events\nDetails: {response}\n{exception}");
        }

        return events;
    }
}
