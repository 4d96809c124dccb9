/*
 * Turns a level number into the text key that the downloader's strategies work on, and unloads
 * level bundles, recognised by their name suffix. A freshly loaded bundle then passes its key to
 * the cache ring, which may evict an older level's files.
 */
using System.Globalization;
using Gildmoor.Engine;
using Gildmoor.Network;

namespace Gildmoor;

/// <summary>The bundle of each level: its village, its board and its house pictures.</summary>
public static class LevelAssetBundlesManager
{
    /// <summary>
    /// Level 12 is registered as "12_progress_layer".
    /// </summary>
    private const string NameSuffix = "_progress_layer";

    /// <summary>
    /// The level is looked up at each eviction; with no player it is null, which matches no slot,
    /// so none is spared.
    /// </summary>
    private static readonly LevelAssetBundlesCacheManager CacheManager =
        new(() => Me.Instance?.Player.Progress.CurrentLayer?.Config.Level);

    /// <summary>
    /// Must stay below CacheManager: static fields initialise in textual order, and the post task
    /// binds that instance here.
    /// </summary>
    private static readonly AssetBundlesDownloader Downloader = new AssetBundlesDownloader()
        .SetRequestStrategy((level, quiet) => AssetBundleUrlRequest.Send(int.Parse(level, CultureInfo.InvariantCulture), quiet))
        .SetBundleNameStrategy(level => level + NameSuffix)
        .SetPostTaskStrategy(CacheManager.ClearUnusedCacheAsync);

    public static Task<Bundle?> DownloadBundle(int level, Action? onError = null, bool quiet = false) =>
        Downloader.DownloadBundle(KeyOf(level), onError, quiet);

    public static Task<Bundle?> DownloadBundleAndLoadAssets(int level, Action? onError = null, bool quiet = false) =>
        Downloader.DownloadBundleAndLoadAssets(KeyOf(level), onError, quiet);

    /// <summary>Unloads every level bundle but the given ones. Other kinds of bundle stay.</summary>
    public static void UnloadUnusedBundles(IEnumerable<Bundle?>? except = null) =>
        UnloadBundles(LoadedBundles.Current.All.Where(bundle =>
            bundle.Name.EndsWith(NameSuffix, StringComparison.Ordinal) && except?.Contains(bundle) != true));

    public static void UnloadBundles(IEnumerable<Bundle> bundles) => AssetBundlesDownloader.Unload(bundles);

    private static string KeyOf(int level) => level.ToString(CultureInfo.InvariantCulture);
}
