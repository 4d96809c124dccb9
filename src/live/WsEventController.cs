using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Hands each live message to the handler of its type, among those on and below its node.</summary>
public sealed class WsEventController : Component
{
    private List<IWsEventHandler> _handlers = [];

    protected override void OnCreate()
    {
        _handlers = [.. Node.GetAll<IWsEventHandler>()];
        WsController.OnMessage += AddEvent;
    }

    protected override void OnDestroy() => WsController.OnMessage -= AddEvent;

    private void AddEvent(WsData data)
    {
        HandlerOf(data.Type)?.Handle(data);

        // Any message is a sign of life.
        HandlerOf(WsMessageType.Ping)?.Handle(data);
    }

    private IWsEventHandler? HandlerOf(WsMessageType type) => _handlers.Find(handler => handler.Type == type);
}
