using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Clears the cached bundles whose file names begin with a prefix.</summary>
public sealed class AssetBundlesCacheManager
{
    private Func<string, string?> _prefix = _ => null;

    /// <summary>How to find the prefix for a key; an empty one clears nothing.</summary>
    public AssetBundlesCacheManager SetBundleNameStrategy(Func<string, string?> prefix)
    {
        _prefix = prefix;
        return this;
    }

    public async Task ClearCache(string key = "")
    {
        var prefix = _prefix(key);
        if (string.IsNullOrEmpty(prefix))
        {
            return;
        }

        var cache = BundleCache.Current;
        try
        {
            foreach (var name in cache.CachedNames().Where(name => name.StartsWith(prefix, StringComparison.Ordinal)))
            {
                var cleared = await Stage.Current.Track(Task.Run(() => cache.ClearAllCachedVersions(name)));
                Debug.Log($"Caching: Cache {name} was cleared correctly = {cleared}");
            }
        }
        catch (Exception error) when (error.IsFileError())
        {
            Debug.LogWarning($"Caching: Cache with name {prefix} wasn't found.");
        }
    }
}
