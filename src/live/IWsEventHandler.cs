namespace Gildmoor;

/// <summary>Serves one type of the live channel's messages.</summary>
public interface IWsEventHandler
{
    WsMessageType Type { get; }

    void Handle(WsData data);
}
