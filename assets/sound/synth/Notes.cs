namespace Gildmoor.Assets.Audio;

/// <summary>Note and chord names. A key counts semitones, with middle C ("C4") at 60.</summary>
internal static class Notes
{
    public const int Octave = 12;

    private const string Letters = "C.D.EF.G.A.B";
    private const int ConcertA = 69;

    public static double Hertz(int key) => 440 * Math.Pow(2, (double)(key - ConcertA) / Octave);

    public static double Hertz(string note) => Hertz(Key(note));

    /// <summary>The key of a name such as "C4", "F#5" or "Bb3".</summary>
    public static int Key(string note) => PitchClass(note[..^1]) + Octave * (note[^1] - '0' + 1);

    /// <summary>Root, third and fifth of a chord such as "Bb" or "Dm", from the first root at or above the lowest key.</summary>
    public static int[] Triad(string chord, int lowest)
    {
        var root = Above(PitchClass(chord.TrimEnd('m')), lowest);
        return [root, root + (chord.EndsWith('m') ? 3 : 4), root + 7];
    }

    /// <summary>The same note in the octave that starts at the lowest key.</summary>
    public static int Above(int key, int lowest) => lowest + ((key - lowest) % Octave + Octave) % Octave;

    private static int PitchClass(string name) => Letters.IndexOf(name[0]) + name[1..] switch
    {
        "" => 0,
        "#" => 1,
        "b" => -1,
        _ => throw new FormatException($"\"{name}\" is not a note."),
    };
}
