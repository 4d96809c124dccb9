/*
 * Posts the given player's id with the sum, and yields a status with the coins won and the new
 * balance; a failure is logged and yields null.
 */
namespace Gildmoor.Network;

/// <summary>Settles a steal with the sum that the player dug up.</summary>
public static class StealRequest
{
    public static Task<ResponseData?> Send(Player player, int result) =>
        ServerApi.Post<ResponseData>("/quorvin/steal_enemy/", new RequestData(player.Progress.Id, result), ServerApi.LogError);

    public sealed record RequestData(string? UserId, int Result);

    public sealed class ResponseData : TollgateServerResponseData<StealStatus, ResponseData.ResultData>
    {
        protected override StealStatus OkStatus => StealStatus.Ok;

        public sealed class ResultData
        {
            /// <summary>
            /// Holds the change alone; the resulting balance comes in User.Coins.
            /// </summary>
            [JsonPropertyName("coins_delta")] public long Reward { get; init; }
            public UserData? User { get; init; }

            /// <summary>The thief's balance after the steal.</summary>
            public sealed record UserData(long Coins);
        }
    }
}

public enum StealStatus
{
    Ok,
    /// <summary>
    /// Without the attribute the naming policy would expect "no_steals", and this status would fail
    /// to decode.
    /// </summary>
    [JsonStringEnumMemberName("no steals")] NoSteals,
    [JsonStringEnumMemberName("enemy not found")] EnemyNotFound,
    Error,
}
