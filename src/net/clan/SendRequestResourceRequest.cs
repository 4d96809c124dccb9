/*
 * Asks for a resource in the clan chat, without arguments; failures go to ServerApi.Ignore.
 */
namespace Gildmoor.Network;

public static class SendRequestResourceRequest
{
    public static Task<string?> Send() =>
        ServerApi.Act("/api/social/clan/chat/request_resource", ServerApi.NoArguments, ServerApi.Ignore);
}
