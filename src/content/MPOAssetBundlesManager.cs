using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The art of the main-page offers. A download is repeated until it succeeds.</summary>
public static class MPOAssetBundlesManager
{
    private static readonly AssetBundlesDownloader Downloader = new();

    public static Task<Bundle> DownloadBundle(string key) =>
        AssetBundlesDownloader.RetryForFeature(onError => Downloader.DownloadBundle(key, onError));

    public static Task ClearCache() => MPOAssetBundlesCacheManager.ClearUnusedCacheAsync();
}

public static class MPOAssetBundlesCacheManager
{
    public static Task ClearUnusedCacheAsync() => new AssetBundlesCacheManager().SetBundleNameStrategy(_ => "mpo_").ClearCache();
}
