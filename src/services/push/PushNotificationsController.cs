/*
 * InitAsync prepares the platform side, schedules the reminders once, then subscribes so that
 * regained focus, a new full-spins time or a changed count of free wheel spins schedules them
 * anew. The schedule methods work out a time and pass it to Create, which replaces that kind's
 * previous notification, stores the new id and moves on to the next text. Nothing in the class
 * calls InitAsync, so its user must.
 */
using System.Globalization;
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Keeps the four reminders scheduled: after three and seven days away, at full spins, and for the wheel.</summary>
public sealed class PushNotificationsController : Component
{
    private const int WheelHour = 12;

    private readonly PushNotification _notification3Days = new(PushIdentifications.Notification3Days);
    private readonly PushNotification _notification7Days = new(PushIdentifications.Notification7Days);
    private readonly PushNotification _notificationFullSpins = new(PushIdentifications.NotificationFullSpins);
    private readonly PushNotification _notificationBonusWheel = new(PushIdentifications.NotificationBonusWheel);

    public IPushNotificationsImpl Impl { get; } = new AndroidPushNotificationsImpl();

    private static TimeProvider Clock => Stage.Current.Settings.Clock;

    public async Task InitAsync()
    {
        // Subscribed before Init, which starts the token fetch; a token that came quickly would
        // otherwise be raised with nobody listening.
        Impl.OnDeviceTokenRetrieved += OnDeviceTokenRetrieved;
        await Impl.Init().WhileAlive(this);
        Impl.ClearAll();

        // Held in locals so that the clean-up detaches from the very objects that were subscribed
        // to, even if the current stage or progress has been replaced.
        var (stage, progress) = (Stage.Current, Me.Progress);
        ScheduleReminders();
        ScheduleFullSpins(progress.FullSpinsTime);
        ScheduleBonusWheel();
        stage.FocusChanged += OnFocusChanged;
        progress.OnFullSpinsTimeChanged += ScheduleFullSpins;
        progress.BonusWheel.OnFreeSpinsCountChanged += ScheduleBonusWheel;
        OnEnd(() =>
        {
            stage.FocusChanged -= OnFocusChanged;
            progress.OnFullSpinsTimeChanged -= ScheduleFullSpins;
            progress.BonusWheel.OnFreeSpinsCountChanged -= ScheduleBonusWheel;
        });
    }

    private void OnDeviceTokenRetrieved(string token)
    {
        // Detaches itself at the first call, so the token is passed on once.
        Impl.OnDeviceTokenRetrieved -= OnDeviceTokenRetrieved;
        Analytics.SetDeviceToken(token);
    }

    private void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
        {
            // Each return to the game moves both reminders to three and seven days from now, so
            // they come due only after that long without another return.
            ScheduleReminders();
        }
    }

    private void ScheduleReminders()
    {
        using var batch = PlayerPrefs.Batch();
        Create(_notification3Days, Clock.GetLocalNow().AddDays(3), "3 days");
        Create(_notification7Days, Clock.GetLocalNow().AddDays(7), "7 days");
    }

    /// <param name="unixSeconds">0 and -1 say that the spins are not refilling.</param>
    private void ScheduleFullSpins(double? unixSeconds)
    {
        // There are three cases: 0 or -1 cancels the notification, another number reschedules it,
        // and null matches neither branch and leaves things as they are.
        if (unixSeconds is 0 or -1)
        {
            Impl.Clear(_notificationFullSpins.Id);
        }
        else if (unixSeconds is { } seconds)
        {
            // The conversion changes the offset, not the instant: 3600 seconds is 01:00 UTC, which
            // becomes 03:00 at UTC+2.
            var time = TimeZoneInfo.ConvertTime(DateTimeOffset.UnixEpoch.AddSeconds(seconds), Clock.LocalTimeZone);
            Create(_notificationFullSpins, time, "full spins");
        }
    }

    private void ScheduleBonusWheel()
    {
        // Any other count leaves a reminder that is already scheduled untouched.
        if (Me.Progress.BonusWheel.FreeSpinsCount == 0)
        {
            // Noon of the next calendar day: 09:00 and 23:00 on the 4th both give 12:00 on the
            // 5th. The offset is looked up for that noon, because a clock change overnight can
            // make it differ from the present one.
            var noon = Clock.GetLocalNow().Date.AddDays(1).AddHours(WheelHour);
            Create(_notificationBonusWheel, new DateTimeOffset(noon, Clock.LocalTimeZone.GetUtcOffset(noon)), "bonus wheel");
        }
    }

    private void Create(PushNotification notification, DateTimeOffset fireTime, string logName)
    {
        // This happens during throws, where a wait for the disk at each step would show. Nor can a crash orphan the id.
        using var batch = PlayerPrefs.Batch();
        var (title, text) = (notification.Title, notification.Text);
        // The stored id is the only handle on the previous notification, so it must be cancelled
        // before the next line overwrites it; otherwise both would fire.
        Impl.Clear(notification.Id);
        notification.Id = Impl.Create(title, text, fireTime);
        notification.NextText();

        var time = fireTime.ToString("dd/MM/yyyy HH:mm:ss", CultureInfo.InvariantCulture);
        Debug.Log($"Notification: Created {logName} notification: {time} \nTitle: {title} \nText: {text}");
    }
}
