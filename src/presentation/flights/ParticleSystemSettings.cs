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

    /// <summary>A copy in which each value that is given replaces the source's.</summary>
    public static ParticleSystemSettings CopyAndModify(
        ParticleSystemSettings source,
        float? destroyingDistance = null,
        float? normalizedTimePoint = null,
        int? count = null,
        AudioSource? audioSource = null) => new(
            source.PoolType,
            destroyingDistance ?? source.DestroyingDistance,
            normalizedTimePoint ?? source.NormalizedTimePoint,
            count ?? source.Count,
            audioSource ?? source.AudioSource);

    /// <inheritdoc cref="CopyAndModify(ParticleSystemSettings, float?, float?, int?, AudioSource?)"/>
    public ParticleSystemSettings CopyAndModify(
        float? destroyingDistance = null,
        float? normalizedTimePoint = null,
        int? count = null,
        AudioSource? audioSource = null) => CopyAndModify(this, destroyingDistance, normalizedTimePoint, count, audioSource);
}
