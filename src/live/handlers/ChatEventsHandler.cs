/*
 * Turns a chat envelope into a message for the player's clan chat, and starts a reload of the
 * member list when the message is a join or leave notification. Without a clan both calls are
 * skipped.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Adds pushed messages to the clan's chat.</summary>
public sealed class ChatEventsHandler : Component, IWsEventHandler
{
    public WsMessageType Type => WsMessageType.Chat;

    public void Handle(WsData data)
    {
        try
        {
            var message = WsChatMessage.Create(data);
            if (message is { Type: MessageType.Notification, Text: "leave" or "join" })
            {
                Clan.Mine?.LoadMembers().Forget();
            }

            // Started and not awaited, so the catch below covers the parsing of the envelope but
            // not a failure later in this task.
            Clan.Mine?.Chat?.AddMessage(message).Forget();
        }
        catch (Exception exception)
        {
            Debug.Log($"Failed to create chat message from wsData \n {exception}");
        }
    }
}
