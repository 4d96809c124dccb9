/*
 * Posts the deletion without a clan id; failures are logged.
 */
namespace Gildmoor.Network;

public static class DeleteClanRequest
{
    public static Task<string?> Send() =>
        ServerApi.Act("/api/social/clan/delete", ServerApi.NoArguments, ServerApi.Note("Clan delete error"));
}
