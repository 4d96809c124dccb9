namespace Gildmoor.Assets.Audio;

/// <summary>Plays one note. Mallets and bells ring for their own time, whatever the note's length.</summary>
internal delegate Wave Instrument(double pitch, double seconds);

/// <summary>The toy band.</summary>
internal static class Instruments
{
    public static Wave Marimba(double pitch, double seconds)
    {
        var decay = 0.2 * Math.Sqrt(523 / pitch);
        return Wave.Ring(decay * 5, pitch, (1, 1, decay), (4, 0.4, decay / 4), (10, 0.1, decay / 12)).Fade(0.0015, decay);
    }

    public static Wave SteelPan(double pitch, double seconds) =>
        Wave.Ring(1.1, pitch, (1, 1, 0.28), (2, 0.5, 0.22), (2.006, 0.25, 0.3), (3, 0.25, 0.12), (4.02, 0.1, 0.07))
            .Fade(0.005, 0.3);

    public static Wave MusicBox(double pitch, double seconds) =>
        Wave.Ring(1.5, pitch, (1, 1, 0.38), (2, 0.16, 0.25), (4, 0.08, 0.1), (6.27, 0.07, 0.03)).Fade(0.001, 0.4);

    public static Wave Bell(double pitch, double seconds) =>
        Wave.Ring(1.2, pitch, (1, 1, 0.3), (1.002, 0.3, 0.35), (2.76, 0.25, 0.12), (5.4, 0.1, 0.05)).Fade(0.001, 0.3);

    public static Wave Ukulele(double pitch, double seconds) => Plucked(pitch, seconds + 0.12, decay: 0.45, dullness: 1.3);

    public static Wave Pizzicato(double pitch, double seconds) => Plucked(pitch, 0.35, decay: 0.09, dullness: 1.4);

    public static Wave Bass(double pitch, double seconds) => Plucked(pitch, seconds + 0.05, decay: 0.5, dullness: 1.8);

    public static Wave Ocarina(double pitch, double seconds)
    {
        var length = seconds + 0.06;
        var breath = Wave.Noise(length).BandPass(pitch * 2, resonance: 5) * 0.15;
        return (Wave.Tone(length, Vibrato(pitch, 0.005), 0.14, 0.07, 0.015) + breath)
            .Shape(time => 0.7 + 0.3 * Math.Exp(-4 * time))
            .Fade(0.035, 0.11);
    }

    public static Wave Clarinet(double pitch, double seconds) =>
        Wave.Tone(seconds, Vibrato(pitch, 0.003), 0.04, 0.5, 0.06, 0.22, 0.03, 0.09, 0, 0.03).Fade(0.025, 0.1);

    /// <summary>Two reeds, one a little sharp and one a little flat.</summary>
    public static Wave Concertina(double pitch, double seconds)
    {
        var length = seconds + 0.05;
        var reeds = Wave.Tone(length, _ => pitch * 1.002, Saw(9)) + Wave.Tone(length, _ => pitch * 0.997, Saw(9)) * 0.45;
        return reeds.LowPass(2200).Fade(0.05, 0.12);
    }

    /// <summary>Scoops up to the note and brightens as the breath arrives.</summary>
    public static Wave Brass(double pitch, double seconds)
    {
        var held = Vibrato(pitch, 0.004);
        return Wave.Tone(seconds + 0.03, time => held(time) * (1 - 0.025 * Math.Exp(-time / 0.02)), Saw(14))
            .LowPass(time => pitch * (1.2 + (1 - Math.Exp(-time / 0.025)) * (2 + 3 * Math.Exp(-time / 0.2))))
            .Fade(0.015, Math.Min(0.07 + seconds / 4, seconds));
    }

    /// <summary>The overtones of a sawtooth.</summary>
    public static double[] Saw(int overtones) => [.. Enumerable.Range(2, overtones).Select(n => 1.0 / n)];

    // A string loses its high harmonics first; plucking it a fifth of the way along hollows out every fifth one.
    private static Wave Plucked(double pitch, double seconds, double decay, double dullness)
    {
        var partials = Enumerable.Range(1, 12)
            .Select(n => ((double)n, Math.Sin(n * Math.PI * 0.19) / Math.Pow(n, dullness), decay / (1 + 0.07 * n * n)));
        return Wave.Ring(seconds, pitch, [.. partials]).Fade(0.003, 0.09);
    }

    // Held notes start straight and begin to waver.
    private static Func<double, double> Vibrato(double pitch, double depth) =>
        time => pitch * (1 + depth * Math.Min(time / 0.4, 1) * Math.Sin(Math.Tau * 5.2 * time));
}
