using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Plays several effects from its node to one target, as a single flight.</summary>
public sealed class AttractableParticleSystemController(Node target, IReadOnlyList<Func<AttractableParticleSystem>> templates)
    : Component
{
    /// <param name="onFirstParticleReachedTarget">Runs once for the whole group.</param>
    /// <param name="onPlayed">Runs when the longest-lived effect is over.</param>
    public void Play(Action? onFirstParticleReachedTarget, Action? onPlayed = null)
    {
        var longest = 0f;
        foreach (var template in templates)
        {
            var effect = Node.AddChild(template());
            effect.TargetTransform = target;
            effect.FirstParticleReachedTarget = Land;
            effect.Play();
            this.CallAfter(effect.GetMaxLifetime, effect.Node.Destroy);
            longest = Math.Max(longest, effect.GetMaxLifetime);
        }

        this.CallAfter(longest, () =>
        {
            Land();
            onPlayed?.Invoke();
        });

        void Land() => Interlocked.Exchange(ref onFirstParticleReachedTarget, null)?.Invoke();
    }
}
