/*
 * Asks the server to end the player's own clan membership; the call carries no arguments.
 */
namespace Gildmoor.Network;

public static class LeaveClanRequest
{
    public static Task<string?> Send(Action? onError = null) =>
        ServerApi.Act("/api/social/clan/member/leave", ServerApi.NoArguments, ServerApi.Note("CLAN ERROR: leaving", onError));
}
