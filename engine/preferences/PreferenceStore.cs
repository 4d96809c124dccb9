using System.Text.Json;
using System.Text.Json.Nodes;
using R3;

namespace Gildmoor.Engine;

/// <summary>Small values kept across runs in one JSON file. A change is on disk before its call, or its batch, ends.</summary>
public sealed class PreferenceStore
{
    public const string FileName = "preferences.json";

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly string? _path;
    private readonly JsonObject _values;
    private int _openBatches;
    private bool _hasUnsavedChanges;

    public PreferenceStore()
        : this(Stage.Current.Settings.DataFolder)
    {
    }

    /// <param name="folder">Where the file lives; without a folder the values last for this run only.</param>
    public PreferenceStore(string? folder)
    {
        _path = folder is null ? null : Path.Combine(folder, FileName);
        _values = File.Exists(_path) ? Read(_path) : [];
    }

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

    private void Save()
    {
        _hasUnsavedChanges = _openBatches > 0;
        if (_path is null || _hasUnsavedChanges)
        {
            return;
        }

        try
        {
            AtomicFile.Write(_path, file => JsonSerializer.Serialize(file, _values, Indented));
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Error($"The preferences could not be saved: {error.Message}");
        }
    }
}
