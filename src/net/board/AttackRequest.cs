/*
 * Posts the target player's id and a house index, and yields the decoded answer, or null once a
 * failure has gone to the callback.
 */
namespace Gildmoor.Network;

/// <summary>Throws dynamite at one house of another player.</summary>
public static class AttackRequest
{
    public static Task<Response?> Send(Player player, int index, Action<ErrorResponse> onError) =>
        ServerApi.Post<Response>("/quorvin/attack_enemy/", new Request(player.Progress.Id, index), onError);

    public sealed record Request(string? UserId, [property: JsonPropertyName("house_index")] int Index);

    public sealed class Response
    {
        public AttackStatus Status { get; init; }
        public ResultData? Result { get; init; }

        public sealed class ResultData
        {
            public bool Blocked { get; init; }
            public EnemyData Enemy { get; init; } = new();
            [JsonPropertyName("player_coins")] public long Coins { get; init; }
            /// <summary>
            /// The key "coins" fills the reward, while Coins reads "player_coins"; both are longs,
            /// so a mix-up would decode without an error.
            /// </summary>
            [JsonPropertyName("coins")] public long Reward { get; init; }

            public sealed class EnemyData
            {
                [JsonPropertyName("house")] public ProgressEntityStateData? Entity { get; init; }
                public int Shields { get; init; }
            }
        }
    }
}

public enum AttackStatus
{
    Ok,
    /// <summary>
    /// The naming policy would expect "no_attacks", so the spaced text needs an attribute; an
    /// unknown text fails the decoding.
    /// </summary>
    [JsonStringEnumMemberName("no attacks")] NoAttacks,
    [JsonStringEnumMemberName("enemy not found")] EnemyNotFound,
    [JsonStringEnumMemberName("min house level")] MinHouseLevel,
    Error,
}
