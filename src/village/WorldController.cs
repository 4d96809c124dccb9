/*
 * Remembers the player whose world is shown and rebuilds the village, and the board too when the
 * world is the local player's own. SetWorldAsync stores the owner and then refreshes; refreshing
 * before an owner is set throws. It also answers the map's signals by unloading bundles.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Holds whose world is on the stage, and rebuilds it.</summary>
public sealed class WorldController(SignalBus signals, VillageVisualsController village, BoardController board) : Component
{
    private Player? _owner;

    public bool IsMine => _owner is { IsMine: true };

    private Player Owner => _owner ?? throw new InvalidOperationException("No world has been set.");

    public Task SetWorldAsync(Player owner)
    {
        _owner = owner;
        return RefreshAsync();
    }

    public Task SetMyWorldAsync() => SetWorldAsync(Me.Instance.Player);

    public async Task RefreshAsync()
    {
        await RefreshVillageAsync();
        // Another player's world has a village but no board to build here. With no owner at all,
        // IsMine is false as well.
        if (IsMine)
        {
            await board.BuildBoardAsync();
        }
    }

    public Task RefreshVillageAsync()
    {
        LevelAssetBundlesManager.UnloadUnusedBundles([Owner.Progress.CurrentLayer?.Bundle]);
        return village.InitVillageAsync(Owner);
    }

    public VillageVisualsPreset? GetVillagePreset() => village.Preset;

    protected override void OnCreate()
    {
        // MapController fires the first signal as the map opens, and the second, with the map's
        // own key, just before it calls RefreshAsync on the way back.
        Own(signals.Subscribe<MapTransitionStartedSignal>(() => LevelAssetBundlesManager.UnloadUnusedBundles()));
        Own(signals.Subscribe<LevelTransitionStartedSignal>(signal => CommonAssetBundlesManager.UnloadBundle(signal.Name)));
    }
}
