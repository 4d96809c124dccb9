namespace Gildmoor.Engine;

/// <summary>A tree of bones, which are the nodes below it with their images, posed by clips on numbered tracks.</summary>
/// <remarks>
/// In a template: <c>{"type": "Skeleton", "default": "idle", "clips": [...]}</c>; see <see cref="AnimationClip"/>.
/// </remarks>
public sealed class Skeleton(params AnimationClip[] clips) : Animated(clips)
{
    private readonly List<SkeletonTrack> _tracks = [];

    /// <summary>The clip that loops on track 0 when nothing else has been asked for.</summary>
    public string? DefaultClip { get; init; }

    public float Alpha
    {
        get => Node.Opacity;
        set => Node.Opacity = value;
    }

    /// <summary>Replaces what the track plays and has queued. A higher track poses over the lower ones.</summary>
    public SkeletonTrack Play(string clip, bool loop = false, int track = 0) => TrackAt(track).Play(ClipNamed(clip), loop);

    /// <summary>Plays a clip when the track's present one next reaches its end.</summary>
    public SkeletonTrack Queue(string clip, bool loop = false, int track = 0) => TrackAt(track).Queue(ClipNamed(clip), loop);

    protected override void OnEnable()
    {
        if (_tracks.Count == 0 && DefaultClip is not null)
        {
            Play(DefaultClip, loop: true);
        }
    }

    protected override void OnUpdate()
    {
        for (var i = 0; i < _tracks.Count; i++)
        {
            _tracks[i].Advance(Time.DeltaTime);
        }
    }

    private SkeletonTrack TrackAt(int index)
    {
        while (_tracks.Count <= index)
        {
            _tracks.Add(new SkeletonTrack(this));
        }

        return _tracks[index];
    }
}
