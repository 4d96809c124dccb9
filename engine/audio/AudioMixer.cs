using System.Runtime.InteropServices;

namespace Gildmoor.Engine;

/// <summary>
/// Mixes the playing sounds. The frame thread starts and stops them, and the host's audio thread pulls the result with
/// <see cref="Mix"/>. Without a sound device nobody pulls, and the voice limits keep anything from piling up.
/// </summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    internal const int MaxVoices = 32;
    internal const int MaxVoicesOfOneSound = 4;

    private readonly Lock _gate = new();
    private readonly List<AudioVoice> _voices = new(MaxVoices);
    private readonly Dictionary<string, AudioBus> _buses = [];
    private readonly Func<string, Task<AudioClip>?> _findClip;
    private readonly Limiter _limiter = new();

    // Not the stage's generator: a sound more or less must not change a seeded game.
#pragma warning disable RS0030
    private readonly Random _detune = new();
#pragma warning restore RS0030
    private volatile bool _listening = true;

    public AudioMixer() => _findClip = new SoundBank().Find;

    internal AudioMixer(Func<string, Task<AudioClip>?> findClip) => _findClip = findClip;

    /// <summary>Raised with the event's path whenever a sound starts, heard or not.</summary>
    public event Action<string>? Started;

    public bool Listening
    {
        get => _listening;
        set => _listening = value;
    }

    internal int VoiceCount => _voices.Count;

    public AudioBus GetBus(string path) => _buses.TryGetValue(path, out var bus) ? bus : _buses[path] = new AudioBus();

    /// <summary>Plays an event once, up to <paramref name="pitchSpread"/> semitones off so that repeats don't drone.</summary>
    public void PlayOneShot(string path, AudioBus bus, float pitchSpread = 0)
    {
        var semitones = (_detune.NextSingle() * 2 - 1) * pitchSpread;
        Start(path, bus, MathF.Pow(2, semitones / 12), loops: false, fadeInSeconds: 0);
    }

    /// <summary>Plays an event over and over until its voice is stopped; null when there is no such event.</summary>
    public AudioVoice? PlayLoop(string path, AudioBus bus, float fadeInSeconds = 0) =>
        Start(path, bus, pitch: 1, loops: true, fadeInSeconds);

    /// <summary>Fills the buffer with the next interleaved stereo samples. Safe on any thread; allocates nothing.</summary>
    public void Mix(Span<float> samples)
    {
        samples.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        lock (_gate)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].MixInto(frames, _listening))
                {
                    _voices[i].Forget();
                    _voices.RemoveAt(i);
                }
            }

            _limiter.Apply(frames);
        }
    }

    private AudioVoice? Start(string path, AudioBus bus, float pitch, bool loops, float fadeInSeconds)
    {
        Started?.Invoke(path);
        if (_findClip(path) is not { } clip)
        {
            return null;
        }

        var voice = new AudioVoice(path, clip, bus, pitch, loops, fadeInSeconds);
        lock (_gate)
        {
            MakeRoomFor(path);
            _voices.Add(voice);
        }

        return voice;
    }

    // The voices are in starting order, so the first that matches is the oldest and the least missed.
    private void MakeRoomFor(string path)
    {
        var twins = _voices.FindAll(voice => voice.Path == path && !voice.IsStopping);
        if (twins.Count >= MaxVoicesOfOneSound)
        {
            twins[0].Stop();
        }

        if (_voices.Count >= MaxVoices)
        {
            var least = _voices.Find(voice => voice.IsStopping || !voice.Loops) ?? _voices[0];
            _voices.Remove(least);
            least.Forget();
        }
    }
}
