using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The art of the main-page offers. A download is repeated until it succeeds.</summary>
public static class MPOAssetBundlesManager
{
    private static readonly AssetBundlesDownloader Downloader = new();

    /// <param name="owner">The node whose end ends the retries.</param>
    public static Task<Bundle> DownloadBundle(string key, Node owner) =>
        AssetBundlesDownloader.RetryForFeature(quiet => Downloader.DownloadBundle(key, quiet: quiet), owner);

    public static Task ClearCache() => MPOAssetBundlesCacheManager.ClearUnusedCacheAsync();
}

public static class MPOAssetBundlesCacheManager
{
    public static Task ClearUnusedCacheAsync() => new AssetBundlesCacheManager().SetBundleNameStrategy(_ => "mpo_").ClearCache();
}
