/*
 * Checks that PreferenceStore keeps values across restarts, groups changes into batches, and
 * writes its file in the background without harming the old one. A restart is played by opening a
 * second store on the same folder, which can see only what has reached the disk. The stored file
 * is written by way of a draft with the ending ".new", and the tests put a directory or a named
 * pipe in its place to make a write fail or stall. Log entries are gathered to tell reported
 * failures from silent ones.
 */
using System.Runtime.InteropServices;

namespace Gildmoor.Engine.Tests;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("gildmoor-").FullName;
    private readonly List<LogEntry> _log = [];

    public PreferenceStoreTests() => Log.Written += _log.Add;

    private string StoredFile => Path.Combine(_folder, PreferenceStore.FileName);

    public void Dispose()
    {
        // Log.Written is static, so the handler has to be taken off or it would outlive the test.
        Log.Written -= _log.Add;
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public async Task A_batch_reaches_the_disk_whole_when_the_outermost_ends()
    {
        var store = new PreferenceStore(_folder);
        using (store.Batch())
        {
            using (store.Batch())
            {
                store.Set("id", 7);
            }

            // Inside the batch the store already answers with the new value, though ending the
            // inner batch has written nothing.
            Assert.Equal(7, store.Get("id", 0));
            Assert.False(File.Exists(StoredFile));
        }

        await store.Saved;
        Assert.Equal(7, new PreferenceStore(_folder).Get("id", 0));
    }

    [Fact]
    public async Task Values_survive_a_restart_and_keep_their_kind()
    {
        var store = new PreferenceStore(_folder);
        store.Set("bet", 5);
        store.Set("volume", 0.25f);
        store.Set("name", "Пуфик");
        store.Set("gone", 1);
        store.Delete("gone");
        await store.Saved;

        var next = new PreferenceStore(_folder);

        Assert.Equal((5, 0.25f, "Пуфик"), (next.Get("bet", 0), next.Get("volume", 0f), next.Get("name", "")));
        // The name is stored as text, so asking for it as a number gives the fallback.
        Assert.Equal(-1, next.Get("name", -1));
        Assert.False(next.Contains("gone"));
        Assert.Empty(_log);
    }

    /// <summary>
    /// An empty file, one cut off, one that holds a list instead of named values, and one that
    /// names a key twice.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"bet\": 5")]
    [InlineData("[5]")]
    [InlineData("{\"bet\": 5, \"bet\": 6}")]
    public void An_unreadable_file_is_set_aside_with_a_warning(string text)
    {
        File.WriteAllText(StoredFile, text);

        Assert.Equal(1, new PreferenceStore(_folder).Get("bet", 1));
        Assert.Equal(LogLevel.Warning, Assert.Single(_log).Level);
        Assert.Equal(text, File.ReadAllText(StoredFile + ".unreadable"));
    }

    [Fact]
    public async Task A_failed_save_is_reported_and_leaves_the_old_file_whole()
    {
        var store = new PreferenceStore(_folder);
        store.Set("bet", 5);
        await store.Saved;
        // A directory under the draft's name makes it impossible to create the draft, so the next
        // save fails before it touches the stored file.
        Directory.CreateDirectory(StoredFile + ".new");

        store.Set("bet", 10);
        await store.Saved;

        Assert.Equal(LogLevel.Error, Assert.Single(_log).Level);
        // The running store keeps the 10, while a new one reads the 5 that was saved last.
        Assert.Equal((10, 5), (store.Get("bet", 0), new PreferenceStore(_folder).Get("bet", 0)));
    }

    [Fact]
    public async Task A_change_does_not_wait_for_the_disk_and_the_last_one_set_is_the_one_that_stays()
    {
        // Nothing can be written to a pipe that nobody reads, as if the disk had stalled.
        var draft = StoredFile + ".new";
        // C# has no octal literals, so the mode is converted from text: 600 lets the owner read
        // and write.
        Assert.Equal(0, mkfifo(draft, Convert.ToInt32("600", 8)));
        var store = new PreferenceStore(_folder);

        // Set runs on another thread, so that if it did block, the test would notice after ten
        // seconds instead of hanging.
        var setting = Task.Run(() => store.Set("bet", 1));
        var isQuick = await Task.WhenAny(setting, Task.Delay(TimeSpan.FromSeconds(10))) == setting;

        // Opening the other end waits until the write has begun, and so has taken its content.
        using (var stalled = new StreamReader(draft))
        {
            Assert.True(isQuick, "Setting a value waited for its file.");
            store.Set("bet", 2);
            store.Set("bet", 3);
            Assert.False(store.Saved.IsCompleted);
            // The read ends when the writer closes the pipe. It holds the first value, as that
            // write had begun before 2 and 3 were set.
            Assert.Contains("\"bet\": 1", await stalled.ReadToEndAsync());
        }

        // Saved is asked for anew and now covers the later changes as well.
        await store.Saved;
        Assert.Equal(3, new PreferenceStore(_folder).Get("bet", 0));
        Assert.Empty(_log);
    }

    [Fact]
    public async Task On_a_stage_the_clock_waits_for_a_write_and_the_end_of_the_stage_for_every_one()
    {
        var stage = new Stage(new StageSettings { DataFolder = _folder });
        var draft = StoredFile + ".new";
        Task<string> reading;
        try
        {
            var store = stage.Service<PreferenceStore>();
            store.Set("bet", 1);
            Assert.Equal(1, stage.PendingWork);
            while (stage.PendingWork > 0)
            {
                // Blocks until something is queued for the stage. Only the Pump that follows runs
                // it and lets PendingWork fall.
                Assert.True(stage.WaitForWork(TimeSpan.FromSeconds(10)), "The write did not end.");
                stage.Pump();
            }

            Assert.Equal(1, new PreferenceStore(_folder).Get("bet", 0));

            // The saved task ends through the stage's queue too, and may arrive there after the write's end.
            SpinWait.SpinUntil(
                () =>
                {
                    stage.Pump();
                    return store.Saved.IsCompleted;
                },
                TimeSpan.FromSeconds(10));
            Assert.True(store.Saved.IsCompletedSuccessfully);

            // The last write stalls for a moment, as a slow disk would.
            Assert.Equal(0, mkfifo(draft, Convert.ToInt32("600", 8)));
            reading = Task.Run(async () =>
            {
                // The pipe stays without a reader for 0.3 seconds, so the stage is disposed of
                // while its last write is still stuck.
                await Task.Delay(TimeSpan.FromSeconds(0.3));
                using var stalled = new StreamReader(draft);
                return await stalled.ReadToEndAsync();
            });
            store.Set("bet", 2);
        }
        finally
        {
            // Has to return only after the write has ended, which the missing draft shows below.
            stage.Dispose();
        }

        Assert.False(File.Exists(draft), "The stage ended before its last write.");
        Assert.Contains("\"bet\": 2", await reading);
    }

    /// <summary>
    /// Makes a named pipe and returns 0 on success. It comes from the C library of Unix systems.
    /// </summary>
    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo(string path, int mode);
}
