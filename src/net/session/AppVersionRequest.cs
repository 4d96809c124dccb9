namespace Gildmoor.Network;

/// <summary>Asks the production server whether this version may play, and where.</summary>
public static class AppVersionRequest
{
    public static async Task<ResponseData?> Send(string appVersion)
    {
        var slug = ApplicationConfig.GameSlug;
        var url = $"{ApplicationConfig.Instance.ProductionServerUrl}/check_version/"
            + $"?game_id={ServerApi.Escape(slug)}&version={ServerApi.Escape(appVersion)}";

        // A client of its own, so that no token goes to an address that may not be the player's server.
        var client = new Client(TollgateServer.TimeoutSeconds);
        try
        {
            var body = new RequestData(slug, appVersion);
            return (await client.PostAsync<ResponseData>(url, body, Client.JSON_MEDIA_TYPE, ServerApi.LogError))?.Data;
        }
        finally
        {
            // Closing its connection takes a frame's time.
            _ = Task.Run(client.Dispose);
        }
    }

    public sealed record RequestData(string GameSlug, string Version);

    public sealed class ResponseData
    {
        /// <summary>Required, so that some gateway's own JSON cannot pass for a refusal of the version.</summary>
        [JsonRequired] public bool Success { get; init; }
        public ResultData? Result { get; init; }

        public sealed class ResultData
        {
            public string ServerUrl { get; init; } = "";
            public string WebSocketUrl { get; init; } = "";
        }
    }
}
