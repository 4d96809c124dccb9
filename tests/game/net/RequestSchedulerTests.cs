/*
 * Checks a queue that keeps unsent requests in a JSON file, each record being a JSON text inside
 * "contents". The callback given by Open notes every send in _sent and returns the test's answer:
 * true removes the record, while false or an exception keeps it for a later ExecuteAsync. Tests
 * wait a frame before looking at the file, because Run steps frames only when no work is pending,
 * so a write in progress has ended by then.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Gildmoor.Engine;
using Gildmoor.Network;

namespace Gildmoor.Tests;

public sealed class RequestSchedulerTests : NetworkTest
{
    private const string FileName = "queue.sch";

    private readonly List<(int Item, bool IsReplay)> _sent = [];

    private string FilePath => Path.Combine(DataFolder, FileName);

    [Fact]
    public void A_first_start_writes_the_empty_queue_and_replaying_it_says_nothing()
    {
        var queue = Opened(_ => Task.FromResult(true));
        Assert.Equal("""{"contents":[]}""", File.ReadAllText(FilePath));

        // Drops the lines logged while opening, so that only the replay is judged.
        Logged.Clear();
        Run(queue.ExecuteAsync);
        Assert.Empty(_sent);
        Assert.DoesNotContain(Logged, line => line.Message.Contains("Schedule execution"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"contents":["[1""")]
    public void An_unreadable_file_is_kept_aside(string text)
    {
        File.WriteAllText(FilePath, text);
        Opened(_ => Task.FromResult(true));

        Assert.Equal("""{"contents":[]}""", File.ReadAllText(FilePath));
        Assert.Equal(text, File.ReadAllText(Assert.Single(Directory.GetFiles(DataFolder, "*.unreadable"))));
    }

    [Fact]
    public void A_replay_goes_past_what_is_refused_or_does_not_decode()
    {
        File.WriteAllText(FilePath, """{"contents":["[1]","{","[2]","[2]"]}""");
        Run(Open(item => Task.FromResult(item == 2)).ExecuteAsync);

        // The record "{" is not valid JSON, so it never reaches the callback. It stays in the file
        // with the refused [1], while both [2] records go: 2 of 4 remain.
        Assert.Equal([(1, true), (2, true), (2, true)], _sent);
        Assert.Equal("""{"contents":["[1]","{"]}""", File.ReadAllText(FilePath));
        Assert.Contains(Logged, line => line.Message.EndsWith("Schedule execution completed: 2/4 remaining"));
    }

    [Fact]
    public void A_record_is_on_disk_at_once_but_is_sent_after_the_replays_before_it() => Run(async () =>
    {
        var answer = new TaskCompletionSource<bool>();
        var queue = Open(_ => answer.Task);
        queue.Enqueue([1]);
        // The unfinished answer holds the first replay open, so the second replay and the new
        // record have to wait. Once it is answered, [1] has still been sent only once, and [2]
        // goes out as a first send.
        Task[] work = [queue.ExecuteAsync(), queue.ExecuteAsync(), queue.ScheduleAsync([2])];
        await Wait.NextFrame();
        Assert.Equal("""{"contents":["[1]","[2]"]}""", File.ReadAllText(FilePath));
        Assert.Single(_sent);

        answer.SetResult(true);
        await Task.WhenAll(work);
        Assert.Equal([(1, true), (2, false)], _sent);
        Assert.Equal("""{"contents":[]}""", File.ReadAllText(FilePath));
    });

    [Fact]
    public void A_request_that_throws_keeps_its_record_and_frees_the_lock() => Run(async () =>
    {
        // Open adds to _sent before it asks for the answer, so the count is 1 and 2 for the sends
        // that throw and 3 for the one that succeeds. A lock still held would leave the next call
        // waiting until Run gives up.
        var queue = Open(_ => _sent.Count < 3 ? throw new InvalidOperationException() : Task.FromResult(true));
        await Assert.ThrowsAsync<InvalidOperationException>(() => queue.ScheduleAsync([1]));
        await Assert.ThrowsAsync<InvalidOperationException>(queue.ExecuteAsync);
        await queue.ExecuteAsync();

        Assert.Equal([(1, false), (1, true), (1, true)], _sent);
    });

    [Fact]
    public void A_record_is_sent_only_once_it_is_on_disk_but_no_frame_waits_for_the_disk() => Run(async () =>
    {
        var queue = Open(_ => Task.FromResult(true));
        // Lets the write made by opening end, or it would run into the pipe.
        await Wait.NextFrame();

        // Nothing can be written to a pipe until somebody reads it, as if the disk had stalled for a while.
        var draft = FilePath + ".new";
        // The octal mode 600 lets only the owner read and write.
        Assert.Equal(0, mkfifo(draft, Convert.ToInt32("600", 8)));
        var reading = Task.Run(async () =>
        {
            await Task.Delay(TimeSpan.FromSeconds(1));
            using var stalled = new StreamReader(draft);
            var sentBefore = _sent.Count;
            return (sentBefore, await stalled.ReadToEndAsync());
        });

        var start = Stopwatch.GetTimestamp();
        var sending = queue.ScheduleAsync([1]);
        // The reader opens the pipe after one second, so a call that waited for the write would
        // take longer than this half second.
        Assert.True(Stopwatch.GetElapsedTime(start) < TimeSpan.FromSeconds(0.5), "Queueing waited for the disk.");

        Assert.True(await sending);
        Assert.Equal((0, """{"contents":["[1]"]}"""), await reading);
        Assert.Equal([(1, false)], _sent);
        Assert.Equal("""{"contents":[]}""", File.ReadAllText(FilePath));
    });

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo(string path, int mode);

    /// <summary>Opens the queue, and lets its first write end.</summary>
    private RequestScheduler<int[]> Opened(Func<int, Task<bool>> answer)
    {
        RequestScheduler<int[]>? queue = null;
        Run(async () =>
        {
            queue = Open(answer);
            await Wait.NextFrame();
        });
        return queue!;
    }

    private RequestScheduler<int[]> Open(Func<int, Task<bool>> answer) => new(FileName, (record, execute) =>
    {
        _sent.Add((record[0], execute));
        return answer(record[0]);
    });
}
