using System.Collections.Concurrent;

namespace Gildmoor.Playthroughs;

/// <summary>What was done to a game and when, to be told after a failure. The server's threads write in it too.</summary>
internal sealed class Diary(Stage stage)
{
    private readonly ConcurrentQueue<string> _lines = [];

    public void Note(string what) => _lines.Enqueue($"{stage.Elapsed,7:0.00} {what}");

    public void Note(LogEntry entry) => Note($"{(entry.Level == LogLevel.Error ? '!' : '.')} {entry.Message.Split('\n')[0]}");

    public override string ToString() => string.Join('\n', _lines);
}
