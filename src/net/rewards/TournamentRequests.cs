/*
 * Reads the player's tournament group and claims the tournament reward. The group is null if the
 * response, its result or its data is missing.
 */
namespace Gildmoor.Network;

public static class TournamentRequests
{
    /// <summary>The player's group, in the server's order.</summary>
    public static async Task<CompetitorData[]?> GetCompetitorsData() =>
        (await ServerApi.Get<CompetitorsData>("/tournament/get_group_info", ServerApi.LogError))?.Result?.Data;

    public static Task<RewardData?> ClaimReward() =>
        ServerApi.Post<RewardData>("/tournament/claim_reward", null, ServerApi.LogError);
}
