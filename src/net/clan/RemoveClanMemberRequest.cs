/*
 * Asks the server to remove one clan member, whose id travels in the query while the body carries
 * no arguments.
 */
namespace Gildmoor.Network;

public static class RemoveClanMemberRequest
{
    public static Task<string?> Send(string id, Action? onError = null) =>
        ServerApi.Act(
            "/api/social/clan/remove_member" + ServerApi.Query("member_id", id),
            ServerApi.NoArguments,
            ServerApi.Note("Clan member removing error", onError));
}
