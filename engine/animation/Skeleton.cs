namespace Gildmoor.Engine;

/// <summary>A tree of bones, which are the nodes below it with their images, posed by one clip at a time.</summary>
/// <remarks>In a template: <c>{"type": "Skeleton", "clips": [...]}</c>; see <see cref="AnimationClip"/>.</remarks>
public sealed class Skeleton : Animated
{
    private readonly ClipPlayer _player;

    public Skeleton(params AnimationClip[] clips)
        : base(clips) => _player = new ClipPlayer(this, () => Completed?.Invoke());

    /// <summary>Raised at the end of a clip, and of each round of a looping one.</summary>
    public event Action? Completed;

    /// <summary>0 freezes the pose.</summary>
    public float TimeScale
    {
        get => _player.Speed;
        set => _player.Speed = value;
    }

    public void Play(string clip, bool loop = false) => _player.Play(ClipNamed(clip), loop, normalizedTime: 0, fadeSeconds: 0);

    protected override void OnUpdate() => _player.Advance(Time.DeltaTime);
}
