/*
 * Plays a swell, a tremble and a return to rest on a target node as one sequence. A new Shake
 * stops the one before it, so calls may overlap freely in time.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Jolts a node: it swells while it trembles, then settles back.</summary>
public sealed class ShakeController(Node target) : Component
{
    private Vector2? _restingScale;
    private Sequence? _shake;

    public Vector2 Scale { get; init; } = new(1.06f);
    public float ScaleInDuration { get; init; } = 0.08f;
    public float ScaleOutDuration { get; init; } = 0.2f;
    public float ShakeDuration { get; init; } = 0.4f;

    /// <summary>In stage pixels.</summary>
    public float Strength { get; init; } = 22;

    /// <summary>Swings a second.</summary>
    public int Vibrato { get; init; } = 24;

    public void Shake()
    {
        // Recorded once, at the start or at the first shake if that comes earlier. Read afresh
        // each time, a shake begun in the middle of another would take the swollen scale for the
        // resting one, and the node would stay too large.
        _restingScale ??= target.Scale;
        _shake?.Kill();
        _shake = target.Sequence()
            .Append(target.TweenScale(Scale, ScaleInDuration))
            .Join(target.Shake(Strength, ShakeDuration, Vibrato))
            .Append(target.TweenScale(_restingScale.Value, ScaleOutDuration));
    }

    protected override void OnStart() => _restingScale ??= target.Scale;
}
