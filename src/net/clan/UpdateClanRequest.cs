/*
 * Sends the caller's ClanRequestData as the body; a failure is noted, with no callback to the
 * caller.
 */
namespace Gildmoor.Network;

public static class UpdateClanRequest
{
    public static Task<string?> Send(ClanRequestData request) =>
        ServerApi.Act("/api/social/clan/update", request, ServerApi.Note("Clan updating error"));
}
