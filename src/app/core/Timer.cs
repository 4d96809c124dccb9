using R3;

namespace Gildmoor;

/// <summary>
/// A countdown that reports once a second on the frame loop, and completes one tick after it has reported zero.
/// A component ties it to its own life with <c>Own(new Timer(Repaint))</c>.
/// </summary>
public sealed class Timer(Action<TimeSpan>? onTimerUpdate = null) : IDisposable
{
    private static readonly TimeSpan Second = TimeSpan.FromSeconds(1);

    private IDisposable? _disposable;
    private TimeSpan _dTime;

    public event Action? OnCompleted;

    /// <summary>The time left at the last report.</summary>
    public TimeSpan Left => _dTime;

    public void Refresh(DateTime nowServerTime, DateTime timestamp) => Refresh(timestamp - nowServerTime);

    /// <summary>Starts again from the given time left, which is reported at once.</summary>
    public void Refresh(TimeSpan elapsed)
    {
        // Ticking starts before the report, so that a callback that stops the timer has the last word.
        StopTimer();
        _disposable = Observable.Interval(Second).Subscribe(_ => Tick());
        _dTime = elapsed;
        onTimerUpdate?.Invoke(_dTime);
    }

    public void StopTimer()
    {
        _disposable?.Dispose();
        _disposable = null;
    }

    /// <summary>Only stops it: a later refresh starts it again.</summary>
    public void Dispose() => StopTimer();

    private void Tick()
    {
        _dTime -= Second;
        onTimerUpdate?.Invoke(_dTime);
        if (_disposable is not null && _dTime.Seconds < 0)
        {
            StopTimer();
            OnCompleted?.Invoke();
        }
    }
}
