using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The art of the tournaments. A download is repeated until it succeeds.</summary>
public static class TournamentsAssetBundlesManager
{
    private static readonly AssetBundlesDownloader Downloader = new();

    public static Task<Bundle> DownloadBundle(string key) =>
        AssetBundlesDownloader.RetryForFeature(onError => Downloader.DownloadBundle(key, onError));

    public static Task ClearCache() => TournamentsAssetBundlesCacheManager.ClearUnusedCacheAsync();
}

public static class TournamentsAssetBundlesCacheManager
{
    public static Task ClearUnusedCacheAsync() =>
        new AssetBundlesCacheManager().SetBundleNameStrategy(_ => "tournament_").ClearCache();
}
