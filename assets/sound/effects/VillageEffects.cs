/*
 * Lays out the sounds of building, repairing, levelling up and the submarine. Each table entry is
 * a function that returns a new Mix, filled with instruments, drums and Foley noises at fixed
 * times. Hammer and Sawing supply groups of hits whose times, levels and pans are relative, and
 * Mix.Add shifts them to their place.
 */
using static Gildmoor.Assets.Audio.Drums;
using static Gildmoor.Assets.Audio.Foley;
using static Gildmoor.Assets.Audio.Instruments;
using static Gildmoor.Assets.Audio.Levels;

namespace Gildmoor.Assets.Audio;

internal static class VillageEffects
{
    /// <summary>
    /// Times join end to end. In "Village/Build" three blows 0.15 apart lead to the saw at 0.45,
    /// and its last stroke ends at 0.45 + 0.26 + 0.14 = 0.85, where the hammer returns.
    /// </summary>
    public static readonly Dictionary<string, Func<Mix>> All = new()
    {
        ["Village/Build"] = () => new(Clear)
        {
            { 0, Hammer(blows: 3) },
            { 0.45, Sawing(strokes: 3), -7 },
            { 0.85, Hammer(blows: 2) },
            { 1.15, Play(Marimba, "C5 E5 G5 C6", 0.055), -3 },
            { 1.3, Sparkle(5, 0.4), -10 },
        },
        ["Village/Repair"] = () => new(Clear)
        {
            { 0, Rattle(7, 0.28, pitch: 1500), -4 },
            { 0.35, Hammer(blows: 3) },
            { 0.85, Play(MusicBox, "G5 C6", 0.09), -3 },
        },
        ["Village/LevelUp"] = () => new(Grand, room: 0.4f)
        {
            { 0, Play(Brass, "G4 G4 G4", 0.13, seconds: 0.1) },
            { 0, Scatter(9, 0.39, _ => Snare), -9 },
            { 0.39, Play(Brass, "C4 E4 G4 C5", seconds: 0.36), -4 },
            { 0.39, Tom, -2 },
            { 0.78, Play(Brass, "F3 F4 A4 C5", seconds: 0.22), -4 },
            { 1.04, Play(Brass, "A3 F4 C5 F5", seconds: 0.22), -4 },
            { 1.3, Play(Brass, "G3 B4 D5 G5", seconds: 0.22), -4 },
            { 1.56, Play(Brass, "C3 G4 E5 G5 C6", seconds: 1.2), -4 },
            { 1.56, Tom },
            { 1.56, Cymbal, -9 },
            { 1.56, Play(Bell, "C6 E6 G6 C7", 0.08), -6 },
            { 1.9, Sparkle(12, 1.1), -9 },
        },
        ["Village/SubmarineDive"] = () => new(Clear, room: 0.4f)
        {
            { 0, Splash(1) },
            { 0, Engine(1.8, 110, 60), -2 },
            { 0.1, SlideWhistle(0.9, 660, 220), -9 },
            { 0.2, Bubbles(18, 1.4), -3 },
            { 1.2, Play(MusicBox, "E6"), -10 },
        },
        ["Village/SubmarineSurface"] = () => new(Clear, room: 0.4f)
        {
            { 0, Engine(1.3, 60, 120), -3 },
            { 0, Bubbles(13, 0.8), -4 },
            { 0.1, SlideWhistle(0.7, 220, 660), -9 },
            { 0.7, Splash(1.2) },
            { 1.1, Play(Bell, "G5 G5", 0.18), -5 },
        },
    };

    /// <summary>
    /// Pitches alternate 520, 590, 520, so repeated blows don't sound copied.
    /// </summary>
    private static IEnumerable<Hit> Hammer(int blows) =>
        Enumerable.Range(0, blows).Select(i => new Hit(i * 0.15, Knock(520 + i % 2 * 70) + Thud(130, 0.1) * 0.5, Pan: -0.2));

    /// <summary>
    /// Even strokes sweep up to 1700 and odd ones down to it, for push and pull.
    /// </summary>
    private static IEnumerable<Hit> Sawing(int strokes) => Enumerable.Range(0, strokes).Select(i =>
    {
        // The volume swings between 0.2 and 1 at 85 times a second, about twelve teeth a stroke.
        var teeth = Whoosh(0.14, i % 2 == 0 ? 1200 : 2200, 1700).Shape(time => 0.6 + 0.4 * Math.Sin(Math.Tau * 85 * time));
        return new Hit(i * 0.13, teeth, Pan: 0.3);
    });
}
