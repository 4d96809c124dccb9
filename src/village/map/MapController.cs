/*
 * Runs the map's visits as screen transitions, with the HUD hidden from the opening until the
 * world is back. ProcessMapAsync shows a level and, if the player is already past it, plays the
 * voyage and closes the map; otherwise the close button does that. Both ways end in
 * TransitBackAsync, which clears the map before it rebuilds the world.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Opens and closes the map of levels.</summary>
public sealed class MapController(
    SignalBus signals,
    WorldController world,
    MapVisualsController visuals,
    CommonUI hud,
    Button closeButton,
    UIBlocker blocker) : Component
{
    private const float BackTransitionDelay = 0.1f;

    /// <summary>
    /// At the player's own level the map stays open. From an earlier one the submarine travels there, and the map closes itself.
    /// </summary>
    public async Task ProcessMapAsync(int level)
    {
        var currentLevel = Me.Progress.CurrentLayer!.Config.Level;
        // After level 3 is completed and 4 is current, a call with 3 travels to 4 and closes. A
        // call with 4 or more stays open, and then the close button is the way out.
        var isCurrentLevel = level >= currentLevel;
        closeButton.Node.Active = isCurrentLevel;
        hud.Hide();
        await TransitToScreenAsync(() => ShowAsync(level), GameScreenType.Map);
        if (!isCurrentLevel)
        {
            // Held until the method ends, so input stays blocked through the voyage and the
            // closing too.
            using var block = blocker.Hold(nameof(ProcessMapAsync));
            await visuals.PlayProceedingAnimation(currentLevel);
            await CloseMap();
        }
    }

    public Task CloseMap() => TransitToScreenAsync(TransitBackAsync, GameScreenType.Progress);

    protected override void OnCreate() => closeButton.OnClick += () => CloseMap().Forget();

    private async Task ShowAsync(int level)
    {
        using var block = blocker.Hold(nameof(ProcessMapAsync));
        signals.Fire<MapTransitionStartedSignal>();
        await visuals.ShowAsync(level);
    }

    private async Task TransitBackAsync()
    {
        await Delay(BackTransitionDelay);
        // The preset goes before the signal below, on which WorldController unloads the map's
        // bundle that the preset was made from.
        visuals.DestroyPreset();
        signals.Fire(new LevelTransitionStartedSignal(CommonAssetBundlesManager.MapKey));
        await world.RefreshAsync();
        hud.Show();
    }

    private Task TransitToScreenAsync(Func<Task> task, GameScreenType screenType)
    {
        // The receiver of the signal is given the task and a callback. The wait ends when that
        // callback is called, so a transition that never reports back would hold up the caller for
        // good.
        var transited = false;
        signals.Fire(new TransitToScreenSignal(screenType, task, () => transited = true));
        return Until(() => transited);
    }
}
