namespace Gildmoor;

/// <param name="DestroyingDistance">How near its target, in world units, a particle counts as arrived.</param>
/// <param name="NormalizedTimePoint">The share of its life after which a particle is pulled to the target.</param>
/// <param name="Count">With 0 or less the template's own emission plays.</param>
/// <param name="AudioSource">Played as the flight starts.</param>
public sealed record ParticleSystemSettings(
    AttractableParticleSystemPoolType PoolType,
    float DestroyingDistance,
    float NormalizedTimePoint,
    int Count,
    AudioSource AudioSource)
{
    public static ParticleSystemSettings? GetByType(ParticleSystemSettingsType type) =>
        ParticleSystemsConfig.Instance.GetInstanceSettings(type);

    public ParticleSystemSettings CopyAndModify(
        float? destroyingDistance = null,
        float? normalizedTimePoint = null,
        int? count = null,
        AudioSource? audioSource = null) => new(
            PoolType,
            destroyingDistance ?? DestroyingDistance,
            normalizedTimePoint ?? NormalizedTimePoint,
            count ?? Count,
            audioSource ?? AudioSource);
}
