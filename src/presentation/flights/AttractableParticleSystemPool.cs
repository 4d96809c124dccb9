using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The instances of one look. It grows to the number that were ever in the air together.</summary>
public sealed class AttractableParticleSystemPool(Func<AttractableParticleSystem> template, Node parent)
{
    private readonly List<AttractableParticleSystem> _systems = [];

    /// <summary>An idle instance, made ready for a flight.</summary>
    public AttractableParticleSystem Add(Node? origin, Node? target, ParticleSystemSettings settings)
    {
        _systems.RemoveAll(system => system.IsDestroyed);
        if (_systems.Find(system => !system.IsPlaying) is not { } instance)
        {
            instance = parent.AddChild(template().Named($"{settings.PoolType}Flight"));
            _systems.Add(instance);
        }

        instance.Node.WorldPosition = origin?.WorldPosition ?? Vector2.Zero;
        instance.TargetTransform = target;
        instance.SetNormalizedTimePoint(settings.NormalizedTimePoint);
        instance.SetDestroyingDistance(settings.DestroyingDistance);
        return instance;
    }
}
