using System.Text.Json;
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>One kind of toast: its picture, its text, and what the event means for the player's state.</summary>
/// <param name="textKey">Names a format whose {0} is the other player.</param>
public abstract class Notification(Sprite sprite, string textKey) : Component
{
    public abstract ActionType Type { get; }

    protected string Format => textKey.Localize();

    public virtual string GetText(NotificationData data) => string.Format(Format, Player.NameOrDefault(data.FromUser.FirstName));

    public virtual void OnEventHappened() { }

    public virtual NotificationData ParseData(string text) => Json.Decode<NotificationData>(text);

    public WsEventCard.CardData? CreateCardData(WsData data) =>
        CreateNotificationData(data) is { } record ? new WsEventCard.CardData(GetText(record), sprite) : null;

    public NotificationData? CreateNotificationData(WsData data)
    {
        var record = data.Message?["data"] ?? throw new InvalidDataException("The action has no data.");
        try
        {
            return ParseData(record.ToJsonString());
        }
        catch (JsonException exception)
        {
            Debug.LogException(exception);
            return null;
        }
    }

    /// <summary>Fetches the player's state and then has a counter show it, whether or not it came.</summary>
    protected async Task RefreshAsync(Action repaint)
    {
        await Me.Progress.RequestAndUpdateAsync().WhileAlive(this);
        repaint();
    }
}
