/*
 * Downloads bundles by key through one shared downloader, a single attempt per call that yields
 * null on failure, and unloads them by name.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The bundles that are known by a fixed key, such as the map.</summary>
public static class CommonAssetBundlesManager
{
    public const string MapKey = "map";

    /// <summary>
    /// Keeps the default strategies, so a bundle's name equals its key and UnloadBundle accepts
    /// that same key.
    /// </summary>
    private static readonly AssetBundlesDownloader Downloader = new();

    public static Task<Bundle?> DownloadBundle(string key, Action? onError = null, bool quiet = false) =>
        Downloader.DownloadBundle(key, onError, quiet);

    public static Task<Bundle?> DownloadBundleAndLoadAssets(string key, Action? onError = null, bool quiet = false) =>
        Downloader.DownloadBundleAndLoadAssets(key, onError, quiet);

    public static void UnloadBundle(string name) =>
        AssetBundlesDownloader.Unload(LoadedBundles.Current.All.Where(bundle => bundle.Name == name));
}
