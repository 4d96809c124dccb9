/*
 * Asks for the daily reward and unwraps the response, so null stands for a missing response and a
 * missing result alike.
 */
namespace Gildmoor.Network;

public static class GetDailyRewardRequest
{
    public static async Task<DailyRewardData?> Send() =>
        (await ServerApi.Get<ResponseData>("/quorvin/get_daily_reward?", ServerApi.LogError))?.Result;

    public sealed class ResponseData : TollgateServerResponseData<ResponseData.StatusType, DailyRewardData>
    {
        protected override StatusType OkStatus => StatusType.Ok;

        public enum StatusType
        {
            Ok,
            Error,
        }
    }
}
