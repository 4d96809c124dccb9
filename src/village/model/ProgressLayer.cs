using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>One village: the houses of a level, and the bundle that holds their art.</summary>
public sealed class ProgressLayer
{
    public ProgressLayer(Player owner, ProgressLayerConfigData configData)
    {
        Config = new ProgressLayerConfig(configData);
        Entities = [.. configData.Entities.OrderBy(house => house.Index).Select(house => new ProgressEntity(owner, this, house))];
    }

    public event Action? OnBundleLoaded;

    public ProgressLayerConfig Config { get; }
    public IReadOnlyList<ProgressEntity> Entities { get; }

    /// <summary>Whether this is the level that the local player is on.</summary>
    public bool IsCurrent => Config.Level == Me.Progress.CurrentLayer?.Config.Level;

    /// <summary>None before <see cref="LoadBundle"/>, and again once the bundle has been unloaded.</summary>
    public Bundle? Bundle
    {
        get => field is { IsUnloaded: false } ? field : null;
        private set;
    }

    /// <summary>The template of the board. The bundle must be loaded.</summary>
    public Template BoardPreset =>
        Bundle?.FindTemplate("Action") ?? throw new InvalidOperationException($"Level {Config.Level} has no board loaded.");

    public bool BundleLoaded => Bundle is not null;
    public bool BundleLoading { get; private set; }

    /// <summary>The template of the village. The bundle must be loaded.</summary>
    public Template VillageVisualsPreset =>
        Bundle?.FindTemplate("Village") ?? throw new InvalidOperationException($"Level {Config.Level} has no village loaded.");

    /// <summary>Ends when the layer holds its bundle, however many attempts that takes, or when its owner ends.</summary>
    /// <param name="owner">What waits for the bundle. When the owner of a load under way ends, the next caller starts afresh.</param>
    public async Task LoadBundle(Node owner)
    {
        if (Bundle is { } held)
        {
            await held.LoadAllAssetsAsync();
        }

        // The bundle can be unloaded during any of these waits.
        while (!BundleLoaded)
        {
            await (BundleLoading ? Wait.Until(() => !BundleLoading, owner) : Download(owner));
        }
    }

    private async Task Download(Node owner)
    {
        BundleLoading = true;
        try
        {
            Bundle = await AssetBundlesDownloader.RetryInForeground(
                quiet => LevelAssetBundlesManager.DownloadBundleAndLoadAssets(Config.Level, quiet: quiet), owner);
        }
        finally
        {
            BundleLoading = false;
        }

        if (BundleLoaded)
        {
            OnBundleLoaded?.Invoke();
        }
    }
}

public sealed class ProgressLayerConfig(ProgressLayerConfigData data)
{
    public int Level { get; } = data.Level;
    public string Key { get; } = data.Key;
}
