/*
 * Answers an item request in the clan chat, identified by its message id in the query; failures go
 * to ServerApi.Ignore.
 */
namespace Gildmoor.Network;

public static class ShareRequestItemRequest
{
    public static Task<string?> Send(int messageId) =>
        ServerApi.Act(
            "/api/social/clan/chat/request_item/share" + ServerApi.Query("id", messageId),
            ServerApi.NoArguments,
            ServerApi.Ignore);
}
