using System.Runtime.CompilerServices;

namespace Gildmoor.Engine;

/// <summary>
/// A change over time. It plays from the moment it is made, whether or not its node is active, and dies with that node.
/// Awaiting it resumes when it completes or is killed; once its scene is unloaded the await is cancelled instead.
/// </summary>
public abstract class Tween
{
    /// <summary>A number of loops without end.</summary>
    public const int Forever = int.MaxValue;

    private TaskCompletionSource? _ended;
    private bool _isStarted;
    private int _loop;

    private protected Tween(Node owner, Ease ease)
    {
        Owner = owner;
        Ease = ease;
        Runner.Add(this);
    }

    /// <summary>Whether it has neither completed nor been killed.</summary>
    public bool IsPlaying => !IsComplete && !IsKilled && !Owner.IsDestroyed;

    public bool IsComplete { get; private set; }

    /// <summary>Seconds in all, with the delay and every loop.</summary>
    public double Duration => Delay + (double)LoopDuration * Loops;

    internal Node Owner { get; }
    internal Ease Ease { get; set; }
    internal float Delay { get; set; }
    internal int Loops { get; set; } = 1;
    internal Action? Started { get; set; }
    internal Action? Completed { get; set; }
    internal bool IsKilled { get; private set; }

    /// <summary>Whether a sequence plays it rather than the runner.</summary>
    internal bool IsNested { get; set; }

    internal double Elapsed { get; set; }

    private protected TweenRunner Runner { get; } = Stage.Current.Service<TweenRunner>();
    private protected abstract float LoopDuration { get; }

    /// <summary>Stops it where it is, without its completion callbacks.</summary>
    public void Kill()
    {
        if (!IsKilled)
        {
            IsKilled = true;
            OnKilled();
            _ended?.TrySetResult();
        }
    }

    public async Task AsTask()
    {
        if (IsPlaying)
        {
            await (_ended ??= new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously)).Task;
        }

        if (Owner.Scene is { IsUnloaded: true })
        {
            throw new OperationCanceledException();
        }
    }

    public TaskAwaiter GetAwaiter() => AsTask().GetAwaiter();

    /// <summary>Plays forward to a time. Any callback may kill the tween, hence the repeated checks.</summary>
    internal void Seek(double time)
    {
        if (Owner.IsDestroyed)
        {
            Kill();
        }

        if (!IsPlaying || time < Delay)
        {
            return;
        }

        if (!_isStarted)
        {
            _isStarted = true;
            Started?.Invoke();
            Begin();
        }

        var loopsGone = time >= Duration ? Loops : (time - Delay) / LoopDuration;
        while (IsPlaying && loopsGone >= _loop + 1)
        {
            Show(1, _loop);
            EndLoop();
        }

        if (IsPlaying)
        {
            Show((float)Math.Max(loopsGone - _loop, 0), _loop);
        }
    }

    internal virtual void Rewind()
    {
        _isStarted = false;
        _loop = 0;
        IsComplete = false;
    }

    private protected virtual void Begin() { }

    /// <param name="progress">The share of the loop's time gone, not yet eased.</param>
    private protected abstract void Show(float progress, int loop);

    private protected virtual void OnLooped() { }

    private protected virtual void OnKilled() { }

    private void EndLoop()
    {
        if (!IsPlaying)
        {
            return;
        }

        if (++_loop < Loops && LoopDuration > 0)
        {
            OnLooped();
            return;
        }

        IsComplete = true;
        _ended?.TrySetResult();
        Completed?.Invoke();
    }
}
