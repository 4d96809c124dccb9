namespace Gildmoor.Assets.Audio;

/// <summary>Levels are set by measuring, so that a decibel figure means the same for a bell as for a drum.</summary>
internal static class Loudness
{
    // The ear hardly counts what lies below this.
    private const double LowestHeard = 90;

    public static float Gain(double decibels) => (float)Math.Pow(10, decibels / 20);

    /// <summary>The root mean square of the loudest stretch of that length.</summary>
    public static float Of(Wave wave, double windowSeconds)
    {
        var samples = wave.HighPass(LowestHeard).Samples;
        var window = Wave.Count(windowSeconds);
        var (energy, most) = (0.0, 0.0);
        for (var i = 0; i < samples.Length; i++)
        {
            var leaving = i >= window ? samples[i - window] : 0;
            energy += samples[i] * samples[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / window);
    }
}
