using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Starts a flight.</summary>
/// <param name="Origin">None is the middle of the stage.</param>
/// <param name="OnTargetReached">Runs exactly once: as the first particle arrives, or at once when there is no target.</param>
public readonly record struct PlayParticleSystemSignal(
    Node? Origin, Node? Target, ParticleSystemSettings Settings, Action? OnTargetReached);
