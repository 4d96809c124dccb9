using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The art of the collectibles challenge. A download is repeated until it succeeds.</summary>
public static class CCAssetBundlesManager
{
    private static readonly AssetBundlesDownloader Downloader = new();

    /// <param name="owner">The node whose end ends the retries.</param>
    public static Task<Bundle> DownloadBundle(string key, Node owner) => AssetBundlesDownloader.RetryForFeature(
        async quiet =>
        {
            await CCAssetBundlesCacheManager.ClearUnusedCacheAsync(key);
            return await Downloader.DownloadBundle(key, quiet: quiet);
        },
        owner);
}

/// <summary>Clears the cached art of earlier challenges when a new one begins.</summary>
public static class CCAssetBundlesCacheManager
{
    private const string CachedKeyPref = "caching.cachedCC";

    private static readonly AssetBundlesCacheManager CacheManager =
        new AssetBundlesCacheManager().SetBundleNameStrategy(key => IsKeyChanged(key) ? "cc_" : null);

    public static Task ClearUnusedCacheAsync(string key) => CacheManager.ClearCache(key);

    /// <summary>Yields whether the key differs from the one asked about last, and remembers it.</summary>
    public static bool IsKeyChanged(string key)
    {
        var changed = key != PlayerPrefs.GetString(CachedKeyPref);
        PlayerPrefs.SetString(CachedKeyPref, key);
        return changed;
    }
}
