/*
 * Answers a resource request in the clan chat, identified by its message id in the query; failures
 * go to ServerApi.LogError.
 */
namespace Gildmoor.Network;

public static class ShareRequestResourceRequest
{
    public static Task<string?> Send(int messageId) =>
        ServerApi.Act(
            "/api/social/clan/chat/request_resource/share" + ServerApi.Query("id", messageId),
            ServerApi.NoArguments,
            ServerApi.LogError);
}
