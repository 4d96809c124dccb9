/*
 * Makes the noises and groups of sounds that effects are built from. One set of methods shapes a
 * single Wave; the other yields Hits, with times and levels relative to the group, for Mix.Add to
 * place. Play spaces notes evenly, while Coins, Sparkle, Rattle and Bubbles hand Scatter a
 * function that makes one piece.
 */
using static Gildmoor.Assets.Audio.Wave;

namespace Gildmoor.Assets.Audio;

/// <summary>The noises and little figures that effects are made of.</summary>
internal static class Foley
{
    // The pentatonic scale fits over every tune.
    private static readonly string[] HighNotes = ["C6", "D6", "E6", "G6", "A6", "C7", "D7", "E7"];

    public static Wave Whoosh(double seconds, double from, double to) =>
        Noise(seconds).BandPass(Glide(from, to, seconds), resonance: 2).LowPass(5000).Swell();

    public static Wave Bubble(double from, double to, double seconds = 0.09) =>
        Tone(seconds, Glide(from, to, seconds * 0.6), 0.1).Struck(0.003);

    public static Wave SlideWhistle(double seconds, double from, double to) =>
        Tone(seconds, Glide(from, to, seconds), 0.08).Fade(seconds / 5, seconds / 2);

    /// <summary>
    /// Thud(110) falls from 220 to 110 in the first quarter of its length, under a burst of noise
    /// half as long.
    /// </summary>
    public static Wave Thud(double pitch, double seconds = 0.25) =>
        Tone(seconds, Glide(pitch * 2, pitch, seconds / 4), 0.3, 0.1).Struck(0.002)
        + Noise(seconds / 2).LowPass(pitch * 8).Struck() * 1.5;

    /// <summary>
    /// The partial at 1.007 beats against the first, about 11 times a second at G6, which gives the
    /// shimmer.
    /// </summary>
    public static Wave Coin(double pitch) =>
        Ring(0.35, pitch, (1, 1, 0.07), (1.007, 0.5, 0.08), (2.32, 0.45, 0.04), (3.7, 0.2, 0.02)).Fade(0.0005, 0.1);

    public static Wave Clang(double pitch) =>
        Ring(0.9, pitch, (1, 1, 0.22), (1.5, 0.5, 0.18), (2.01, 0.5, 0.15), (2.76, 0.4, 0.1), (4.2, 0.3, 0.06), (6.8, 0.15, 0.03))
            .Fade(0.0005, 0.3);

    public static Wave Splash(double seconds) =>
        Noise(seconds).BandPass(Glide(3000, 700, seconds), resonance: 0.8).LowPass(7000).Struck(0.04);

    /// <summary>
    /// The filter opens widest at 2.2 seconds, 1900 Hz, just as the fade in ends, so the wave
    /// breaks once.
    /// </summary>
    public static Wave Surf(int seed) =>
        Noise(6, seed).LowPass(time => 400 + 1500 * Math.Exp(-Math.Pow(time - 2.2, 2))).HighPass(150).Fade(2.2, 3.8);

    public static Wave Grit(double seconds, int seed = 1) =>
        Noise(seconds, seed).BandPass(Glide(2400, 900, seconds)).Struck(0.015);

    public static Wave Engine(double seconds, double from, double to) =>
        Tone(seconds, Glide(from, to, seconds), Instruments.Saw(8))
            .Shape(time => 0.65 + 0.35 * Math.Sin(Math.Tau * 13 * time))
            .LowPass(500)
            .Swell();

    /// <summary>Notes one after another, from left to right; with no gap they are a chord.</summary>
    public static IEnumerable<Hit> Play(Instrument instrument, string notes, double gap = 0, double seconds = 0.15)
    {
        // Names must be parted by exactly one space; a second would yield an empty name, which
        // Notes can't read.
        var names = notes.Split(' ');
        // Four notes pan to -0.225, -0.075, 0.075 and 0.225; a single one sits in the centre.
        return names.Select((name, i) =>
            new Hit(i * gap, instrument(Notes.Hertz(name), seconds), Pan: 0.6 * ((i + 0.5) / names.Length - 0.5)));
    }

    /// <summary>Many small things at uneven times, dying away. Each is made from a number between 0 and 1.</summary>
    public static IEnumerable<Hit> Scatter(int count, double seconds, Func<double, Wave> thing)
    {
        // Seeding by count makes a figure repeatable, but a new count reshuffles its times, levels
        // and pitches.
        var random = new Random(count);
        for (var i = 0; i < count; i++)
        {
            // The first lands exactly on time. The rest stay in their own slots, so order holds:
            // with four, the last falls between 0.75 and 0.95.
            var progress = i == 0 ? 0 : (i + random.NextDouble() * 0.8) / count;
            var decibels = -7 * progress - 4 * random.NextDouble();
            yield return new Hit(progress * seconds, thing(random.NextDouble()), decibels, random.NextDouble() - 0.5);
        }
    }

    /// <summary>
    /// Starting at 0.4 skips the three lowest notes: 0.4 * 8 is 3.2, which picks G6.
    /// </summary>
    public static IEnumerable<Hit> Coins(int count, double seconds) =>
        Scatter(count, seconds, x => Coin(HighNote(0.4 + x * 0.6)));

    public static IEnumerable<Hit> Sparkle(int count, double seconds) =>
        Scatter(count, seconds, x => Instruments.MusicBox(HighNote(x), 0));

    public static IEnumerable<Hit> Rattle(int count, double seconds, double pitch = 1000) =>
        Scatter(count, seconds, x => Drums.Knock(pitch * (0.75 + x * 0.6)));

    public static IEnumerable<Hit> Bubbles(int count, double seconds) =>
        Scatter(count, seconds, x => Bubble(250 + 500 * x, 500 + 1000 * x, 0.08));

    /// <summary>
    /// Height must stay below 1, since 1 would index past the last note.
    /// </summary>
    private static double HighNote(double height) => Notes.Hertz(HighNotes[(int)(height * HighNotes.Length)]);
}
