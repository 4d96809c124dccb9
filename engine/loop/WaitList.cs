namespace Gildmoor.Engine;

/// <summary>The waits in progress, resumed in the order in which they began.</summary>
internal sealed class WaitList
{
    // Frame times are floats, so sixty sixtieths may fall just short of a second.
    private const double Tolerance = 1e-5;

    private readonly List<Pending> _pending = [];

    public Task Add(Node? owner, float seconds, Func<bool>? condition)
    {
        var wait = new Pending(owner, Time.Frame, Time.Elapsed + seconds - Tolerance, condition);
        _pending.Add(wait);
        return wait.Task;
    }

    public void Advance()
    {
        for (int i = 0, count = _pending.Count; i < count; i++)
        {
            _pending[i].Poll();
        }

        _pending.RemoveAll(static wait => wait.Task.IsCompleted);
    }

    private sealed class Pending(Node? owner, long firstFrame, double due, Func<bool>? condition) : TaskCompletionSource
    {
        public void Poll()
        {
            if (owner is { IsDestroyed: true })
            {
                SetCanceled();
                return;
            }

            try
            {
                if (Time.Frame > firstFrame && Time.Elapsed >= due && condition?.Invoke() != false)
                {
                    SetResult();
                }
            }
            catch (Exception exception)
            {
                SetException(exception);
            }
        }
    }
}
