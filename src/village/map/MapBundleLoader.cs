using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Loads the map's bundle, anew each time it has been unloaded. Overlapping callers share one load.</summary>
public sealed class MapBundleLoader
{
    private Task<Bundle>? _load;

    public Bundle? Bundle { get; private set; }
    public bool BundleLoaded => Bundle is { IsUnloaded: false };
    public bool BundleLoading => _load is { IsCompleted: false };

    /// <summary>The template of the map. The bundle must be loaded.</summary>
    public Template MapVisualsPreset => Bundle?.FindTemplate("Map") ?? throw new InvalidOperationException("No map is loaded.");

    public async Task LoadBundleAsync()
    {
        if (!BundleLoaded)
        {
            Bundle = await (_load = BundleLoading ? _load! : AssetBundlesDownloader.RetryInForeground(Download));
        }
    }

    private static Task<Bundle?> Download(Action onError) =>
        CommonAssetBundlesManager.DownloadBundleAndLoadAssets(CommonAssetBundlesManager.MapKey, onError);
}
