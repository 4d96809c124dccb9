/*
 * Builds the board's sounds by layering knocks, rattles, whooshes and short tunes in a Mix. The
 * table holds functions, so nothing is synthesised until SoundSource calls one. Squawk makes the
 * puffin's voice from a gliding tone, and the dynamite prize borrows its fuse from
 * RaidEffects.Hiss, so a change there is heard here too.
 */
using static Gildmoor.Assets.Audio.Drums;
using static Gildmoor.Assets.Audio.Foley;
using static Gildmoor.Assets.Audio.Instruments;
using static Gildmoor.Assets.Audio.Levels;

namespace Gildmoor.Assets.Audio;

internal static class BoardEffects
{
    /// <summary>
    /// Some times follow from the notes before them and must move with them: in "Board/BetMax"
    /// three notes 0.045 apart lead to 0.135, and in "Board/TakeDynamite" two notes 0.12 apart lead
    /// to 0.24.
    /// </summary>
    public static readonly Dictionary<string, Func<Mix>> All = new()
    {
        ["Board/DiceThrow"] = () => new(Soft, room: 0.08f)
        {
            { 0, Rattle(6, 0.18, pitch: 1300) },
            { 0.05, Whoosh(0.3, 500, 2000), -3 },
        },
        ["Board/DiceHit"] = () => new(Soft, room: 0.08f)
        {
            { 0, Knock(880) },
            { 0, Thud(150, 0.08), -4 },
            { 0.022, Knock(1250), -9 },
        },
        ["Board/DiceScore"] = () => new(Soft, room: 0.25f)
        {
            { 0, Bubble(392, 784), -3 },
            { 0.02, Play(SteelPan, "G5 C6", 0.07) },
        },
        ["Board/Step"] = () => new(Faint, room: 0.05f)
        {
            { 0, Bubble(290, 440, 0.1) },
            { 0, Knock(620), -5 },
            { 0, Grit(0.05), -15 },
        },
        ["Board/PuffinVoice"] = () => new(Soft) { { 0, Squawk(0.13, 430, 540), -2 }, { 0.17, Squawk(0.3, 560, 390) } },
        ["Board/Bet"] = () => new(Soft) { { 0, Knock(900), -5 }, { 0, Play(Marimba, "E5 A5", 0.05) } },
        ["Board/BetMax"] = () => new(Clear, room: 0.25f)
        {
            { 0, Play(Marimba, "C5 E5 G5", 0.045) },
            { 0.135, Play(SteelPan, "G5 C6") },
            { 0.16, Sparkle(4, 0.25), -9 },
        },
        ["Board/AutoMove"] = () => new(Soft)
        {
            { 0, Rattle(8, 0.3, pitch: 1500), -2 },
            { 0, SlideWhistle(0.35, 392, 784), -5 },
            { 0.3, Play(MusicBox, "C6") },
        },
        ["Board/TakePrize"] = () => new(Soft, room: 0.3f)
        {
            { 0, Play(MusicBox, "C5 E5 G5 C6", 0.06) },
            { 0.2, Sparkle(5, 0.3), -9 },
        },
        ["Board/TakeDice"] = () => new(Soft) { { 0, Rattle(7, 0.3) }, { 0.25, Bubble(400, 1047, 0.14), -2 } },
        ["Board/TakeShield"] = () => new(Clear, room: 0.3f)
        {
            { 0, Whoosh(0.2, 900, 3500), -8 },
            { 0.1, Clang(523) },
            { 0.12, Play(Brass, "C4 G4", seconds: 0.35), -6 },
        },
        ["Board/TakeDynamite"] = () => new(Clear)
        {
            { 0, Tom },
            { 0, Play(Brass, "A3 C4", 0.12, seconds: 0.1), -2 },
            { 0.24, Play(Brass, "A3 E4 A4", seconds: 0.4), -4 },
            { 0.1, RaidEffects.Hiss(0.7), -12 },
        },
        ["Board/TakeShovel"] = () => new(Clear)
        {
            { 0, Grit(0.2), -3 },
            { 0, Clang(880), -7 },
            { 0.12, Play(Pizzicato, "D4 F4 A4 D5", 0.09) },
        },
    };

    // A buzzy, fluttering throat heard through two resonances of the beak.
    private static Wave Squawk(double seconds, double from, double to)
    {
        var glide = Wave.Glide(from, to, seconds);
        // The sine arches the pitch to 1.15 times the glide halfway through and leaves both ends
        // at the given pitches. The shape swings between 0.5 and 1, 38 times a second, or about
        // five flutters in 0.13 seconds.
        var throat = Wave.Tone(seconds, time => glide(time) * (1 + 0.15 * Math.Sin(Math.PI * time / seconds)), Saw(12))
            .Shape(time => 0.75 + 0.25 * Math.Sin(Math.Tau * 38 * time));
        // Both filters take the same throat and are added; one after the other, they would leave
        // little but their overlap.
        var beak = throat.BandPass(Wave.Glide(800, 1250, seconds / 2), resonance: 3) + throat.BandPass(2400, resonance: 4) * 0.7;
        // The second time grows with the call: 0.065 for the squawk of 0.13 seconds, 0.15 for that
        // of 0.3.
        return beak.Fade(0.015, seconds / 2);
    }
}
