/*
 * Reads the action's type, finds the Notification of that type among those under the view's node,
 * lets it react, and then passes its card to the view's queue. While a scene is loading the action
 * is dropped whole, its reaction included.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Turns what other players do to this one into toast cards.</summary>
public sealed class NotificationHandler(ScenesTransitionController transitions, WsEventView view) : Component, IWsEventHandler
{
    /// <summary>
    /// Gathered once, at construction, so the notifications must already be on the view's node by
    /// then.
    /// </summary>
    private readonly List<Notification> _notifications = [.. view.Node.GetAll<Notification>()];

    public WsMessageType Type => WsMessageType.Action;

    public void Handle(WsData data)
    {
        if (transitions.IsLoadingScene)
        {
            return;
        }

        var type = Enum.Parse<ActionType>((string?)data.Message?["type"] ?? "", ignoreCase: true);
        if (_notifications.Find(kind => kind.Type == type) is not { } notification)
        {
            Debug.LogWarning($"Unable to find notification of {type} type");
            return;
        }

        // The reaction comes first, so the event takes effect even when its data cannot be decoded
        // into a card.
        notification.OnEventHappened();
        if (notification.CreateCardData(data) is { } card)
        {
            view.Repaint(card);
        }
        else
        {
            Debug.LogError("Notifications: Unable to create card data");
        }
    }
}
