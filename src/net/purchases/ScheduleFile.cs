using System.Text.Json;
using Gildmoor.Engine;

namespace Gildmoor.Network;

/// <summary>The file of a request queue, in the data folder: the JSON texts of its records, the oldest first.</summary>
internal sealed class ScheduleFile
{
    private readonly string? _savePath;

    public ScheduleFile(string name)
    {
        _savePath = Stage.Current.Settings.DataFolder is { } folder ? Path.Combine(folder, name) : null;
        Contents = File.Exists(_savePath) ? Load(_savePath) : [];
        Save();
    }

    public List<string> Contents { get; }

    public void Save()
    {
        if (_savePath is not null)
        {
            var data = new ScheduleData { Contents = Contents };
            AtomicFile.Write(_savePath, file => JsonSerializer.Serialize(file, data, Json.Options));
        }
    }

    private static List<string> Load(string path)
    {
        try
        {
            return Json.Decode<ScheduleData>(File.ReadAllText(path)).Contents;
        }
        catch (JsonException)
        {
            // It may hold a paid purchase, which someone can still dig out by hand.
            var kept = $"{path}.{Time.UtcNow:yyyyMMdd-HHmmss}.unreadable";
            File.Move(path, kept, overwrite: true);
            Debug.LogWarning($"The queue is unreadable and starts empty. The file is kept as {kept}.");
            return [];
        }
    }

    private sealed class ScheduleData
    {
        public List<string> Contents { get; init; } = [];
    }
}
