using System.Text.Json;
using Gildmoor.Engine;

namespace Gildmoor.Platform;

/// <summary>Writes each event as one line of JSON to a file in the data folder, from where it goes nowhere.</summary>
public class EventJournal(string fileName) : IAnalyticsService
{
    // A full file replaces the one before it, so a journal never takes more than twice this.
    private const long MostBytes = 4 << 20;

    public void LogEvent(string name, IEnumerable<KeyValuePair<string, string>>? parameters = null)
    {
        if (Stage.Current.Settings.DataFolder is not { } folder)
        {
            return;
        }

        var line = JsonSerializer.Serialize(new { time = Time.UtcNow, name, parameters = parameters?.ToDictionary() ?? [] });
        var path = Path.Combine(folder, fileName);
        try
        {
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
}
