using System.Text.Json;
using System.Text.Json.Nodes;
using R3;

namespace Gildmoor.Engine;

/// <summary>
/// Small values kept across runs in one JSON file. A change, or a batch, is written on another thread as soon as its call
/// ends, so that no frame waits for the disk; whoever must know it on disk before going on awaits <see cref="Saved"/>.
/// </summary>
public sealed class PreferenceStore
{
    public const string FileName = "preferences.json";

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly BackgroundFile? _file;
    private readonly JsonObject _values;
    private int _openBatches;
    private bool _hasUnsavedChanges;

    public PreferenceStore()
        : this(Stage.Current.Settings.DataFolder, Stage.Current)
    {
    }

    /// <param name="folder">Where the file lives; without a folder the values last for this run only.</param>
    /// <param name="stage">Whose clock and end wait for the writes.</param>
    public PreferenceStore(string? folder, Stage? stage = null)
    {
        var path = folder is null ? null : Path.Combine(folder, FileName);
        _values = File.Exists(path) ? Read(path) : [];
        _file = path is null ? null : new BackgroundFile(path, stage);
    }

    /// <summary>Ends when every change made so far is on disk, or its failure has been logged.</summary>
    public Task Saved { get; private set; } = Task.CompletedTask;

    public bool Contains(string key) => _values.ContainsKey(key);

    /// <summary>The stored value, or the fallback when the key is absent or holds another kind of value.</summary>
    public T Get<T>(string key, T fallback) =>
        _values[key] is JsonValue value && value.TryGetValue(out T? stored) ? stored : fallback;

    public void Set(string key, JsonNode value)
    {
        if (!JsonNode.DeepEquals(_values[key], value))
        {
            _values[key] = value;
            Save();
        }
    }

    public void Delete(string key)
    {
        if (_values.Remove(key))
        {
            Save();
        }
    }

    /// <summary>Until the result is disposed, changes are collected: they reach the disk together, in one write.</summary>
    public IDisposable Batch()
    {
        _openBatches++;
        return Disposable.Create(() =>
        {
            _openBatches--;
            if (_hasUnsavedChanges)
            {
                Save();
            }
        });
    }

    private static JsonObject Read(string path)
    {
        try
        {
            var options = new JsonDocumentOptions { AllowDuplicateProperties = false };
            return JsonNode.Parse(File.ReadAllText(path), documentOptions: options) as JsonObject
                ?? throw new JsonException("The file holds no object.");
        }
        catch (Exception error) when (error is JsonException || error.IsFileError())
        {
            Log.Warning($"The preferences are unreadable ({error.GetType().Name}); starting on defaults. {SetAside(path)}");
            return [];
        }
    }

    private static string SetAside(string path)
    {
        var kept = path + ".unreadable";
        try
        {
            File.Move(path, kept, overwrite: true);
            return $"The file is kept as {kept}.";
        }
        catch (Exception error) when (error.IsFileError())
        {
            return $"The file could not be set aside: {error.Message}";
        }
    }

    // On the writing thread, so that the store's waiters do not depend on a frame.
    private static Task Report(Task written) => written.ContinueWith(
        static ended =>
        {
            if (ended.Exception?.GetBaseException() is { } error)
            {
                Log.Error($"The preferences could not be saved: {error.Message}");
            }
        },
        TaskScheduler.Default);

    private void Save()
    {
        _hasUnsavedChanges = _openBatches > 0;
        if (_file is null || _hasUnsavedChanges)
        {
            return;
        }

        // Taken now, since the values go on changing on this thread while the file is written on another.
        Saved = Report(_file.Write(JsonSerializer.SerializeToUtf8Bytes(_values, Indented)));
    }
}
