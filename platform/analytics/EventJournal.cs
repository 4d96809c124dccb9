using System.Text.Json;
using Gildmoor.Engine;

namespace Gildmoor.Platform;

/// <summary>
/// Writes each event as one line of JSON to a file in the data folder, from where it goes nowhere. The lines are written
/// on another thread, in the order of their events, so that no frame waits for the disk.
/// </summary>
public class EventJournal(string fileName) : IAnalyticsService
{
    // A full file replaces the one before it, so a journal never takes more than twice this.
    private const long MostBytes = 4 << 20;

    // One queue for every journal, so that waiting for it waits for all of them.
    private static readonly Lock Gate = new();
    private static Task _writing = Task.CompletedTask;

    /// <summary>Blocks until every event logged so far is in its file.</summary>
    public static void WaitForWrites()
    {
        Task writing;
        lock (Gate)
        {
            writing = _writing;
        }

        writing.Wait();
    }

    public void LogEvent(string name, IEnumerable<KeyValuePair<string, string>>? parameters = null)
    {
        if (Stage.Current.Settings.DataFolder is not { } folder)
        {
            return;
        }

        // Taken now, since the parameters may change before the line is written.
        var entry = new Entry(Time.UtcNow, name, parameters?.ToDictionary() ?? []);
        var path = Path.Combine(folder, fileName);
        Stage.Current.Service<WritesBeforeTheEnd>();
        lock (Gate)
        {
            _writing = _writing.ContinueWith(_ => Append(path, entry), TaskScheduler.Default);
        }
    }

    private void Append(string path, Entry entry)
    {
        try
        {
            var line = JsonSerializer.Serialize(new { time = entry.Time, name = entry.Name, parameters = entry.Parameters });
            if (new FileInfo(path) is { Exists: true, Length: >= MostBytes })
            {
                File.Move(path, $"{path}.old", overwrite: true);
            }

            File.AppendAllLines(path, [line]);
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Warning($"An event could not be written to {fileName}: {error.Message}");
        }
    }

    /// <summary>Holds up the end of a stage until its events are written, so that its data folder can go.</summary>
    private sealed class WritesBeforeTheEnd : IDisposable
    {
        public void Dispose() => WaitForWrites();
    }

    private sealed record Entry(DateTime Time, string Name, Dictionary<string, string> Parameters);
}
