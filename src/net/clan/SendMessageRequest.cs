/*
 * Sends a clan chat text as the one field of a record; failures go to ServerApi.LogError.
 */
namespace Gildmoor.Network;

public static class SendMessageRequest
{
    public static Task<string?> Send(string message) =>
        ServerApi.Act("/api/social/clan/chat/send_text", new MessageRequestData(message), ServerApi.LogError);
}

public sealed record MessageRequestData(string Text);
