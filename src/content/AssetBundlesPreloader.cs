using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Downloads the next victims' villages and the map in the background, so that nobody waits for them later.</summary>
public sealed class AssetBundlesPreloader : Component
{
    public void Init()
    {
        var progress = Me.Progress;
        Follow(progress.AttackTarget);
        Follow(progress.StealTarget);
        AssetBundlesDownloader
            .Retry(quiet => CommonAssetBundlesManager.DownloadBundle(CommonAssetBundlesManager.MapKey, quiet: quiet), Node)
            .Forget();
    }

    // The downloads end with the scene: the next one preloads for itself.
    private void DownloadLevelBundle(int? level)
    {
        if (level is { } known)
        {
            AssetBundlesDownloader.Retry(quiet => LevelAssetBundlesManager.DownloadBundle(known, quiet: quiet), Node).Forget();
        }
    }

    private void Follow(PlayerProgress.TargetProgress target)
    {
        DownloadLevelBundle(target.Level);
        target.OnLevelChanged += DownloadLevelBundle;
        OnEnd(() => target.OnLevelChanged -= DownloadLevelBundle);
    }
}
