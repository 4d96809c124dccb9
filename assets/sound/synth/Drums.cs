/*
 * Makes the percussion once, when the class is first used, and shares the waves among tunes and
 * effects. Skin and Knock build the pitched drums; filtered noise makes the rest. Fixed seeds keep
 * the noise the same on each run.
 */
using static Gildmoor.Assets.Audio.Wave;

namespace Gildmoor.Assets.Audio;

internal static class Drums
{
    public static readonly Wave Kick = Tone(0.22, Glide(140, 55, 0.06), 0.2).Struck(0.002);
    public static readonly Wave Shaker = Noise(0.09).BandPass(6500, resonance: 1.2).Struck(0.018);
    public static readonly Wave Brush = Noise(0.22, seed: 2).BandPass(3200, resonance: 0.8).Struck(0.02);
    public static readonly Wave Snare = Noise(0.16, seed: 3).BandPass(2600, resonance: 0.7).Struck() + Skin(200, 0.1) * 0.4;
    public static readonly Wave Snap = Noise(0.06, seed: 4).BandPass(2100, resonance: 3).Struck();
    public static readonly Wave Cymbal = Noise(1.4, seed: 5).BandPass(7000, resonance: 0.9).Struck(0.004);
    public static readonly Wave HighBongo = Skin(392, 0.14);
    public static readonly Wave LowBongo = Skin(262, 0.2);
    public static readonly Wave Tom = Skin(110, 0.35);
    public static readonly Wave WoodBlock = Knock(1047);

    /// <summary>
    /// The pitch drops from a quarter above, as a struck skin does: Tom falls from 137.5 to 110
    /// within 25 milliseconds. The 0.6 scales only the noise of the stick.
    /// </summary>
    public static Wave Skin(double pitch, double seconds) =>
        Tone(seconds, Glide(pitch * 1.25, pitch, 0.025), 0.15).Struck() + Noise(0.02).BandPass(pitch * 5).Struck() * 0.6;

    /// <summary>
    /// Partials at 2.4 and 3.9 times the pitch are not whole multiples, so it sounds like wood more
    /// than a note.
    /// </summary>
    public static Wave Knock(double pitch) =>
        Ring(0.11, pitch, (1, 1, 0.018), (2.4, 0.45, 0.009), (3.9, 0.2, 0.005)).Fade(0.0005, 0.03)
        + Noise(0.012).BandPass(pitch * 2.5).Struck() * 0.7;
}
