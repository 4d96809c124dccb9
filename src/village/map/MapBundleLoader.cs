using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Loads the map's bundle, anew each time it has been unloaded. Overlapping callers share one load.</summary>
public sealed class MapBundleLoader
{
    private Task<Bundle>? _load;
    private Node? _loadOwner;

    public Bundle? Bundle { get; private set; }
    public bool BundleLoaded => Bundle is { IsUnloaded: false };
    public bool BundleLoading => _load is { IsCompleted: false };

    /// <summary>The template of the map. The bundle must be loaded.</summary>
    public Template MapVisualsPreset => Bundle?.FindTemplate("Map") ?? throw new InvalidOperationException("No map is loaded.");

    /// <param name="owner">What waits for the map. When the owner of a load under way ends, the next caller starts afresh.</param>
    public async Task LoadBundleAsync(Node owner)
    {
        while (!BundleLoaded)
        {
            if (!BundleLoading)
            {
                (_load, _loadOwner) = (AssetBundlesDownloader.RetryInForeground(Download, owner), owner);
            }

            var (load, loadOwner) = (_load!, _loadOwner!);
            try
            {
                Bundle = await load;
            }
            catch (OperationCanceledException) when (loadOwner.IsDestroyed && !owner.IsDestroyed)
            {
                // The load ended with another caller's owner; this one goes on with a load of its own.
            }
        }
    }

    private static Task<Bundle?> Download(bool quiet) =>
        CommonAssetBundlesManager.DownloadBundleAndLoadAssets(CommonAssetBundlesManager.MapKey, quiet: quiet);
}
