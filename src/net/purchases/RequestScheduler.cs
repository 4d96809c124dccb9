using System.Text.Json;

namespace Gildmoor.Network;

/// <summary>
/// Requests that must reach the server even if the game is closed or the network fails. A record is on disk before it is sent
/// and stays there until the server has accepted it. Nothing is tried again until the owner asks for a replay.
/// </summary>
/// <param name="requestFunc">Sends a record, told whether this is a replay; true when the server has accepted it.</param>
public sealed class RequestScheduler<T>(string saveFileName, Func<T, bool, Task<bool>> requestFunc)
{
    private readonly ScheduleFile _file = new(saveFileName);
    private readonly SemaphoreSlim _semaphoreSlim = new(1, 1);

    // Records that wait for the lock to make their first attempt. A replay that gets in before them leaves them alone.
    private readonly List<string> _awaitingFirstSend = [];

    private int Remaining => _file.Contents.Count;

    public void Enqueue(T data) => Detach(EnqueueAsync(data));

    /// <summary>Queues a record for the next replay, without sending it. The task ends when the record is on disk.</summary>
    public Task EnqueueAsync(T data) => Logged(Append(data).Written);

    public void Schedule(T data) => Detach(ScheduleAsync(data));

    /// <inheritdoc cref="ScheduleAsync(T, out Task)"/>
    public Task<bool> ScheduleAsync(T data) => ScheduleAsync(data, out _);

    /// <summary>Queues a record and sends it once, as soon as it is on disk.</summary>
    /// <param name="queued">Ends when the record is on disk, and fails when it cannot be written.</param>
    public Task<bool> ScheduleAsync(T data, out Task queued)
    {
        var (text, written) = Append(data);
        queued = written;
        return Logged(SendFirstAsync(data, text, written));
    }

    public void Execute() => Detach(ExecuteAsync());

    /// <summary>Tries every queued record once, the oldest first.</summary>
    public async Task ExecuteAsync()
    {
        await _semaphoreSlim.WaitAsync();
        List<string> snapshot = [.. _file.Contents];
        _awaitingFirstSend.ForEach(text => snapshot.Remove(text));
        try
        {
            if (snapshot.Count > 0)
            {
                await ReplayAsync(snapshot);
            }
        }
        catch (Exception exception)
        {
            LogReplayFailure(snapshot.Count);
            Debug.LogException(exception);
            throw;
        }
        finally
        {
            _semaphoreSlim.Release();
        }
    }

    // A failure has been logged where it happened; it only remains to mark it as seen.
    private static void Detach(Task task) => task.ContinueWith(static ended => ended.Exception, TaskScheduler.Default);

    private static async Task Logged(Task task)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            Debug.LogException(exception);
            throw;
        }
    }

    private static async Task<bool> Logged(Task<bool> task)
    {
        await Logged((Task)task);
        return task.Result;
    }

    private static T? Decode(string text)
    {
        try
        {
            return Json.Decode<T>(text);
        }
        catch (Exception exception) when (exception is JsonException or ArgumentNullException)
        {
            Debug.LogException(exception);
            return default;
        }
    }

    private (string Text, Task Written) Append(T data)
    {
        var text = Json.Encode(data);
        _file.Contents.Add(text);
        return (text, _file.Save());
    }

    private async Task<bool> SendFirstAsync(T data, string text, Task written)
    {
        _awaitingFirstSend.Add(text);
        await _semaphoreSlim.WaitAsync();
        try
        {
            _awaitingFirstSend.Remove(text);
            await written;
            var isAccepted = await SendAsync(data, text, execute: false);
            if (!isAccepted)
            {
                Debug.LogError($"Schedule execution failed: {Remaining} remaining");
            }

            return isAccepted;
        }
        finally
        {
            _semaphoreSlim.Release();
        }
    }

    private async Task ReplayAsync(List<string> snapshot)
    {
        Debug.Log("Schedule execution started...");
        foreach (var text in snapshot)
        {
            if (Decode(text) is not { } item || !await SendAsync(item, text, execute: true))
            {
                LogReplayFailure(snapshot.Count);
            }
        }

        Debug.Log($"Schedule execution completed: {Remaining}/{snapshot.Count} remaining");
    }

    private async Task<bool> SendAsync(T item, string text, bool execute)
    {
        if (!await requestFunc(item, execute))
        {
            return false;
        }

        _file.Contents.Remove(text);
        await _file.Save();
        return true;
    }

    private void LogReplayFailure(int total) => Debug.LogError($"Schedule execution failed: {Remaining}/{total} remaining");
}
