namespace Gildmoor.Network;

/// <summary>The whole state of a player; without an id, of the local player.</summary>
public static class RemoteProgressRequest
{
    /// <param name="isRetry">A retry of a failure that has been told already: its own failure is neither logged nor shown.</param>
    public static async Task<PlayerProgressData?> Send(string? uuid, Action? onError = null, bool isRetry = false)
    {
        var url = ServerApi.Url("/quorvin/online_progress/");
        var body = new RequestData(uuid);
        var response = await TollgateServer.Client.PostAsync<PlayerProgressData>(url, body, Client.JSON_MEDIA_TYPE, error =>
        {
            onError?.Invoke();
            if (!isRetry)
            {
                error.Log();
                ReinitController.ShowErrorMessage(error.PopupType);
            }
        });
        if (response is not null)
        {
            var whose = uuid is null ? "\"Me\"" : $"player ({uuid})";
            var content = response.Content;
            Debug.LogAside(() => $"New {whose} state: {Secrets.Hide(content).PrettyJson()}");
        }

        return response?.Data;
    }

    public sealed record RequestData([property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] string? Uuid);
}
