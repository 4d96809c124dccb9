/*
 * Composes a loop of sixteen bars in two halves. The clarinet sneaks through the first; music box
 * and plucked strings share Glint in the second, an octave apart. Compose passes the melodies,
 * accompaniment and light percussion to a Tune, which returns the Mix.
 */
using static Gildmoor.Assets.Audio.Drums;
using static Gildmoor.Assets.Audio.Instruments;

namespace Gildmoor.Assets.Audio;

/// <summary>On tiptoe, swung, in D minor.</summary>
internal static class StealTune
{
    /// <summary>
    /// Both rows end on A, whose third is the C# heard in the melodies; the last one leads back to
    /// Dm.
    /// </summary>
    private const string Chart = """
        Dm Dm Gm A  | Dm Dm Bb A
        Gm Dm A  Dm | Gm Dm Bb A
        """;

    private const string Sneak = """
        D4 . F4 . A4 . G#4 A4 | . . F4 . D4 . .  .  | G4 . Bb4 . D5  . C#5 D5 | C#5 - A4 . E4 . . .
        D4 . F4 . A4 . G#4 A4 | . . D5 . F5 . E5 D5 | F5 . D5  . Bb4 . D5  .  | C#5 - -  . A4 . . .
        """;

    private const string Glint = """
        Bb5 . . G5 D5 . G5 .   | A5 . . F5 D5 . .  . | E5 . G5 . A5  . C#6 .  | D6 . A5  . F5 . . .
        Bb5 . . G5 D5 . G5 Bb5 | A5 . . F5 D5 . F5 . | F5 . D5 . Bb4 . D5  F5 | E5 . C#5 . A4 . . .
        """;

    public static Mix Compose()
    {
        var tune = new Tune(Chart, stepsPerBar: 8, stepsPerMinute: 224, swing: 0.3);
        tune.Melody(0, Clarinet, Sneak, -1, pan: 0.1);
        tune.Melody(8, MusicBox, Glint, -4, pan: 0.3);
        tune.Melody(8, Pizzicato, Glint, -5, pan: -0.1, octaves: -1);

        tune.Accompany(.., Pizzicato, "F3", ". . x . . . x .", -11, pan: -0.4);
        // The clarinet holds notes only once its own melody is over.
        tune.Accompany(8.., Clarinet, "F3", "3 - - - - - - .", -14, pan: 0.3);
        tune.Accompany(.., Bass, "D2", "1 . 3 . 5 . 3 .", -3);

        tune.Beat(.., Brush, "X . x x X . x x", -22, pan: 0.3);
        tune.Beat(.., Snap, ". . X . . . X .", -18, pan: -0.3);
        tune.Beat(.., Kick, "X . . . . . . .", -12);
        // The same three knocks close each half, first on the right, then on the left.
        tune.Beat(7..8, WoodBlock, ". . . . . x X x", -14, pan: 0.5);
        tune.Beat(15.., WoodBlock, ". . . . . x X x", -14, pan: -0.5);
        return tune.ToLoop(room: 0.35f);
    }
}
