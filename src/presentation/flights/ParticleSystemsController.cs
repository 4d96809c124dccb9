using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Plays every flight that is asked for, in front of the popups.</summary>
public sealed class ParticleSystemsController(SignalBus signals) : Component
{
    private readonly Dictionary<AttractableParticleSystemPoolType, AttractableParticleSystemPool> _pools = [];

    protected override void OnCreate()
    {
        Node.Add(new SortingGroup(Layer.Effects));
        Own(signals.Subscribe<PlayParticleSystemSignal>(Play));
        foreach (var (type, template) in ParticleSystemsConfig.Instance.PoolSettings)
        {
            _pools.Add(type, new AttractableParticleSystemPool(template, Node));
        }
    }

    private void Play(PlayParticleSystemSignal signal)
    {
        var (origin, target, settings, onTargetReached) = signal;
        var instance = _pools[settings.PoolType].Add(origin, target, settings);
        instance.FirstParticleReachedTarget = onTargetReached;
        instance.Play(settings.Count);
        Debug.Log($"Audio playback starts {settings.AudioSource}");
        settings.AudioSource.Play();
        if (target is null)
        {
            onTargetReached?.Invoke();
        }
    }
}
