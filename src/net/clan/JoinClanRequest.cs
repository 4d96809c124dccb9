/*
 * Asks to join the clan named by id in the query; a failure is logged and yields null.
 */
namespace Gildmoor.Network;

public static class JoinClanRequest
{
    public static Task<string?> Send(int id) =>
        ServerApi.Act(
            "/api/social/clan/member/join" + ServerApi.Query("clan_id", id),
            ServerApi.NoArguments,
            ServerApi.Note("Clan joining error"));
}
