/*
 * Shows the map inside a container and keeps the submarine and the scroll position on the same
 * level. ShowAsync loads the bundle, instantiates the preset and gives its scroll view and
 * positions to the snap rect. SetCurrentLevel and PlayProceedingAnimation need that preset, so
 * they work only between ShowAsync building it and DestroyPreset.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Builds the map from its bundle, and moves the submarine over it.</summary>
public sealed class MapVisualsController(WaitingLoadingOverlay spinner, Node container, ScrollSnapRect snap) : Component
{
    private readonly MapBundleLoader _loader = new();

    public MapVisualsPreset? Preset { get; private set; }

    public async Task ShowAsync(int level)
    {
        DestroyPreset();
        await spinner.ShowDuring(_loader.LoadBundleAsync(Node).WhileAlive(this));
        // Another call may have built its map during the wait, so clearing again keeps two maps
        // from piling up.
        DestroyPreset();
        Preset = container.AddChild(_loader.MapVisualsPreset.Instantiate<MapVisualsPreset>());
        snap.SetScrollRect(Preset.ScrollRect);
        snap.SetPositions(Preset.GetLevelsPositions());
        snap.Toggle(true);
        Preset.RefreshEntities(level);
        // Must follow SetPositions, because MoveTo indexes that list.
        SetCurrentLevel(level);
    }

    public void SetCurrentLevel(int level)
    {
        Preset!.Submarine.SetPosition(Preset.GetSubmarinePosition(level));
        snap.MoveTo(level);
    }

    public Task PlayProceedingAnimation(int toLevel) =>
        Preset!.Submarine.ProceedToPosition(Preset.GetSubmarinePosition(toLevel), () =>
        {
            Preset.RefreshEntities(toLevel);
            snap.SmoothlyMoveTo(toLevel);
        });

    public void DestroyPreset()
    {
        snap.Toggle(false);
        container.DestroyChildren();
        Preset = null;
    }
}
