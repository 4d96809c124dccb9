/*
 * Composes a looping march of sixteen bars. Brass carries Charge through the first eight and the
 * marimba answers with Chase over the rest. Compose hands the chart and these parts to a Tune,
 * which returns the finished Mix.
 */
using static Gildmoor.Assets.Audio.Drums;
using static Gildmoor.Assets.Audio.Instruments;

namespace Gildmoor.Assets.Audio;

/// <summary>A toy pirates' march in A minor.</summary>
internal static class AttackTune
{
    /// <summary>
    /// Sixteen chords, one a bar. The closing E pulls back to the opening Am, and the G# in the
    /// melodies belongs to those E bars.
    /// </summary>
    private const string Chart = """
        Am Am F  E  | Am Am Dm E
        F  C  Dm Am | F  Dm E  E
        """;

    private const string Charge = """
        A4 - . A4 C5 . E5 . | A5 - - E5 C5 . A4 .  | F5 - .  F5 E5 . C5 . | B4 - G#4 - E4 - . .
        A4 - . A4 C5 . E5 . | A5 - - E5 A5 . B5 C6 | A5 - F5 -  D5 . F5 . | E5 - -   - .  . . .
        """;

    private const string Chase = """
        A5 F5 C5 F5 A5 . C6 . | G5 E5 C5 E5 G5 . C6 . | F5 D5 A4  D5 F5 . A5  . | E5 .  C5 .  A4  . .  .
        A5 F5 C5 F5 A5 . C6 . | D6 .  A5 .  F5 . D5 . | E5 .  G#5 .  B5 . G#5 . | E5 D5 C5 B4 G#4 . E4 .
        """;

    public static Mix Compose()
    {
        var tune = new Tune(Chart, stepsPerBar: 8, stepsPerMinute: 276);
        tune.Melody(0, Brass, Charge, -2, pan: 0.15);
        // The same line an octave down, quieter and in the other ear, thickens the lead.
        tune.Melody(0, Brass, Charge, -7, pan: -0.15, octaves: -1);
        tune.Melody(8, Marimba, Chase, 0, pan: 0.2);

        tune.Accompany(.., Pizzicato, "A3", ". x . x . x . x", -13, pan: -0.4);
        tune.Accompany(8.., Brass, "E3", "x - . x - . x .", -13, pan: 0.3);
        tune.Accompany(.., Bass, "C2", "1 . 5 . 1 . 5 8", -3);

        tune.Beat(.., Kick, "X . . . X . . .", -7);
        tune.Beat(.., Snare, ". . X . . x X x", -14, pan: 0.2);
        tune.Beat(.., Shaker, "x X x X x X x X", -22, pan: -0.4);
        // Cymbals open bars 0 and 8; toms fill bars 7 and 15, the second leading back into the
        // loop.
        foreach (var bar in new[] { 0, 8 })
        {
            // The brackets are needed, as .. binds tighter than +.
            tune.Beat(bar..(bar + 1), Cymbal, "X . . . . . . .", -16, pan: 0.4);
            tune.Beat((bar + 7)..(bar + 8), Tom, ". . . . X x X X", -6, pan: -0.2);
        }

        return tune.ToLoop(room: 0.25f);
    }
}
