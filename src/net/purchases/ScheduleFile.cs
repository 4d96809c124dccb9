using System.Text.Json;
using Gildmoor.Engine;

namespace Gildmoor.Network;

/// <summary>
/// The file of a request queue, in the data folder: the JSON texts of its records, the oldest first. It is written on another
/// thread, so that no frame waits for the disk.
/// </summary>
internal sealed class ScheduleFile
{
    private readonly BackgroundFile? _file;

    public ScheduleFile(string name)
    {
        var savePath = Stage.Current.Settings.DataFolder is { } folder ? Path.Combine(folder, name) : null;
        Contents = File.Exists(savePath) ? Load(savePath) : [];
        _file = savePath is null ? null : new BackgroundFile(savePath, Stage.Current);
        Report(Save());
    }

    public List<string> Contents { get; }

    /// <summary>Ends when the contents as they are now, or newer ones, are on disk; fails when they cannot be written.</summary>
    public Task Save() =>
        _file?.Write(JsonSerializer.SerializeToUtf8Bytes(new ScheduleData { Contents = Contents }, Json.Options))
            ?? Task.CompletedTask;

    // Nobody waits for the first write; its failure is only logged.
    private static void Report(Task written) => written.ContinueWith(
        static ended => Debug.LogException(ended.Exception!.GetBaseException()),
        CancellationToken.None,
        TaskContinuationOptions.OnlyOnFaulted,
        TaskScheduler.Default);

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
