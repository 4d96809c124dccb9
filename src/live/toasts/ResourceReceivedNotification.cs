using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>A clan mate has answered the player's request; the text's {1} is how much they sent.</summary>
public sealed class ResourceReceivedNotification(Sprite sprite, string textKey, SignalBus signals)
    : Notification(sprite, textKey)
{
    public override ActionType Type => ActionType.Resource_request;

    public override void OnEventHappened() => RefreshAsync(() => signals.Fire<SpinsChangedSignal>()).Forget();

    public override string GetText(NotificationData data) => data is NotificationRequestData request
        ? string.Format(Format, Player.NameOrDefault(request.FromUser.FirstName), request.ResourceCount)
        : "";

    public override NotificationData ParseData(string text) => Json.Decode<NotificationRequestData>(text);
}
