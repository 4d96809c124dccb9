/*
 * Turns each effect into a particle system and hangs them all on one node with itself, so that a
 * single call moves and plays them together.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Several effects, back to front, that go off together.</summary>
public sealed class ParticleGroup : Component
{
    private readonly ParticleSystem[] _systems;

    public ParticleGroup(string name, params ParticleEffect[] effects)
    {
        _systems = [.. effects.Select(effect => new ParticleSystem(effect))];
        new Node(name, [this, .. _systems]);
    }

    public void PlayAt(Vector2 worldPosition)
    {
        // Moved first, so that the bursts start at the new place.
        Node.WorldPosition = worldPosition;
        Array.ForEach(_systems, system => system.Play());
    }
}
