/*
 * Posts the index of a house and returns the server's status together with the player's new state.
 * Failures go to ServerApi.LogError, and the caller gets no callback.
 */
namespace Gildmoor.Network;

/// <summary>Repairs a broken house after a rewarded video.</summary>
public static class UpgradeEntityForAdRequest
{
    public static Task<ResponseData?> Send(int index) =>
        ServerApi.Post<ResponseData>("/quorvin/house_fix_for_ad/", new RequestData(index), ServerApi.LogError);

    public sealed record RequestData([property: JsonPropertyName("house_index")] int Index);

    public sealed class ResponseData : TollgateServerResponseData<ResponseData.StatusType, ResponseData.ResultData>
    {
        /// <summary>
        /// Tells the base class which status counts as success.
        /// </summary>
        protected override StatusType OkStatus => StatusType.Ok;

        public enum StatusType
        {
            Ok,
            Error,
            /// <summary>
            /// The server's text contains spaces, which a C# name cannot, so it is mapped by hand
            /// and must match exactly.
            /// </summary>
            [JsonStringEnumMemberName("house not broken")] HouseNotBroken,
        }

        public sealed class ResultData
        {
            public PlayerProgressData State { get; init; } = new();
        }
    }
}
