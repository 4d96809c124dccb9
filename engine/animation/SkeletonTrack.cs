namespace Gildmoor.Engine;

/// <summary>One layer of a skeleton's motion: the clip that plays on it and those that wait their turn.</summary>
public sealed class SkeletonTrack
{
    private const float MixSeconds = 0.12f;

    private readonly ClipPlayer _player;
    private readonly Queue<(AnimationClip Clip, bool Loop)> _queue = [];

    internal SkeletonTrack(Skeleton skeleton) => _player = new ClipPlayer(skeleton, End);

    /// <summary>Raised at the end of a clip, and of each round of a looping one.</summary>
    public event Action? Completed;

    public string? Clip => _player.Clip?.Name;

    /// <summary>0 freezes the track.</summary>
    public float TimeScale
    {
        get => _player.Speed;
        set => _player.Speed = value;
    }

    internal SkeletonTrack Play(AnimationClip clip, bool loop)
    {
        _queue.Clear();
        Begin(clip, loop);
        return this;
    }

    internal SkeletonTrack Queue(AnimationClip clip, bool loop)
    {
        if (_player.IsFinished)
        {
            return Play(clip, loop);
        }

        _queue.Enqueue((clip, loop));
        return this;
    }

    internal void Advance(float seconds) => _player.Advance(seconds);

    private void Begin(AnimationClip clip, bool loop) => _player.Play(clip, loop, 0, _player.Clip is null ? 0 : MixSeconds);

    private void End()
    {
        if (_queue.TryDequeue(out var next))
        {
            Begin(next.Clip, next.Loop);
        }

        Completed?.Invoke();
    }
}
