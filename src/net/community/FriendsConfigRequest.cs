using System.Text.Json;
using Gildmoor.Engine;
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

        // The first decoding of the records takes longer than a frame lasts; the warning is written here, on the frame's thread.
        var decoded = await Stage.Current.Track(Task.Run(() => Decode(response.Content)));
        if (decoded.Failure is { } failure)
        {
            Debug.LogWarning($"Failed to parse friends\n{failure}");
        }

        return await OtherPlayers.Load(decoded.Users, onProgress);
    }

    private static Decoded Decode(string body)
    {
        var users = new List<PlayerMetaData>();
        try
        {
            if (body != "")
            {
                Json.DecodeInto(users, body);
            }

            return new Decoded(users, null);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return new Decoded([], exception);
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

    /// <summary>The friends' records, or none and why. A class, so that awaiting it shares the code compiled for other answers.</summary>
    private sealed record Decoded(List<PlayerMetaData> Users, Exception? Failure);
}
