/*
 * Routes clan envelopes by the type inside their payload: joining or being kicked updates the
 * player's clan, and a new join request reloads the requests of the clan already held. The reloads
 * are started and not awaited, so Handle returns before they finish.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Reloads the player's clan, or its join requests, when somebody else has changed them.</summary>
public sealed class ClanEventsHandler : Component, IWsEventHandler
{
    public enum ClanEventType
    {
        [JsonStringEnumMemberName("accept_join_request")] JoinedClan,
        [JsonStringEnumMemberName("deny_join_request")] JoinRequestDeclined,
        [JsonStringEnumMemberName("kicked_from_clan")] KickedFromClan,
        [JsonStringEnumMemberName("new_join_request")] ReceivedJoinRequest,
    }

    public WsMessageType Type => WsMessageType.Clan;

    public void Handle(WsData data)
    {
        switch (data.DeserializeMessage<ClanEventData>()?.Type)
        {
            // DeserializeMessage gives null for a missing or malformed payload and has already
            // logged the reason; the ?. carries that null here.
            case null:
                Debug.LogError("ClanEventsHandler: Null input");
                break;
            case ClanEventType.JoinedClan or ClanEventType.KickedFromClan:
                Me.Instance.Player.UpdateClan().Forget();
                break;
            case ClanEventType.ReceivedJoinRequest:
                Clan.Mine?.LoadJoinRequests().Forget();
                break;
        }
    }

    public sealed record ClanEventData(ClanEventType Type, [property: JsonPropertyName("message")] PlayerMetaData? Info);
}
