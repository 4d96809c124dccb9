/*
 * Claims the daily reward, doubled on request, and returns the new state with what was granted.
 * Having nothing to claim is a status of its own, which callers can tell from other refusals
 * through IsNothingToClaim.
 */
namespace Gildmoor.Network;

public static class ClaimDailyRewardRequest
{
    public static Task<ResponseData?> Send(bool doubled) =>
        ServerApi.Post<ResponseData>("/quorvin/claim_daily_reward", new RequestData(doubled), ServerApi.LogError);

    public sealed record RequestData(bool Doubled);

    public sealed class ResponseData : TollgateServerResponseData<ResponseData.StatusType, ResponseData.ResultData>
    {
        /// <summary>
        /// Computed from Status, so it is kept out of the JSON.
        /// </summary>
        [JsonIgnore] public bool IsNothingToClaim => Status == StatusType.NothingToClaim;

        protected override StatusType OkStatus => StatusType.Ok;

        public enum StatusType
        {
            Ok,
            Error,
            [JsonStringEnumMemberName("nothing to claim")] NothingToClaim,
        }

        public sealed class ResultData
        {
            public PlayerProgressData State { get; init; } = new();
            public DeltaData Delta { get; init; } = new(null, null);

            /// <summary>
            /// Each part may be null independently of the other, so test both before using them.
            /// </summary>
            public sealed record DeltaData(WalletData? Day, WalletData? Milestone);
        }
    }
}
