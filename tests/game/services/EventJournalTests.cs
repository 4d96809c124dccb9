/*
 * Checks that EventJournal queues events without blocking its caller, with a named pipe in place
 * of the file. Opening a pipe to write blocks until a reader opens it.
 */
using System.Runtime.InteropServices;
using Gildmoor.Platform;

namespace Gildmoor.Tests;

public sealed class EventJournalTests : NetworkTest
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    [Fact]
    public async Task Events_are_logged_without_waiting_for_the_disk_and_reach_the_file_in_their_order()
    {
        // Nothing can be written to a pipe that nobody reads, as if the disk had stalled.
        var path = Path.Combine(DataFolder, "stalled.jsonl");
        // The mode is octal 600, read and write for the owner; mkfifo returns 0 on success.
        Assert.Equal(0, mkfifo(path, Convert.ToInt32("600", 8)));
        var journal = new EventJournal("stalled.jsonl");

        var logging = Task.Run(() =>
        {
            journal.LogEvent("first", [new("bet", "2")]);
            journal.LogEvent("second");
        });
        var isQuick = await Task.WhenAny(logging, Task.Delay(Patience)) == logging;
        // Opening the reader before the assertion frees a blocked writer even when the test is
        // about to fail.
        using var reader = new StreamReader(path);
        Assert.True(isQuick, "Logging an event waited for its file.");

        Assert.Contains("\"name\":\"first\",\"parameters\":{\"bet\":\"2\"}", reader.ReadLine());
        EventJournal.WaitForWrites();
        Assert.Contains("\"name\":\"second\"", reader.ReadToEnd());
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo(string path, int mode);
}
