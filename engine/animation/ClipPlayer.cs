/*
 * Keeps the clock of the current clip and writes its pose through the channels that the owner
 * hands out. Play sets the start, binds the clip's tracks and shows the first pose; Advance then
 * moves from event to event, sampling before it raises each one. Both event handlers and onEnd may
 * call Play in the middle of Advance, so the loop reads the clip, speed and next event afresh on
 * each turn.
 */
namespace Gildmoor.Engine;

/// <summary>Plays one clip at a time on the nodes of an animated component, and raises its events in order.</summary>
internal sealed class ClipPlayer(Animated owner, Action onEnd)
{
    private readonly List<(Channel Channel, Track Track)> _keyed = [];

    // What earlier clips have moved and this one does not key, on its way back to rest.
    private readonly List<Channel> _released = [];
    private float _fadeSeconds;
    private float _fadeTime;
    private int _nextEvent;

    public AnimationClip? Clip { get; private set; }
    public float Time { get; private set; }
    public float Speed { get; set; } = 1;
    public bool IsFinished { get; private set; } = true;
    public bool Loops { get; private set; }

    public void Play(AnimationClip clip, bool loops, float normalizedTime, float fadeSeconds)
    {
        Clip = clip;
        // A looping clip of no length would keep Advance turning without using up any time.
        Loops = loops && clip.Seconds > 0;
        Time = Math.Clamp(normalizedTime, 0, 1) * clip.Seconds;
        IsFinished = false;
        _fadeSeconds = fadeSeconds;
        _fadeTime = 0;
        _nextEvent = 0;
        // An event exactly at the start time is not skipped; it is left for Advance to raise.
        while (_nextEvent < clip.Events.Count && clip.Events[_nextEvent].Time < Time)
        {
            _nextEvent++;
        }

        if (clip.Tracks.Count > 0)
        {
            Bind(clip);
        }

        Sample();
    }

    /// <summary>
    /// The pose and the keyed channels stay as they are, so that the next clip with tracks can
    /// still bring them back to rest.
    /// </summary>
    public void Stop()
    {
        Clip = null;
        IsFinished = true;
    }

    // Time stops at each event, so that a handler sees the pose of that moment and may pause or change the clip there.
    public void Advance(float seconds)
    {
        _fadeTime += seconds * Speed;
        // A fade can outlast its clip, so the held last pose is sampled until the fade is done.
        if (IsFinished && _fadeSeconds > 0)
        {
            Sample();
        }

        while (!IsFinished && Speed > 0 && Clip is { } clip)
        {
            var hasEvent = _nextEvent < clip.Events.Count;
            var stop = hasEvent ? clip.Events[_nextEvent].Time : clip.Seconds;
            // At Time 0.9 of a 1 second loop without events, Speed 2 reaches the end in 0.05
            // seconds. Of a 0.2 second step 0.15 remain, which carry the next round to 0.3.
            var untilStop = (stop - Time) / Speed;
            Time = seconds < untilStop ? Time + seconds * Speed : stop;
            Sample();
            if (seconds < untilStop)
            {
                return;
            }

            seconds -= untilStop;
            if (hasEvent)
            {
                // The index moves on before the handler runs, because a Play in the handler sets
                // it anew.
                owner.Raise(clip.Events[_nextEvent++].Name);
            }
            else
            {
                End();
            }
        }
    }

    private void End()
    {
        IsFinished = !Loops;
        if (Loops)
        {
            Time = 0;
            _nextEvent = 0;
        }

        // Comes last so that nothing here overwrites what a Play in the callback has set. It also
        // runs after each round of a loop.
        onEnd();
    }

    private void Bind(AnimationClip clip)
    {
        foreach (var (channel, _) in _keyed)
        {
            _released.Add(channel);
        }

        _keyed.Clear();
        foreach (var track in clip.Tracks)
        {
            var channel = owner.ChannelOf(track);
            channel.BeginFade();
            _keyed.Add((channel, track));
            _released.Remove(channel);
        }

        // Fades start from the pose as it stands now, even halfway through an earlier fade, so
        // this must come before Sample writes a new one.
        _released.ForEach(static channel => channel.BeginFade());
    }

    private void Sample()
    {
        if (Clip is not { Tracks.Count: > 0 })
        {
            return;
        }

        var weight = _fadeTime < _fadeSeconds ? _fadeTime / _fadeSeconds : 1;
        for (var i = 0; i < _released.Count; i++)
        {
            _released[i].Show(null, 0, weight);
        }

        for (var i = 0; i < _keyed.Count; i++)
        {
            _keyed[i].Channel.Show(_keyed[i].Track, Time, weight);
        }

        if (weight >= 1)
        {
            _released.Clear();
            // Marks the fade as done, so that Advance stops sampling a finished clip.
            _fadeSeconds = 0;
        }
    }
}
