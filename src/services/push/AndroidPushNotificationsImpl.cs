/*
 * Schedules local notifications through Phone.Notifications and fetches the messaging token. Init
 * comes first: it registers the channel that Create schedules on and starts the token fetch
 * without waiting, so its result says nothing about the token.
 */
using System.Globalization;
using Gildmoor.Engine;
using Gildmoor.Platform;

namespace Gildmoor;

public sealed class AndroidPushNotificationsImpl : IPushNotificationsImpl
{
    public const string CHANNEL_ID = "notification_main_channel";

    private const int DefaultImportance = 3;

    public event Action<string> OnDeviceTokenRetrieved = _ => { };

    public string? DeviceToken { get; private set; }

    public Task<bool> Init()
    {
        Phone.Notifications.RegisterChannel(new(CHANNEL_ID, "Main Channel", "Notifications from game", DefaultImportance));
        RetrieveDeviceTokenAsync().Forget();
        return Task.FromResult(true);
    }

    public string Create(string title, string body, DateTimeOffset fireTime) =>
        Phone.Notifications.Schedule(new LocalNotification(title, body, fireTime), CHANNEL_ID)
            .ToString(CultureInfo.InvariantCulture);

    public void Clear(string id)
    {
        // NoId is "-1", which would parse as a number, so it is ruled out first. Other text that
        // is not an integer is ignored.
        if (id != PushNotification.NoId && int.TryParse(id, CultureInfo.InvariantCulture, out var number))
        {
            Phone.Notifications.CancelScheduled(number);
        }
    }

    public void ClearAll() => Phone.Notifications.CancelAllDisplayed();

    private async Task RetrieveDeviceTokenAsync()
    {
        DeviceToken = await CloudMessaging.GetDeviceTokenAsync();
        // DeviceToken is set before the event is raised, so a handler can read it. Whoever
        // subscribes later gets no call and has to read the property.
        OnDeviceTokenRetrieved(DeviceToken);
    }
}
