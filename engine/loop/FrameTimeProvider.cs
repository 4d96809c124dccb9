/*
 * Keeps its own clock, which starts at zero and moves only when Advance adds a frame's seconds.
 * Advance then lets each timer, in order of creation, fire until its due time lies ahead of that
 * clock, and finally drops the disposed ones.
 */
namespace Gildmoor.Engine;

/// <summary>Timers that run on frame time and fire on the frame loop; the observable streams are built on them.</summary>
internal sealed class FrameTimeProvider : TimeProvider
{
    private readonly List<FrameTimer> _timers = [];
    private TimeSpan _now;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => _now.Ticks;

    public override DateTimeOffset GetUtcNow() => Time.UtcNow;

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new FrameTimer(this, callback, state);
        timer.Change(dueTime, period);
        _timers.Add(timer);
        return timer;
    }

    public void Advance(float deltaTime)
    {
        _now += TimeSpan.FromSeconds(deltaTime);
        // The count is taken once, so a timer created by a callback waits for the next frame.
        for (int i = 0, count = _timers.Count; i < count; i++)
        {
            Log.Guard(_timers[i], static timer => timer.FireWhileDue());
        }

        _timers.RemoveAll(static timer => timer.IsDisposed);
    }

    private sealed class FrameTimer(FrameTimeProvider clock, TimerCallback callback, object? state) : ITimer
    {
        private TimeSpan? _due;
        private TimeSpan _period;

        public bool IsDisposed { get; private set; }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            // A tick into the future, so that a timer that re-arms itself at once waits for the next frame.
            _due = dueTime == Timeout.InfiniteTimeSpan ? null : clock._now + TimeSpan.FromTicks(Math.Max(dueTime.Ticks, 1));
            _period = period;
            return !IsDisposed;
        }

        public void FireWhileDue()
        {
            // A long frame is caught up: with a period of 1 s, first due at 1 s, a step from 0 to
            // 3 s fires three times. A null due time compares false, which leaves a stopped timer
            // idle.
            while (!IsDisposed && _due <= clock._now)
            {
                // Set before the callback, so that a Change made inside it is not overwritten. A
                // zero or infinite period makes the timer fire once.
                _due = _period > TimeSpan.Zero ? _due + _period : null;
                callback(state);
            }
        }

        public void Dispose() => IsDisposed = true;

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
