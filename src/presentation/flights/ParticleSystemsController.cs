using System.Reflection;
using System.Runtime.CompilerServices;
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Plays every flight that is asked for, in front of the popups.</summary>
public sealed class ParticleSystemsController(SignalBus signals) : Component
{
    private readonly Dictionary<AttractableParticleSystemPoolType, AttractableParticleSystemPool> _pools = [];

    protected override void OnCreate()
    {
        Node.Add(new SortingGroup(Layer.Effects));
        Warmup.Shared.Rehearse(typeof(ParticleSystemsController), Rehearse);
        Own(signals.Subscribe<PlayParticleSystemSignal>(Play));
        foreach (var (type, template) in ParticleSystemsConfig.Instance.PoolSettings)
        {
            _pools.Add(type, new AttractableParticleSystemPool(template, Node));
        }
    }

    /// <summary>
    /// Looks a flight up and deals out its particles as the first one does. Compiling ahead of time leaves the lookups keyed by
    /// our enumerations, the query that deals the bursts and the pull to the counter to their first use, which would otherwise
    /// be the frame of the first reward.
    /// </summary>
    internal static void Rehearse()
    {
        var config = ParticleSystemsConfig.Instance;
        if (config.GetInstanceSettings(ParticleSystemSettingsType.Coin) is { } settings)
        {
            _ = config.GetPoolSettings(settings.PoolType);
            _ = config.PoolSettings[settings.PoolType];
            _ = $"{settings.PoolType}Flight";
            _ = AttractedParticles.BurstsFor(settings.Count);
        }

        RuntimeHelpers.PrepareMethod(typeof(AttractedParticles).GetMethod("Attract", BindingFlags.Instance | BindingFlags.NonPublic)!.MethodHandle);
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
