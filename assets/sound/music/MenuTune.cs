/*
 * Composes a loop of 32 bars, six steps to the bar. Question, Answer, Bridge and Answer again take
 * eight bars each, passing from ocarina to concertina to steel pan. Compose sets the melodies
 * first, then accompaniment and beats that enter at section borders.
 */
using static Gildmoor.Assets.Audio.Drums;
using static Gildmoor.Assets.Audio.Instruments;

namespace Gildmoor.Assets.Audio;

/// <summary>A rocking harbour song in F, in six-eight.</summary>
internal static class MenuTune
{
    /// <summary>
    /// Rows two and four must stay alike, since Answer is played over both. Row one differs in its
    /// last two bars, where Question ends on C instead of F.
    /// </summary>
    private const string Chart = """
        F  C Dm Am | Bb F Gm C
        F  C Dm Am | Bb F C  F
        Bb C Am Dm | Gm C Bb C
        F  C Dm Am | Bb F C  F
        """;

    private const string Opening = """
        C5 - F5 A5  - G5 | G5 - E5 C5 - -  | D5 - F5 A5 - C6 | A5 - - E5 - .
        D5 - F5 Bb5 - A5 | A5 - F5 C5 - F5
        """;

    private const string Question = Opening + " | G5 - A5 Bb5 A5 F5 | G5 - - - . .";
    private const string Answer = Opening + " | G5 A5 G5 E5 - G5 | F5 - - - . .";

    private const string Bridge = """
        D5  - -  F5 - D5 | E5 - -  G5 - E5 | C5 - E5 A5  - G5 | F5 - E5 D5 - .
        Bb4 - D5 G5 - F5 | E5 - D5 C5 - E5 | F5 - D5 Bb4 - D5 | C5 - -  -  . .
        """;

    public static Mix Compose()
    {
        var tune = new Tune(Chart, stepsPerBar: 6, stepsPerMinute: 228);
        tune.Melody(0, Ocarina, Question, -2);
        tune.Melody(8, Ocarina, Answer, -2);
        tune.Melody(8, Marimba, Answer, -7, pan: 0.3, octaves: -1);
        tune.Melody(16, Concertina, Bridge, -1, pan: -0.1);
        tune.Melody(24, SteelPan, Answer, -1);
        // The music box is free to double the tune an octave up here because its arpeggio stops at
        // bar 24. The concertina likewise turns from melody to held chords.
        tune.Melody(24, MusicBox, Answer, -12, pan: 0.4, octaves: 1);

        tune.Accompany(.., Ukulele, "A3", ". x x . x x", -12, pan: -0.4);
        tune.Accompany(16..24, MusicBox, "F5", "1 3 5 8 5 3", -15, pan: 0.5);
        tune.Accompany(24.., Concertina, "F3", "x - - - - -", -16, pan: 0.3);
        tune.Accompany(.., Bass, "D2", "1 - - 5 - .", -4);

        tune.Beat(.., Shaker, "X . x X . x", -22, pan: 0.4);
        // Kick and brush wait until bar 8, then mark steps 0 and 3, the two main beats of
        // six-eight.
        tune.Beat(8.., Kick, "X . . . . .", -11);
        tune.Beat(8.., Brush, ". . . X . .", -19, pan: -0.2);
        tune.Surf(everyBars: 4, -16);
        return tune.ToLoop(room: 0.4f);
    }
}
