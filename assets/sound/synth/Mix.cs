using System.Collections;

namespace Gildmoor.Assets.Audio;

/// <summary>
/// Sounds laid out in time and between the ears, written as <c>{ seconds, sound, decibels }</c>. Those decibels are relative
/// to each other; the finished whole is brought to <paramref name="level"/>.
/// </summary>
/// <param name="room">How much reverberation there is, from 0 to 1.</param>
/// <param name="loopSeconds">Whatever rings past this time comes round to the start, so the result loops without a seam.</param>
internal sealed class Mix(double level, float room = 0.15f, double? loopSeconds = null) : IEnumerable
{
    private const double NoteWindow = 0.1;
    private const double EffectWindow = 0.2;
    private const int RightEarSpread = 29;
    private const float Ceiling = 0.85f;
    private const float Inaudible = 0.0005f;

    private readonly List<(int Start, Wave Wave, double Decibels, double Pan)> _sounds = [];

    /// <param name="pan">From -1 (left) to 1 (right).</param>
    public void Add(double at, Wave wave, double decibels = 0, double pan = 0) =>
        _sounds.Add((Wave.Count(at), wave, decibels, pan));

    public void Add(double at, IEnumerable<Hit> hits, double decibels = 0)
    {
        foreach (var hit in hits)
        {
            Add(at + hit.At, hit.Wave, decibels + hit.Decibels, hit.Pan);
        }
    }

    public IEnumerator GetEnumerator() => _sounds.GetEnumerator();

    public (float[] Left, float[] Right) Render()
    {
        var measured = _sounds.Select(sound => sound.Wave).Distinct()
            .ToDictionary(wave => wave, wave => Loudness.Of(wave, NoteWindow));
        var left = RenderEar(side: -1, measured);
        var right = RenderEar(side: 1, measured);

        var middle = new Wave(left) + new Wave(right);
        var wanted = Loudness.Gain(level) / (Loudness.Of(middle, loopSeconds ?? EffectWindow) / 2);
        var gain = Math.Min(wanted, Ceiling / Math.Max(left.Max(Math.Abs), right.Max(Math.Abs)));
        if (loopSeconds is not null)
        {
            return ((new Wave(left) * gain).Samples, (new Wave(right) * gain).Samples);
        }

        var length = 1 + Array.FindLastIndex(middle.Samples, sample => Math.Abs(sample) * gain > Inaudible);
        return (Finish(left), Finish(right));

        float[] Finish(float[] ear) => (new Wave(ear[..length]) * gain).Fade(attack: 0.0005, release: 0.01).Samples;
    }

    private float[] RenderEar(int side, Dictionary<Wave, float> measured)
    {
        var end = _sounds.Max(sound => sound.Start + sound.Wave.Samples.Length);
        var samples = new float[end + Wave.Count(Reverb.TailSeconds)];
        foreach (var (start, wave, decibels, pan) in _sounds)
        {
            var gain = Loudness.Gain(decibels) / measured[wave] * (float)Math.Sqrt(1 + side * pan);
            for (var i = 0; i < wave.Samples.Length; i++)
            {
                samples[start + i] += wave.Samples[i] * gain;
            }
        }

        // Low notes are kept out of the room, where they would only boom.
        var wet = new Wave(Reverb.Of(samples, side > 0 ? RightEarSpread : 0)).HighPass(250);
        var heard = (new Wave(samples) + wet * room).HighPass(25).Samples;
        return loopSeconds is { } seconds ? Wrap(heard, Wave.Count(seconds)) : heard;
    }

    private static float[] Wrap(float[] samples, int length)
    {
        var loop = new float[length];
        for (var i = 0; i < samples.Length; i++)
        {
            loop[i % length] += samples[i];
        }

        return loop;
    }
}

/// <summary>One sound of a group, placed relative to the group's start and level.</summary>
internal readonly record struct Hit(double At, Wave Wave, double Decibels = 0, double Pan = 0);
