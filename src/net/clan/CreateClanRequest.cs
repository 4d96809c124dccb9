/*
 * Creates a clan; a failure is logged and becomes a response with the Error status, so callers
 * need no null check.
 */
namespace Gildmoor.Network;

public static class CreateClanRequest
{
    public static async Task<Response> Send(ClanRequestData request) =>
        await ServerApi.Post<Response>(
            "/api/social/clan/create", request, error => Debug.LogError($"CLAN ERROR: Creation \n{error}"))
        ?? new Response(ClanCreationStatus.Error);

    public sealed record Response(ClanCreationStatus Status);
}
