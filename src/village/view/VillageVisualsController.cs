using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Puts a player's village on the stage, and shows its houses being built.</summary>
public sealed class VillageVisualsController(
    SignalBus signals,
    ParticleSystemsFactory particles,
    WaitingLoadingOverlay spinner,
    ScreenStackLayout stack,
    UIBlocker blocker) : Component
{
    private const float StarsDelay = 1;
    private const float EffectSeconds = 2;

    private readonly AnimationClip[] _houseStates = Construction.HouseStates();
    private int _builds;

    public VillageVisualsPreset? Preset { get; private set; }

    public async Task InitVillageAsync(Player player)
    {
        using var block = blocker.Hold(new object());
        var build = ++_builds;
        DestroyPreset();
        var layer = player.Progress.CurrentLayer ?? throw new InvalidOperationException("The player has no village.");
        await spinner.ShowDuring(layer.LoadBundle().WhileAlive(this));

        // The village that was asked for last is the one to show, whichever bundle comes first.
        if (build != _builds)
        {
            await Until(() => Preset is not null);
            return;
        }

        Preset = layer.VillageVisualsPreset.Instantiate<VillageVisualsPreset>();
        Preset.Init(layer, _houseStates);
        Preset.SetOwner(player);
        stack.VillageContainer.AddChild(Preset, index: 0);
    }

    protected override void OnCreate() => Own(signals.Subscribe<UpgradedSignal>(signal => PlayUpgrade(signal.Entity)));

    private void DestroyPreset()
    {
        Preset?.Node.Destroy();
        Preset = null;
    }

    private void PlayUpgrade(ProgressEntity house)
    {
        if (Preset?.EntitiesViews.FirstOrDefault(view => view.Entity == house) is not { } view)
        {
            return;
        }

        Debug.Log("Audio playback starts");
        (view.ShowsDamage ? Sounds.Repair : Sounds.Build).Play();
        if (Preset.Layer.IsCurrent)
        {
            view.RepaintWithAnimation();
        }
        else
        {
            view.RepaintToMaxLevel();
        }

        signals.Fire<CoinsChangedSignal>();
        var effect = view.Transform.AddChild(Construction.Effect());
        effect.CallAfter(EffectSeconds, effect.Destroy);

        // The counter must get its star even when the village has been rebuilt meanwhile.
        this.CallAfter(StarsDelay, () =>
            particles.Throw(ParticleSystemSettingsType.Star, view.IsDestroyed ? null : view.Transform));
    }
}
