namespace Gildmoor.Assets.Audio;

/// <summary>
/// The sequencer. Lines are written a step at a time: a note, "-" to hold it or "." to rest, with "|" between the bars.
/// </summary>
/// <param name="chart">One chord for each bar.</param>
/// <param name="swing">How far every second step is late, as a share of a step.</param>
internal sealed class Tune(string chart, int stepsPerBar, double stepsPerMinute, double swing = 0)
{
    // Music sits well under the effects.
    private const double Level = -27.5;
    private const double StrumGap = 0.011;

    private readonly string[] _chords = Words(chart.Replace('|', ' '));
    private readonly List<Hit> _hits = [];
    private readonly Dictionary<(Instrument, int Key, int Steps), Wave> _notes = [];
    private readonly Random _touch = new(1);

    private double Step => 60 / stepsPerMinute;

    public void Melody(int firstBar, Instrument instrument, string line, double decibels, double pan = 0, int octaves = 0)
    {
        foreach (var (step, word, steps) in Read(line))
        {
            var note = Note(instrument, Notes.Key(word) + octaves * Notes.Octave, steps);
            Place(firstBar * stepsPerBar + step, note, decibels, pan);
        }
    }

    /// <summary>Repeats a one-bar pattern over the chords: "x" strums; "1", "3", "5" and "8" pick one note.</summary>
    public void Accompany(Range bars, Instrument instrument, string lowest, string pattern, double decibels, double pan = 0)
    {
        foreach (var bar in Each(bars))
        {
            foreach (var (step, word, steps) in Read(pattern))
            {
                foreach (var (index, key) in Pick(word, _chords[bar], Notes.Key(lowest)).Index())
                {
                    Place(bar * stepsPerBar + step, Note(instrument, key, steps), decibels, pan, delay: index * StrumGap);
                }
            }
        }
    }

    /// <summary>Repeats a one-bar pattern in which "X" is a stroke and "x" a soft one.</summary>
    public void Beat(Range bars, Wave drum, string pattern, double decibels, double pan = 0)
    {
        foreach (var bar in Each(bars))
        {
            foreach (var (step, word, _) in Read(pattern))
            {
                Place(bar * stepsPerBar + step, drum, word == "X" ? decibels : decibels - 5, pan);
            }
        }
    }

    /// <summary>A wave breaks every few bars, now to the left and now to the right.</summary>
    public void Surf(int everyBars, double decibels)
    {
        for (var wave = 0; wave * everyBars < _chords.Length; wave++)
        {
            Place(wave * everyBars * stepsPerBar, Foley.Surf(seed: wave), decibels, pan: wave % 2 - 0.5);
        }
    }

    public Mix ToLoop(float room) => new(Level, room, loopSeconds: _chords.Length * stepsPerBar * Step) { { 0, _hits } };

    private static string[] Words(string text) => text.Split([' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);

    private static int[] Pick(string word, string chord, int lowest)
    {
        var triad = Notes.Triad(chord, lowest);
        return word switch
        {
            "x" => [.. triad.Select(key => Notes.Above(key, lowest)).Order()],
            "1" => [triad[0]],
            "3" => [triad[1]],
            "5" => [triad[2]],
            "8" => [triad[0] + Notes.Octave],
            _ => throw new FormatException($"\"{word}\" is not a note of a chord."),
        };
    }

    private IEnumerable<int> Each(Range bars) => Enumerable.Range(0, _chords.Length).Take(bars);

    private IEnumerable<(int Step, string Word, int Steps)> Read(string line)
    {
        if (line.Split('|', '\n').FirstOrDefault(bar => Words(bar).Length != stepsPerBar) is { } wrong)
        {
            throw new FormatException($"The bar \"{wrong}\" does not have {stepsPerBar} steps.");
        }

        var words = Words(line.Replace('|', ' '));
        return words.Index()
            .Where(step => step.Item is not ("." or "-"))
            .Select(step => (step.Index, step.Item, 1 + words.Skip(step.Index + 1).TakeWhile(word => word == "-").Count()));
    }

    private Wave Note(Instrument instrument, int key, int steps) => _notes.TryGetValue((instrument, key, steps), out var note)
        ? note
        : _notes[(instrument, key, steps)] = instrument(Notes.Hertz(key), steps * Step);

    // No two strokes of a player are equally hard or exactly on time.
    private void Place(int step, Wave wave, double decibels, double pan, double delay = 0)
    {
        var at = (step + step % 2 * swing) * Step + delay + _touch.NextDouble() * 0.006;
        _hits.Add(new Hit(at, wave, decibels - _touch.NextDouble() * 2, pan));
    }
}
