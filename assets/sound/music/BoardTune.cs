/*
 * Composes a loop of 32 bars in four sections of eight: marimba, steel pan, ocarina, then music
 * box. Compose gives each melody its starting bar, then adds accompaniment and percussion over
 * ranges of bars. Those ranges follow the section borders, so a section that changes length means
 * moving the starts, the ranges and the chart together.
 */
using static Gildmoor.Assets.Audio.Drums;
using static Gildmoor.Assets.Audio.Instruments;

namespace Gildmoor.Assets.Audio;

/// <summary>An easy calypso in C. It plays for hours, so the lead changes hands and the last eight bars nearly rest.</summary>
internal static class BoardTune
{
    /// <summary>
    /// One row for each section. At 208 steps a minute its 256 steps last about 74 seconds.
    /// </summary>
    private const string Chart = """
        C  F  G  C  | Am F  Dm G
        C  F  G  C  | Am F  G  C
        F  G  Em Am | Dm Em F  G
        Am Em F  C  | Dm Am F  G
        """;

    /// <summary>
    /// Six bars only; Question and Answer each add two. It fits both because the first six chords
    /// of rows one and two are the same.
    /// </summary>
    private const string Opening = """
        E5 . G5 E5 . C5 D5 E5 | F5 . A5 F5 . C5 . .  | D5 . G5 D5 . B4 C5 D5 | E5 - . C5 . . . .
        E5 . A5 E5 . C5 D5 E5 | F5 . A5 C6 . A5 . F5
        """;

    /// <summary>
    /// Ends on D5 over G, left open, where Answer closes on C5 over C. The added text starts with a
    /// bar line because Opening ends without one.
    /// </summary>
    private const string Question = Opening + " | D5 . F5 A5 . F5 E5 C5 | D5 - - . . . . .";
    private const string Answer = Opening + " | G5 . D5 F5 . D5 B4 D5 | C5 - - . . . . .";

    private const string Bridge = """
        A5 - - G5 - F5 A5 - | G5 - - D5 - - .  . | G5 - -  E5 -  D5 E5 G5 | E5 - -  C5 - - . .
        F5 - - E5 - D5 F5 - | G5 - - E5 - - B4 - | C5 - F5 -  A5 -  C6 -  | B5 - G5 -  - - . .
        """;

    private const string Lull = """
        C6 . . A5 . . E5 . | G5 . . .  . . . . | A5 . . F5 . . C5 . | E5 . . . .  . . .
        F5 . . A5 . . D6 . | C6 . . A5 . . . . | A5 . . G5 . . F5 . | D5 . . . G5 . . .
        """;

    public static Mix Compose()
    {
        var tune = new Tune(Chart, stepsPerBar: 8, stepsPerMinute: 208, swing: 0.1);
        tune.Melody(0, Marimba, Question, 0, pan: 0.1);
        tune.Melody(8, SteelPan, Answer, -1, pan: 0.1);
        tune.Melody(16, Ocarina, Bridge, -5);
        tune.Melody(24, MusicBox, Lull, -4, pan: 0.2);

        tune.Accompany(..24, Ukulele, "G3", ". . x x . x x .", -12, pan: -0.4);
        // From bar 24 the ukulele turns from strums to single notes and the bass thins out, while
        // the kick, wood block and bongos stop.
        tune.Accompany(24.., Ukulele, "G3", "1 - 5 8 - 5 3 -", -8, pan: -0.3);
        tune.Accompany(8..16, Concertina, "E3", "x - - - - - - .", -19, pan: 0.3);
        tune.Accompany(16..24, Marimba, "G3", "1 . 5 8 . 5 3 .", -10, pan: 0.45);
        tune.Accompany(..24, Bass, "C2", "1 - . 5 - . 8 .", -4);
        tune.Accompany(24.., Bass, "C2", "1 - - - - . 5 -", -5);

        tune.Beat(.., Shaker, "X x X x X x X x", -24, pan: 0.4);
        tune.Beat(..24, Kick, "X . . . X . . .", -11);
        tune.Beat(4..24, WoodBlock, ". . . x . . X .", -20, pan: -0.5);
        tune.Beat(8..24, HighBongo, ". . X . . x . .", -17, pan: 0.3);
        tune.Beat(8..24, LowBongo, ". . . . . . x X", -17, pan: 0.2);
        // A fill in the last bar alone, to lead back to the start.
        tune.Beat(31.., HighBongo, ". . . . x x X x", -14, pan: 0.3);
        tune.Surf(everyBars: 4, -21);
        return tune.ToLoop(room: 0.3f);
    }
}
