using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Lets word of a video's reward pass: the reward's own request brings the new state.</summary>
public sealed class AdWsEventHandler : Component, IWsEventHandler
{
    public WsMessageType Type => WsMessageType.Ad;

    public void Handle(WsData data) { }
}
