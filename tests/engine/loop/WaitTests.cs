/*
 * Checks that Wait.ForRoom completes at once while a frame has time left and otherwise holds the
 * work back until the next step. The stage reads its time from a HandClock, so a frame has used
 * just what Spend adds to it.
 */
namespace Gildmoor.Engine.Tests;

public sealed class WaitTests : IDisposable
{
    private static readonly TimeSpan Share = TimeSpan.FromMilliseconds(6);

    private readonly HandClock _clock = new();
    private readonly Stage _stage;

    public WaitTests() => _stage = new Stage(new StageSettings { Clock = _clock });

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// With a share of 6 ms, 5.9 ms spent still leaves room, but exactly 6 does not.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(5.9, true)]
    [InlineData(6, false)]
    [InlineData(40, false)]
    public void Long_work_goes_on_in_a_frame_only_while_that_frame_has_room(double spentMilliseconds, bool goesOn)
    {
        _stage.Step(1 / 60f);
        _clock.Spend(TimeSpan.FromMilliseconds(spentMilliseconds));
        var room = Wait.ForRoom(Share);
        Assert.Equal(goesOn, room.IsCompleted);

        // Each frame has a share of its own.
        _stage.Step(1 / 60f);
        Assert.True(room.IsCompleted);
        Assert.True(Wait.ForRoom(Share).IsCompleted);
    }

    /// <summary>A clock that moves only when work is said to have taken time.</summary>
    private sealed class HandClock : TimeProvider
    {
        private long _ticks;

        /// <summary>
        /// One timestamp unit is one TimeSpan tick, so Spend can add ticks without converting them.
        /// </summary>
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => _ticks;

        public void Spend(TimeSpan time) => _ticks += time.Ticks;
    }
}
