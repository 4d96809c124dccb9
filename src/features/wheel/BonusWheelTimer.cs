/*
 * Keeps the countdown to the next free spin in step with the player's progress. A new time from
 * progress runs Refresh, which replaces the timer; when that runs out, it is stopped and fresh
 * progress is requested. The countdown shows only while a timer exists and the page isn't busy,
 * hence the visibility checks on both spin events.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Counts down to the next free spin and then fetches it. It keeps counting, unseen, through a spin.</summary>
public sealed class BonusWheelTimer(BonusWheelScreen screen, Node root, Label text) : Component
{
    private const string TIMER_FORMAT_KEY = "bonus_wheel_timer";

    private Timer? _timer;

    protected override void OnCreate()
    {
        var progress = BonusWheelScreen.Progress;
        Refresh();
        screen.OnSpan += RefreshVisibility;
        screen.OnSpinStarted += RefreshVisibility;
        progress.OnNextFreeSpinsTimeChanged += Refresh;
        OnEnd(() =>
        {
            screen.OnSpan -= RefreshVisibility;
            screen.OnSpinStarted -= RefreshVisibility;
            progress.OnNextFreeSpinsTimeChanged -= Refresh;
        });
    }

    protected override void OnDestroy() => _timer?.Dispose();

    private void Refresh()
    {
        Stop();
        if (BonusWheelScreen.Progress.NextFreeSpinsTime is { } seconds)
        {
            _timer = new Timer(RepaintTimer);
            _timer.OnCompleted += Timer_OnCompleted;
            _timer.Refresh(TimeSpan.FromSeconds(seconds));
        }
    }

    private void Stop()
    {
        _timer?.Dispose();
        _timer = null;
        RefreshVisibility();
    }

    private void RefreshVisibility() => root.Active = _timer is not null && !screen.IsBusy;

    private void RepaintTimer(TimeSpan time)
    {
        // A time below zero is written as zero.
        text.Text = string.Format(TIMER_FORMAT_KEY.Localize(), (time > TimeSpan.Zero ? time : TimeSpan.Zero).TimerFormat());
        // Checked at each repaint too, as IsBusy also turns false during InitAsync, which raises
        // neither spin event.
        RefreshVisibility();
    }

    private void Timer_OnCompleted()
    {
        Stop();
        Me.Progress.RequestAndUpdateAsync().Forget();
    }
}
