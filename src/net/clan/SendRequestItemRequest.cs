/*
 * Asks for an item in the clan chat, without arguments; failures go to ServerApi.Ignore.
 */
namespace Gildmoor.Network;

public static class SendRequestItemRequest
{
    public static Task<string?> Send() =>
        ServerApi.Act("/api/social/clan/chat/request_item", ServerApi.NoArguments, ServerApi.Ignore);
}
