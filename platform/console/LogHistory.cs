/*
 * Collects shortened copies of log entries from its construction until Dispose, which must be
 * called to end the subscription. Writers add on their own threads under a lock. The reader polls
 * HasChanged, then calls Read for a copy of the queue.
 */
using Gildmoor.Engine;

namespace Gildmoor.Platform;

/// <summary>The beginnings of the newest log entries. Any thread may write to the log.</summary>
internal sealed class LogHistory : IDisposable
{
    private const int MostEntries = 200;
    private const int MostCharacters = 800;
    private const int MostLines = 20;

    private readonly Queue<LogEntry> _entries = [];
    private readonly Lock _lock = new();

    public LogHistory() => Log.Written += Add;

    public bool HasChanged { get; private set; }

    public LogEntry[] Read()
    {
        lock (_lock)
        {
            // Lowered under the same lock as the copy, so an entry added afterwards raises it
            // again and is not missed.
            HasChanged = false;
            return [.. _entries];
        }
    }

    public void Clear()
    {
        lock (_lock)
        {
            _entries.Clear();
            HasChanged = true;
        }
    }

    public void Dispose() => Log.Written -= Add;

    private static string Shorten(string message)
    {
        // Cuts by characters first, then by lines: 30 short lines keep their first 20 and gain an
        // ellipsis.
        var start = string.Join('\n', message[..Math.Min(message.Length, MostCharacters)].Split('\n').Take(MostLines));
        return start.Length < message.Length ? $"{start}…" : start;
    }

    private void Add(LogEntry entry)
    {
        lock (_lock)
        {
            _entries.Enqueue(new LogEntry(entry.Level, Shorten(entry.Message)));
            if (_entries.Count > MostEntries)
            {
                _entries.Dequeue();
            }

            HasChanged = true;
        }
    }
}
