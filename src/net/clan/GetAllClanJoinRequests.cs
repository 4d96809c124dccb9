/*
 * Lists requests to join; without an id the query is left out, and a failure is logged as a
 * warning.
 */
namespace Gildmoor.Network;

public static class GetAllClanJoinRequests
{
    public static Task<List<JoinRequest>> Send(int? id = null) =>
        ServerApi.GetList<JoinRequest>(
            "/api/social/clan/join_requests/list" + ServerApi.Query("id", id),
            exception => Debug.LogWarning($"Clan: Get list of join requests: Error\n{exception}"));
}
