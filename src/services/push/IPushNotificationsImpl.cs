namespace Gildmoor;

/// <summary>One system's way with local notifications.</summary>
public interface IPushNotificationsImpl
{
    event Action<string> OnDeviceTokenRetrieved;

    string? DeviceToken { get; }

    Task<bool> Init();

    /// <summary>Schedules a notification and yields its id.</summary>
    string Create(string title, string body, DateTimeOffset fireTime);

    void Clear(string id);

    /// <summary>Takes away those on display; the scheduled ones stay.</summary>
    void ClearAll();
}
