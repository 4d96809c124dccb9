/*
 * Denies a request to join, named by id in the query; a failure is logged and yields null.
 */
namespace Gildmoor.Network;

public static class DeclineRequestToJoinRequest
{
    public static Task<string?> Send(string userId, Action? onError = null) =>
        ServerApi.Act(
            "/api/social/clan/join_requests/deny" + ServerApi.Query("id", userId),
            ServerApi.NoArguments,
            ServerApi.Note("Clan: declining request error", onError));
}
