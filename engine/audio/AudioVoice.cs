namespace Gildmoor.Engine;

/// <summary>One playing sound. The mixer forgets it once it has ended or faded out.</summary>
public sealed class AudioVoice
{
    // Short enough to feel instant, long enough not to click.
    private const float CutSeconds = 0.015f;

    private readonly Task<AudioClip> _clip;
    private readonly AudioBus _bus;
    private readonly float _pitch;
    private volatile float _fadePerFrame;
    private float _fade;
    private float? _audibility;
    private double _position;

    internal AudioVoice(string path, Task<AudioClip> clip, AudioBus bus, float pitch, bool loops, float fadeInSeconds)
    {
        Path = path;
        Loops = loops;
        _clip = clip;
        _bus = bus;
        _pitch = pitch;
        _fade = fadeInSeconds > 0 ? 0 : 1;
        _fadePerFrame = PerFrame(fadeInSeconds);
    }

    public string Path { get; }

    public bool IsStopping => _fadePerFrame < 0;

    internal bool Loops { get; }

    public void Stop(float fadeSeconds = 0) => _fadePerFrame = -PerFrame(fadeSeconds);

    /// <summary>Adds the next stretch of the sound to the output; false once there is no more of it.</summary>
    internal bool MixInto(Span<Vector2> output, bool listening)
    {
        if (!_clip.IsCompletedSuccessfully)
        {
            return !_clip.IsCompleted && !IsStopping;
        }

        var clip = _clip.Result;
        var stride = (double)_pitch * clip.SampleRate / AudioMixer.SampleRate;
        var fadeStep = _fadePerFrame;
        var audible = listening && !_bus.Muted;
        var audibility = _audibility ?? (audible ? 1 : 0);
        var audibilityStep = audible ? PerFrame(CutSeconds) : -PerFrame(CutSeconds);

        foreach (ref var frame in output)
        {
            _fade = Math.Clamp(_fade + fadeStep, 0, 1);
            audibility = Math.Clamp(audibility + audibilityStep, 0, 1);
            frame += Sample(clip) * (_fade * audibility);

            _position += stride;
            if (_position >= clip.Frames)
            {
                if (!Loops)
                {
                    return false;
                }

                _position %= clip.Frames;
            }
        }

        _audibility = audibility;
        return _fade > 0 || fadeStep > 0;
    }

    /// <summary>Called as the mixer lets go of the voice, which never plays again.</summary>
    internal void Forget()
    {
        if (_clip.IsCompletedSuccessfully)
        {
            _clip.Result.Release();
        }
    }

    private static float PerFrame(float seconds) => 1 / (Math.Max(seconds, CutSeconds) * AudioMixer.SampleRate);

    private Vector2 Sample(AudioClip clip)
    {
        var index = (int)_position;
        var next = index + 1 < clip.Frames ? clip[index + 1] : Loops ? clip.First : Vector2.Zero;
        return Vector2.Lerp(clip[index], next, (float)(_position - index));
    }
}
