namespace Gildmoor.Platform;

public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

public sealed record LocalNotification(string Title, string Text, DateTimeOffset FireTime);

/// <summary>The system's notifications. Those that are scheduled outlast the game's run.</summary>
public interface INotificationCenter
{
    /// <summary>Begins to show what is due. A phone does so all the time; the desktop only while the game runs.</summary>
    void StartDelivery();

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Yields the id by which it can be cancelled.</summary>
    int Schedule(LocalNotification notification, string channelId);

    void CancelScheduled(int id);

    void CancelAllDisplayed();
}
