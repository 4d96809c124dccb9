/*
 * Tags each live envelope so that WsEventController can pick the handler whose Type equals it.
 */
namespace Gildmoor;

public enum WsMessageType
{
    None,
    Error,
    Ping,
    Tournament,
    Purchase,
    Chat,
    Action,
    Clan,
    Ad,
    Introduced,
}
