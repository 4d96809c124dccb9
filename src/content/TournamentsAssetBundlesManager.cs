using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The art of the tournaments. A download is repeated until it succeeds.</summary>
public static class TournamentsAssetBundlesManager
{
    private static readonly AssetBundlesDownloader Downloader = new();

    /// <param name="owner">The node whose end ends the retries.</param>
    public static Task<Bundle> DownloadBundle(string key, Node owner) =>
        AssetBundlesDownloader.RetryForFeature(quiet => Downloader.DownloadBundle(key, quiet: quiet), owner);

    public static Task ClearCache() => TournamentsAssetBundlesCacheManager.ClearUnusedCacheAsync();
}

public static class TournamentsAssetBundlesCacheManager
{
    public static Task ClearUnusedCacheAsync() =>
        new AssetBundlesCacheManager().SetBundleNameStrategy(_ => "tournament_").ClearCache();
}
