/*
 * Posts the placement of the video and unwraps the answer, so that the caller sees only the grant.
 * Null stands for a failed request as well as for an answer without a result.
 */
using Gildmoor.Network;

namespace Gildmoor;

/// <summary>Collects the reward of a watched video; a refusal yields nothing.</summary>
public static class AdRewardRequest
{
    public static async Task<GrantData?> Send(string placement) =>
        (await ServerApi.Post<ResponseData>("/quorvin/ad_reward", new RequestData(placement), ServerApi.LogError))?.Result;

    public sealed record RequestData(string Placement);

    public sealed class ResponseData : TollgateServerResponseData<ResponseData.StatusType, GrantData>
    {
        protected override StatusType OkStatus => StatusType.Ok;

        public enum StatusType
        {
            Ok,
            Error,
            /// <summary>
            /// The text must match the server's wording, which differs from the member's name.
            /// </summary>
            [JsonStringEnumMemberName("shields is max")] ShieldsAreMaxed,
        }
    }
}
