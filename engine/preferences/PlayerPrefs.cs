/*
 * Forwards typed reads and writes to the current stage's PreferenceStore, which holds the values
 * and decides when they reach the disk.
 */
using System.Diagnostics.CodeAnalysis;

namespace Gildmoor.Engine;

/// <summary>The stored preferences of the current stage.</summary>
public static class PlayerPrefs
{
    /// <summary>
    /// Looked up anew on each use, so nothing here outlives a change of stage.
    /// </summary>
    private static PreferenceStore Store => Stage.Current.Service<PreferenceStore>();

    /// <inheritdoc cref="PreferenceStore.Saved"/>
    public static Task Saved => Store.Saved;

    /// <inheritdoc cref="PreferenceStore.Batch"/>
    public static IDisposable Batch() => Store.Batch();

    /// <summary>
    /// Ignores the kind of value: after SetString, this is true while GetInt still returns its
    /// default.
    /// </summary>
    public static bool HasKey(string key) => Store.Contains(key);

    public static void DeleteKey(string key) => Store.Delete(key);

    public static int GetInt(string key, int defaultValue = 0) => Store.Get(key, defaultValue);

    /// <summary>
    /// Setting an equal value again starts no write.
    /// </summary>
    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static float GetFloat(string key, float defaultValue = 0) => Store.Get(key, defaultValue);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    /// <summary>
    /// Null comes back only if the caller passes null as the default.
    /// </summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static string? GetString(string key, string? defaultValue = "") => Store.Get(key, defaultValue);

    public static void SetString(string key, string value) => Store.Set(key, value);
}
