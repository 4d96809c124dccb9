/*
 * Claims the level-up reward, doubled or not, by a POST and hands back the whole response, so the
 * caller can tell a fresh grant from one already received.
 */
namespace Gildmoor.Network;

public static class ClaimLevelUpRewardRequest
{
    public static Task<ResponseData?> Send(bool doubled) =>
        ServerApi.Post<ResponseData>("/quorvin/level_up_reward", new RequestData(doubled), ServerApi.LogError);

    public sealed record RequestData(bool Doubled);

    public sealed class ResponseData : TollgateServerResponseData<ResponseData.StatusType, GrantData>
    {
        protected override StatusType OkStatus => StatusType.Ok;

        public enum StatusType
        {
            Ok,
            Error,
            /// <summary>
            /// Decoded from this exact text.
            /// </summary>
            [JsonStringEnumMemberName("already_received")] Received,
        }
    }
}
