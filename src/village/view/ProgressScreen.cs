using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The page over the player's own village: its title, repair buttons and upgrade popup follow that village.</summary>
public sealed class ProgressScreen(
    ScreenPage page,
    Label title,
    Node controls,
    IReadOnlyList<ProgressScreenFixButton> fixButtons,
    UpgradePopup upgradePopup,
    SignalBus signals,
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

    /// <summary>Puts the page's buttons away until <see cref="BeginLevel"/>.</summary>
    public void CompleteLevel() => IsLoaded = controls.Active = false;

    public void BeginLevel() => IsLoaded = controls.Active = true;

    protected override void OnCreate() => Own(signals.Subscribe<StarsChangedSignal>(signal =>
    {
        if (signal.From == StarsChangedSignal.FireFrom.Destroyed)
        {
            RepaintDamageAsync().Forget();
        }
    }));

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

    private async Task RepaintDamageAsync()
    {
        var before = Me.Progress.ProgressEntities;
        if (!await Me.Progress.RequestAndUpdateAsync().WhileAlive(this))
        {
            Debug.LogError("Problem with data update!");
            return;
        }

        if (world.GetVillagePreset() is not { } preset)
        {
            return;
        }

        // During a raid the village on the stage is the victim's; the player's own is built afresh on the way home.
        var damaged = Me.Progress.ProgressEntities.Where(house => world.IsMine && preset.Layer.IsCurrent && before.Any(previous =>
            previous.Index == house.Index && (house.Level < previous.Level || house.IsBroken != previous.IsBroken)));
        foreach (var house in damaged)
        {
            var view = preset.EntitiesViews[house.Index];
            view.RepaintWithAnimation();
            fixButtons[house.Index].SetEntityView(view);
            upgradePopup.RepaintCard(view.Entity);
        }

        signals.Fire<StarsVisualUpdateSignal>();
    }
}
