namespace Gildmoor.Engine.Tests;

/// <summary>A stage without resources, and a hand and a keyboard to work it with.</summary>
public abstract class StageTest : IDisposable
{
    protected static readonly TextStyle Style = new(40, Color.White);

    private readonly List<LogEntry> _log = [];

    protected StageTest() => Log.Written += _log.Add;

    protected Stage Stage { get; } = new();

    public void Dispose()
    {
        Stage.Dispose();
        Log.Written -= _log.Add;
        Assert.Empty(_log);
    }

    protected T Show<T>(T part)
        where T : IScenePart => Stage.Persistent.Root.AddChild(part);

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Stage.Step(1 / 60f);
        }
    }

    protected void Touch(TouchPhase phase, Vector2 point)
    {
        Stage.Input.ReportTouch(0, phase, point);
        Step();
    }

    protected void Tap(Vector2 point)
    {
        Touch(TouchPhase.Began, point);
        Touch(TouchPhase.Ended, point);
    }

    /// <summary>Drags over ten frames, and rests for some more before letting go.</summary>
    protected void Drag(Vector2 from, Vector2 to, int rest = 0)
    {
        Touch(TouchPhase.Began, from);
        for (var i = 1; i <= 10; i++)
        {
            Touch(TouchPhase.Moved, Vector2.Lerp(from, to, i / 10f));
        }

        Step(rest);
        Touch(TouchPhase.Ended, to);
    }

    /// <summary>The bytes that a second run of a hundred drawn frames allocates.</summary>
    protected long AllocatedWhenWarm(Action<int> eachFrame)
    {
        var before = 0L;
        for (var frame = 0; frame < 200; frame++)
        {
            before = frame == 100 ? GC.GetAllocatedBytesForCurrentThread() : before;
            eachFrame(frame % 100);
            Step();
            Stage.Draw();
        }

        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
