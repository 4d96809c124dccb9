/*
 * Keeps scheduled notifications by id, as JSON in the preferences, and passes them to the tray
 * when they fall due. Construction loads what earlier runs left, and Schedule and CancelScheduled
 * write the whole set back. StartDelivery begins a loop that checks once a second. Channels live
 * only in memory, so each run must register them before it schedules.
 */
using System.Text.Json;
using Gildmoor.Engine;

namespace Gildmoor.Platform;

/// <summary>Keeps notifications with the preferences, and shows each as a banner once it is due.</summary>
public sealed class BannerNotifications : INotificationCenter
{
    private const string ScheduledPref = "StandIn.Notifications.Scheduled";
    private const string LastIdPref = "StandIn.Notifications.LastId";
    private const float CheckSeconds = 1;

    private readonly Dictionary<int, LocalNotification> _scheduled = Load();
    private readonly HashSet<string> _channels = [];
    private readonly NotificationTray _tray = new();

    public IReadOnlyCollection<LocalNotification> Scheduled => _scheduled.Values;

    public void StartDelivery() => DeliverAsync().Forget();

    public void RegisterChannel(NotificationChannel channel) => _channels.Add(channel.Id);

    public int Schedule(LocalNotification notification, string channelId)
    {
        if (!_channels.Contains(channelId))
        {
            throw new ArgumentException($"The channel {channelId} has not been registered.", nameof(channelId));
        }

        // The last id is stored apart from the notifications, so an id is not handed out again
        // once its notification is gone, even in a later run.
        var id = PlayerPrefs.GetInt(LastIdPref) + 1;
        PlayerPrefs.SetInt(LastIdPref, id);
        _scheduled[id] = notification;
        Save();
        return id;
    }

    public void CancelScheduled(int id)
    {
        // An unknown id, or one already delivered, changes nothing and saves nothing.
        if (_scheduled.Remove(id))
        {
            Save();
        }
    }

    public void CancelAllDisplayed() => _tray.DismissAll();

    private static Dictionary<int, LocalNotification> Load()
    {
        try
        {
            var stored = PlayerPrefs.GetString(ScheduledPref, "{}");
            // The fallback covers a stored JSON null, which deserializes to null without an
            // exception.
            return JsonSerializer.Deserialize<Dictionary<int, LocalNotification>>(stored) ?? [];
        }
        catch (JsonException)
        {
            Log.Warning("The scheduled notifications are unreadable and have been dropped.");
            return [];
        }
    }

    private void Save() => PlayerPrefs.SetString(ScheduledPref, JsonSerializer.Serialize(_scheduled));

    private async Task DeliverAsync()
    {
        while (true)
        {
            // The first pass comes before any wait, so what fell due between runs shows at once.
            // The due entries are copied first, because CancelScheduled changes the dictionary
            // being searched.
            foreach (var (id, notification) in _scheduled.Where(entry => entry.Value.FireTime <= Time.UtcNow).ToList())
            {
                // Removed and saved before it is shown, so that neither the next check nor the
                // next run shows it again.
                CancelScheduled(id);
                _tray.Show(notification);
            }

            await Wait.Seconds(CheckSeconds);
        }
    }
}
