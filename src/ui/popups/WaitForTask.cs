using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Lets a routine that is stepped once a frame wait for a task, whichever way the task ends.</summary>
public sealed class WaitForTask(Task task, Action? onCompleted = null, Action? onCancelled = null, Action? onFaulted = null)
{
    /// <summary>False once the task has ended; that poll also runs the callbacks.</summary>
    public bool KeepWaiting()
    {
        if (!task.IsCompleted)
        {
            return true;
        }

        onCompleted?.Invoke();
        (task.IsCanceled ? onCancelled : task.IsFaulted ? onFaulted : null)?.Invoke();
        return false;
    }

    /// <summary>Polls once a frame until the task has ended; a task that failed leaves its failure to whoever holds it.</summary>
    public Task Wait(Node? owner = null) => Engine.Wait.Until(() => !KeepWaiting(), owner);
}
