namespace Gildmoor.Network;

/// <summary>Where a content bundle is downloaded, and the hash of its current version.</summary>
public static class AssetBundleUrlRequest
{
    /// <param name="quiet">Whether a failure, and the exchange, are left out of the log.</param>
    public static Task<ResponseData?> Send(int levelIndex, bool quiet = false) =>
        SendInternal("assets/get_level_bundle_url" + ServerApi.Query("level", levelIndex), quiet);

    /// <inheritdoc cref="Send(int, bool)"/>
    public static Task<ResponseData?> Send(string key, bool quiet = false) =>
        SendInternal("assets/get_bundle_url" + ServerApi.Query("key", key), quiet);

    private static Task<ResponseData?> SendInternal(string route, bool quiet) => ServerApi.Get<ResponseData>(
        $"/{route}&platform={ServerApi.Platform}", quiet ? ServerApi.Ignore : ServerApi.LogError, quiet);

    public sealed class ResponseData : TollgateServerResponseData<ResponseData.StatusType, ResponseData.ResultData>
    {
        protected override StatusType OkStatus => StatusType.Ok;

        public enum StatusType
        {
            Ok,
            [JsonStringEnumMemberName("bundle not found")] BundleNotFound,
            [JsonStringEnumMemberName("no url")] NoUrl,
            [JsonStringEnumMemberName("no hash")] NoHash,
            Error,
        }

        public sealed class ResultData
        {
            public string Url { get; init; } = "";
            public string HashKey { get; init; } = "";
        }
    }
}
