namespace Gildmoor.Engine;

public static class TaskLifetime
{
    /// <summary>Lets a task run unawaited. Its failure is logged; its cancellation is how a destroyed owner ends it.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Awaits work that outlives its caller, such as a request, and goes on only if the owner is still there.</summary>
    public static async Task WhileAlive(this Task task, IScenePart owner)
    {
        await task;
        if (owner.Node.IsDestroyed)
        {
            throw new OperationCanceledException();
        }
    }

    /// <inheritdoc cref="WhileAlive(Task, IScenePart)"/>
    public static async Task<T> WhileAlive<T>(this Task<T> task, IScenePart owner)
    {
        await WhileAlive((Task)task, owner);
        return task.Result;
    }
}
