namespace Gildmoor.Engine;

/// <summary>Resumes every await on the frame loop, in the order in which the work finished.</summary>
internal sealed class FrameContext : SynchronizationContext
{
    private readonly Queue<(SendOrPostCallback Callback, object? State)> _posted = new();

    public override void Post(SendOrPostCallback callback, object? state)
    {
        lock (_posted)
        {
            _posted.Enqueue((callback, state));
            Monitor.Pulse(_posted);
        }
    }

    public override void Send(SendOrPostCallback callback, object? state) =>
        throw new NotSupportedException("Nothing may block on the frame loop.");

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what has been posted so far. What that posts waits, so a loop of yields cannot freeze a frame.</summary>
    public void Run()
    {
        // A test runner may have put its own context on the thread since the last frame.
        SetSynchronizationContext(this);
        for (var left = Count(); left > 0; left--)
        {
            Log.Guard(Take(), static work => work.Callback(work.State));
        }
    }

    public bool WaitForWork(TimeSpan limit)
    {
        lock (_posted)
        {
            return _posted.Count > 0 || Monitor.Wait(_posted, limit);
        }
    }

    private int Count()
    {
        lock (_posted)
        {
            return _posted.Count;
        }
    }

    private (SendOrPostCallback Callback, object? State) Take()
    {
        lock (_posted)
        {
            return _posted.Dequeue();
        }
    }
}
