using System.Text.Json;
using Gildmoor.Network;

namespace Gildmoor;

/// <summary>The player's friends who play, each with their state, as far as it could be fetched; none without a list.</summary>
public static class FriendsConfigRequest
{
    public const string RoutFriends = "/api/game/friends/";

    /// <param name="onProgress">Hears of the friends fetched so far, after each one.</param>
    public static async Task<List<Player>?> Send(Action<IReadOnlyList<Player>>? onProgress = null)
    {
        if (await TollgateServer.Client.GetAsync(ServerApi.Url(RoutFriends), Report) is not { } response)
        {
            return null;
        }

        return await OtherPlayers.Load(Parse(response.Content), onProgress);
    }

    private static List<PlayerMetaData> Parse(string body)
    {
        var users = new List<PlayerMetaData>();
        try
        {
            if (body != "")
            {
                Json.DecodeInto(users, body);
            }

            return users;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            Debug.LogWarning($"Failed to parse friends\n{exception}");
            return [];
        }
    }

    private static void Report(ErrorResponse error)
    {
        Debug.LogWarning("Failed to fetch friends");
        if (error.Exception is { } exception)
        {
            Debug.LogException(exception);
        }

        ReinitController.ShowErrorMessage(error.PopupType);
    }
}
