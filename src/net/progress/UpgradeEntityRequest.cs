/*
 * Posts the house index in both the query and the body, and returns a status with the player's
 * state. A failure is logged before the caller's onError hears of it.
 */
namespace Gildmoor.Network;

/// <summary>Buys a house's next star, or its repair, with coins.</summary>
public static class UpgradeEntityRequest
{
    public static Task<ResponseData?> Send(int index, Action<ErrorResponse>? onError = null)
    {
        var path = "/quorvin/upgrade_house/" + ServerApi.Query("house_index", index);
        return ServerApi.Post<ResponseData>(path, new RequestData(index), error =>
        {
            Debug.LogError($"{error}");
            onError?.Invoke(error);
        });
    }

    public sealed record RequestData([property: JsonPropertyName("house_index")] int Index);

    /// <summary>
    /// A refusal such as NoCoins is a value of Status, so an answer that is not null may still be
    /// one. Check Status before using Result, which may be null.
    /// </summary>
    public sealed record ResponseData(Status Status, PlayerProgressData? Result);

    public enum Status
    {
        Ok,
        [JsonStringEnumMemberName("max level")] MaxLevel,
        [JsonStringEnumMemberName("no coins")] NoCoins,
        [JsonStringEnumMemberName("no next level")] NoNextLevel,
    }
}
