namespace Gildmoor.Engine;

/// <summary>Keeps a pile of loud sounds from clipping: ducks at once under a peak, and comes back slowly.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.95f;
    private const float ReleaseSeconds = 0.2f;
    private const float Recovery = 1 / (ReleaseSeconds * AudioMixer.SampleRate);

    private float _gain = 1;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            _gain += (1 - _gain) * Recovery;
            if (peak * _gain > Ceiling)
            {
                _gain = Ceiling / peak;
            }

            frame *= _gain;
        }
    }
}
