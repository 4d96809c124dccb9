/*
 * Supplies the base class with a moving destination and a landing callback. The base reads the
 * target's position anew each frame, so the target may move during the flight. Launched without a
 * target, the particles only scatter and the callback is not run.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>A flight that follows a node.</summary>
public sealed class AttractableParticleSystem(ParticleEffect effect, AudioSource? landingSound = null)
    : AttractedParticles(effect, landingSound)
{
    public Action? FirstParticleReachedTarget { get; set; }
    public Node? TargetTransform { get; set; }
    public float GetMaxLifetime => System.Effect.Lifetime.Max;

    protected override Vector2? Destination => TargetTransform?.WorldPosition;

    /// <param name="count">With 0 or less the effect's own emission plays.</param>
    public void Play(int count = 0) => Launch(count);

    public void SetDestroyingDistance(float worldUnits) => DistanceEpsilon = worldUnits;

    /// <summary>
    /// A share outside 0 to 1 falls back to the default: 1.5 becomes 0.25.
    /// </summary>
    public void SetNormalizedTimePoint(float value) => NormalizedTimePoint = value is >= 0 and <= 1 ? value : DefaultTimePoint;

    protected override void OnLanded() => FirstParticleReachedTarget?.Invoke();
}
