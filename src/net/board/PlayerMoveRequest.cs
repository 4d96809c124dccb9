/*
 * Posts the bet under the key "multiplier"; a refusal such as "no spins" arrives as a status, not
 * as null.
 */
namespace Gildmoor.Network;

/// <summary>Throws the dice for a bet.</summary>
public static class PlayerMoveRequest
{
    /// <summary>
    /// The combined delegate logs first and then tells the caller; a null onError leaves just the
    /// logger.
    /// </summary>
    public static Task<ResponseData?> SendAsync(int currentBet, Action<ErrorResponse>? onError = null) =>
        ServerApi.Post<ResponseData>("/quorvin/throw_dice/", new RequestData(currentBet), ServerApi.LogError + onError);

    public sealed record RequestData([property: JsonPropertyName("multiplier")] int Bet);

    public sealed class ResponseData : TollgateServerResponseData<ResponseData.StatusType, PlayerMoveResultData>
    {
        protected override StatusType OkStatus => StatusType.Ok;

        public enum StatusType
        {
            Ok,
            [JsonStringEnumMemberName("no spins")] NotEnoughSpins,
            Error,
        }
    }
}
