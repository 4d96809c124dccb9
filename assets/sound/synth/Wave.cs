using Complex = System.Numerics.Complex;

namespace Gildmoor.Assets.Audio;

/// <summary>A mono sound that is never changed: every operation gives a new one. Times are seconds, pitches hertz.</summary>
internal sealed class Wave(float[] samples)
{
    public const int Rate = 44100;

    private const double ClickGuard = 0.004;

    public float[] Samples { get; } = samples;

    public double Seconds => (double)Samples.Length / Rate;

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    public static Wave Noise(double seconds, int seed = 1)
    {
        var random = new Random(seed);
        return Of(seconds, _ => random.NextDouble() * 2 - 1);
    }

    /// <summary>An oscillator whose pitch follows a curve; without harmonics it is a sine.</summary>
    public static Wave Tone(double seconds, Func<double, double> pitch, params double[] harmonics)
    {
        var phase = 0.0;
        return Of(seconds, time =>
        {
            var hertz = pitch(time);
            phase += Math.Tau * hertz / Rate;

            // Each harmonic follows from the two below it, which is far cheaper than a sine for each.
            var (below, current, twiceCosine) = (0.0, Math.Sin(phase), 2 * Math.Cos(phase));
            var sum = current;
            for (var i = 0; i < harmonics.Length && hertz * (i + 2) < Rate / 2.0; i++)
            {
                (below, current) = (current, twiceCosine * current - below);
                sum += harmonics[i] * current;
            }

            return sum;
        });
    }

    /// <summary>Something struck or plucked: sines at multiples of a pitch, each dying away in its own time.</summary>
    public static Wave Ring(double seconds, double pitch, params (double Ratio, double Gain, double Decay)[] partials)
    {
        var samples = new float[Count(seconds)];
        foreach (var (ratio, gain, decay) in partials.Where(partial => partial.Ratio * pitch < Rate / 2.5))
        {
            var turn = Complex.FromPolarCoordinates(Math.Exp(-1 / (decay * Rate)), Math.Tau * pitch * ratio / Rate);
            var value = new Complex(gain, 0);
            for (var i = 0; i < Math.Min(samples.Length, Count(decay * 12)); i++)
            {
                samples[i] += (float)value.Imaginary;
                value *= turn;
            }
        }

        return new Wave(samples);
    }

    /// <summary>A curve that moves from one pitch to another, evenly to the ear, and then stays.</summary>
    public static Func<double, double> Glide(double from, double to, double seconds) =>
        time => from * Math.Pow(to / from, Math.Min(time / seconds, 1));

    public static Wave operator +(Wave a, Wave b)
    {
        var (longer, shorter) = a.Samples.Length >= b.Samples.Length ? (a, b) : (b, a);
        float[] sum = [.. longer.Samples];
        for (var i = 0; i < shorter.Samples.Length; i++)
        {
            sum[i] += shorter.Samples[i];
        }

        return new Wave(sum);
    }

    public static Wave operator *(Wave wave, double gain) => wave.Shape(_ => gain);

    public Wave Shape(Func<double, double> envelope) => Map((sample, time) => sample * envelope(time));

    /// <summary>Fades in and out, which also keeps both ends from clicking.</summary>
    public Wave Fade(double attack, double release = ClickGuard) =>
        Shape(time => Smooth(time / attack) * Smooth((Seconds - time) / release));

    /// <summary>A quick start that has died away by the end.</summary>
    public Wave Struck(double attack = 0.001) => Shape(time => Math.Exp(-5 * time / Seconds)).Fade(attack, Seconds / 4);

    public Wave Swell() => Fade(Seconds / 2, Seconds / 2);

    public Wave LowPass(double cutoff) => LowPass(_ => cutoff);

    public Wave LowPass(Func<double, double> cutoff) => Filter(cutoff, resonance: 0.7, (low, _, _) => low);

    public Wave HighPass(double cutoff) => Filter(_ => cutoff, resonance: 0.7, (_, _, high) => high);

    public Wave BandPass(double centre, double resonance = 1.5) => BandPass(_ => centre, resonance);

    public Wave BandPass(Func<double, double> centre, double resonance = 1.5) =>
        Filter(centre, resonance, (_, band, _) => band / resonance);

    private static Wave Of(double seconds, Func<double, double> signal) =>
        new Wave(new float[Count(seconds)]).Map((_, time) => signal(time));

    private static double Smooth(double x) => x >= 1 ? 1 : x * x * (3 - 2 * x);

    private Wave Map(Func<double, double, double> change)
    {
        var result = new float[Samples.Length];
        for (var i = 0; i < result.Length; i++)
        {
            result[i] = (float)change(Samples[i], (double)i / Rate);
        }

        return new Wave(result);
    }

    // A state-variable filter, which stays stable while its cutoff sweeps.
    private Wave Filter(Func<double, double> cutoff, double resonance, Func<double, double, double, double> output)
    {
        var (bandState, lowState) = (0.0, 0.0);
        return Map((sample, time) =>
        {
            var g = Math.Tan(Math.PI * Math.Min(cutoff(time) / Rate, 0.45));
            var high = (sample - (1 / resonance + g) * bandState - lowState) / (1 + g * (g + 1 / resonance));
            var band = g * high + bandState;
            var low = g * band + lowState;
            (bandState, lowState) = (g * high + band, g * band + low);
            return output(low, band, high);
        });
    }
}
