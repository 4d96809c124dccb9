using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Shows toasts one at a time, in the order they came.</summary>
public sealed class WsEventView(WsEventCard card) : Component
{
    // The head is the card on screen.
    private readonly Queue<WsEventCard.CardData> _eventsQueue = [];

    public void Repaint(WsEventCard.CardData data)
    {
        _eventsQueue.Enqueue(data);
        if (_eventsQueue.Count == 1)
        {
            ShowNextCard();
        }
    }

    protected override void OnStart() => card.OnHide += RemoveCard;

    protected override void OnDestroy() => card.OnHide -= RemoveCard;

    private void ShowNextCard()
    {
        if (_eventsQueue.TryPeek(out var next))
        {
            card.Repaint(next);
        }
    }

    private void RemoveCard()
    {
        _eventsQueue.TryDequeue(out _);
        ShowNextCard();
    }
}
