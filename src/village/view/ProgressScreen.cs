using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The page over the player's own village: it keeps the title, the repair buttons and the upgrade popup in step with it.</summary>
public sealed class ProgressScreen(
    ScreenPage page,
    Label title,
    IReadOnlyList<ProgressScreenFixButton> fixButtons,
    UpgradePopup upgradePopup,
    WorldController world) : GameScreen(page)
{
    /// <summary>False during the level-up sequence, which rebuilds the village in its own time.</summary>
    public bool IsLoaded { get; private set; } = true;

    public override async Task InitAsync()
    {
        await NextFrame();
        IsLoaded = true;
        UpdateVisuals();
    }

    public override async Task OnChangedAsync()
    {
        await base.OnChangedAsync();
        UpdateVisuals();
    }

    public void CompleteLevel() => IsLoaded = false;

    public void BeginLevel() => IsLoaded = true;

    private void UpdateVisuals()
    {
        if (world.GetVillagePreset() is not { } preset)
        {
            Debug.LogError("Trying to update progress screen visuals without layer");
            return;
        }

        title.Text = LevelTitle.Of(preset.Layer.Config.Level);
        upgradePopup.SetLayer(preset.Layer);
        for (var i = 0; i < fixButtons.Count; i++)
        {
            fixButtons[i].SetEntityView(i < preset.Layer.Entities.Count ? preset.EntitiesViews[i] : null);
        }
    }
}
