namespace Gildmoor;

public static class WsChatMessage
{
    /// <summary>Reads a pushed chat message; throws when it is not one.</summary>
    public static ChatMessageData Create(WsData data) => Json.Decode<ChatMessageData>(Json.Encode(data.Message));
}
