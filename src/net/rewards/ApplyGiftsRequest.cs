/*
 * Asks the server to apply one gift, with its id in both the query and the body, and returns the
 * whole answer, whose Status the caller has to check. Without an onError, failures go to
 * ServerApi.Ignore.
 */
using Gildmoor.Network;

namespace Gildmoor;

public static class ApplyGiftsRequest
{
    public static Task<ResponseData?> Send(int id, Action<ErrorResponse>? onError = null) =>
        ServerApi.Post<ResponseData>(
            "/quorvin/apply_gift" + ServerApi.Query("gift_id", id), new RequestData(id), onError ?? ServerApi.Ignore);

    public sealed record RequestData(int GiftId);

    public sealed class ResponseData
    {
        public ApplyGiftStatus Status { get; init; }
        /// <summary>
        /// Null when the answer carries no result, so test it before reading the progress or the
        /// gift.
        /// </summary>
        public ResultData? Result { get; init; }

        public sealed class ResultData
        {
            public PlayerProgressData Progress { get; init; } = new();
            public GiftData Gift { get; init; } = new();
            /// <summary>
            /// Has no default, unlike its neighbours: an answer without "bet_scale" leaves it null.
            /// </summary>
            [JsonPropertyName("bet_scale")] public List<int>? Bets { get; init; }
        }

        public sealed class GiftData
        {
            public int Index { get; init; }
            public WalletData Delta { get; init; } = new();
        }
    }
}

public enum ApplyGiftStatus
{
    Ok,
    [JsonStringEnumMemberName("request data not valid")] InvalidRequest,
    [JsonStringEnumMemberName("response data not valid")] InvalidResponse,
    Error,
}
