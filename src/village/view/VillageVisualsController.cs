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
    private int _lastEndedBuild;

    public VillageVisualsPreset? Preset { get; private set; }

    public async Task InitVillageAsync(Player player)
    {
        var build = ++_builds;
        try
        {
            using var block = blocker.Hold(new object());
            DestroyPreset();
            var layer = player.Progress.CurrentLayer ?? throw new InvalidOperationException("The player has no village.");
            await spinner.ShowDuring(layer.LoadBundle(Node).WhileAlive(this));
            if (build == _builds)
            {
                Preset = layer.VillageVisualsPreset.Instantiate<VillageVisualsPreset>();
                Preset.Init(layer, _houseStates);
                Preset.SetOwner(player);
                stack.VillageContainer.AddChild(Preset, index: 0);
                return;
            }
        }
        finally
        {
            _lastEndedBuild = Math.Max(_lastEndedBuild, build);
        }

        // The village that was asked for last is the one to show, whichever bundle comes first. Its build holds the input
        // meanwhile, and may fail and show none.
        await Until(() => Preset is not null || _lastEndedBuild == _builds);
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
