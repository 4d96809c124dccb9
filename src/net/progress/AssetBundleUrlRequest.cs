namespace Gildmoor.Network;

/// <summary>Where a content bundle is downloaded, and the hash of its current version.</summary>
public static class AssetBundleUrlRequest
{
    public static Task<ResponseData?> Send(int levelIndex) =>
        SendInternal("assets/get_level_bundle_url" + ServerApi.Query("level", levelIndex));

    public static Task<ResponseData?> Send(string key) => SendInternal("assets/get_bundle_url" + ServerApi.Query("key", key));

    private static Task<ResponseData?> SendInternal(string route) =>
        ServerApi.Get<ResponseData>($"/{route}&platform={ServerApi.Platform}", ServerApi.LogError);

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
