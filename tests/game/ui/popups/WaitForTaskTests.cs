/*
 * Follows one WaitForTask through a task that succeeds, is cancelled or fails, with the stage
 * stepped by hand before and after the ending.
 */
using Gildmoor.Engine;

namespace Gildmoor.Tests;

public sealed class WaitForTaskTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData("done", "completed")]
    [InlineData("cancelled", "completed cancelled")]
    [InlineData("faulted", "completed faulted")]
    public void The_wait_ends_with_the_task_however_it_ends_and_tells_how(string ending, string calls)
    {
        var source = new TaskCompletionSource();
        List<string> heard = [];
        var wait = new WaitForTask(
            source.Task, () => heard.Add("completed"), () => heard.Add("cancelled"), () => heard.Add("faulted")).Wait();
        _stage.Step(0.02f);
        Assert.False(wait.IsCompleted);
        Assert.Empty(heard);

        // The Try methods return a bool, which lets them be arms of a switch expression.
        // Cancellation and failure are each heard after "completed", and the wait itself still
        // succeeds.
        _ = ending switch
        {
            "done" => source.TrySetResult(),
            "cancelled" => source.TrySetCanceled(),
            _ => source.TrySetException(new InvalidOperationException("Lost")),
        };
        _stage.Step(0.02f);

        Assert.True(wait.IsCompletedSuccessfully);
        Assert.Equal(calls, string.Join(' ', heard));
    }
}
