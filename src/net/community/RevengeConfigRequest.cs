using Gildmoor.Network;

namespace Gildmoor;

/// <summary>The players on whom revenge may be taken, each with their state, as far as they can be fetched.</summary>
public static class RevengeConfigRequest
{
    public static async Task<List<Player>> Send()
    {
        var answer = await ServerApi.Get<Response>("/quorvin/attack_enemy/target_for_revenge/", ServerApi.LogError);
        return await OtherPlayers.Load(answer?.Targets ?? []);
    }

    public sealed class Response
    {
        [JsonPropertyName("targets_for_revenge")] public List<PlayerMetaData> Targets { get; init; } = [];
    }
}
