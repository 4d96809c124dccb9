namespace Gildmoor.Assets.Audio;

/// <summary>A small warm room: damped echoes side by side, then smeared by all-pass filters.</summary>
internal static class Reverb
{
    public const double TailSeconds = 1.3;

    private const float Damping = 0.4f;
    private const float Diffusion = 0.5f;

    // Lengths in samples; primes, so that the echoes never line up into a pitch.
    private static readonly int[] Echoes = [1123, 1277, 1423, 1559, 1693, 1867];
    private static readonly int[] Smears = [557, 347, 223];

    /// <param name="spread">Lengthens every delay; a different figure for each ear makes the room wide.</param>
    public static float[] Of(float[] dry, int spread)
    {
        var wet = new float[dry.Length];
        foreach (var length in Echoes)
        {
            AddEcho(dry, wet, length + spread);
        }

        foreach (var length in Smears)
        {
            Smear(wet, length + spread);
        }

        return wet;
    }

    private static void AddEcho(float[] dry, float[] wet, int length)
    {
        var feedback = Loudness.Gain(-60.0 * length / Wave.Count(TailSeconds));
        var line = new float[length];
        var damped = 0f;
        for (var i = 0; i < dry.Length; i++)
        {
            ref var slot = ref line[i % length];
            wet[i] += slot / Echoes.Length;
            damped = float.Lerp(slot, damped, Damping);
            slot = dry[i] + damped * feedback;
        }
    }

    private static void Smear(float[] samples, int length)
    {
        var line = new float[length];
        for (var i = 0; i < samples.Length; i++)
        {
            ref var slot = ref line[i % length];
            var delayed = slot;
            slot = samples[i] + delayed * Diffusion;
            samples[i] = delayed - slot * Diffusion;
        }
    }
}
