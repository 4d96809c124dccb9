/*
 * Builds the sounds of attacking and digging as functions that SoundSource calls when it needs the
 * samples. Both outcomes of a dig open with the same Digging strokes and differ only in what
 * follows, and Hiss also serves the dynamite prize in BoardEffects.
 */
using static Gildmoor.Assets.Audio.Drums;
using static Gildmoor.Assets.Audio.Foley;
using static Gildmoor.Assets.Audio.Instruments;
using static Gildmoor.Assets.Audio.Levels;

namespace Gildmoor.Assets.Audio;

internal static class RaidEffects
{
    /// <summary>
    /// Answering phrases start where the notes before them run out: 3 * 0.1 = 0.3 in
    /// "Raid/RaidWon", 3 * 0.24 = 0.72 in "Raid/RaidFailed", and 0.45 + 2 * 0.17 = 0.79 in
    /// "Raid/DigNothing".
    /// </summary>
    public static readonly Dictionary<string, Func<Mix>> All = new()
    {
        ["Raid/Fuse"] = () => new(Faint) { { 0, Hiss(1.2) }, { 0, Scatter(17, 1.1, _ => Snap), -3 } },
        ["Raid/DynamiteThrow"] = () => new(Clear)
        {
            { 0, Whoosh(0.35, 400, 2000) },
            { 0.15, SlideWhistle(0.8, 1400, 600), -5 },
            { 0, Hiss(0.9), -12 },
        },
        ["Raid/DynamiteBounce"] = () => new(Clear) { { 0, Knock(440), -2 }, { 0, Boing(0.5) } },
        ["Raid/Explosion"] = () => new(Grand, room: 0.3f)
        {
            { 0, Wave.Noise(1.5).LowPass(Wave.Glide(3500, 130, 0.7)).Struck(0.002) },
            { 0, Thud(55, 0.8), -4 },
            { 0.25, Rattle(12, 0.9, pitch: 600), -12 },
        },
        ["Raid/ShieldBreak"] = () => new(Grand, room: 0.3f)
        {
            { 0, Clang(330) },
            { 0, Thud(110), -2 },
            { 0, Splash(0.35), -5 },
            { 0.06, Scatter(13, 0.55, x => Coin(1300 + 2200 * x)), -5 },
        },
        ["Raid/DigCoins"] = () => new(Clear, room: 0.2f)
        {
            { 0, Digging() },
            { 0.42, Play(SteelPan, "D5 A5 D6", 0.07), -1 },
            { 0.42, Coins(13, 0.7), -1 },
        },
        ["Raid/DigNothing"] = () => new(Clear)
        {
            { 0, Digging() },
            { 0.45, Play(Clarinet, "A3 G#3", 0.17, seconds: 0.16), -4 },
            { 0.79, Play(Clarinet, "G3", seconds: 0.45), -4 },
        },
        ["Raid/RaidWon"] = () => new(Grand, room: 0.3f)
        {
            { 0, Play(Brass, "A4 C5 D5", 0.1, seconds: 0.09) },
            { 0.3, Play(Brass, "A3 E4 A4 E5", seconds: 0.6), -4 },
            { 0.3, Tom, -2 },
            { 0.3, Cymbal, -13 },
            { 0.4, Coins(10, 0.7), -6 },
        },
        ["Raid/RaidFailed"] = () => new(Clear, room: 0.2f)
        {
            { 0, Play(Brass, "C4 B3 Bb3", 0.24, seconds: 0.21) },
            { 0.72, Play(Brass, "A3", seconds: 0.75) },
            { 0.72, Tom, -6 },
        },
    };

    /// <summary>
    /// The product of the two sines stays within -1 and 1, so the shape runs from 0.4 to 1: the
    /// hiss flickers unevenly but does not cut out.
    /// </summary>
    public static Wave Hiss(double seconds) =>
        Wave.Noise(seconds)
            .BandPass(5200)
            .Shape(time => 0.7 + 0.3 * Math.Sin(Math.Tau * 23 * time) * Math.Sin(Math.Tau * 7 * time))
            .Fade(0.03, seconds / 3);

    private static Wave Boing(double seconds)
    {
        // Without the wobble, the pitch would climb from 200 to 330 over half a second.
        return Wave.Tone(seconds, time => (200 + 260 * time) * (1 + Wobble(time)), 0.4, 0.2).Struck(0.004);

        // Swings the pitch by up to a quarter at first, dying away to about 3% after half a
        // second.
        static double Wobble(double time) => 0.25 * Math.Exp(-4 * time) * Math.Sin(Math.Tau * 16 * time);
    }

    /// <summary>
    /// Two strokes 0.22 apart. The second grit lasts until 0.48, so what the callers add at 0.42 or
    /// 0.45 overlaps its tail.
    /// </summary>
    private static Hit[] Digging() =>
    [
        new(0, Grit(0.2)),
        new(0, Thud(120, 0.12), -2),
        new(0.22, Grit(0.26, seed: 2), -1, 0.2),
        new(0.22, Thud(100, 0.12), -3),
    ];
}
