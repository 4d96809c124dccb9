namespace Gildmoor.Engine;

/// <summary>A state machine whose states are clips.</summary>
/// <remarks>In a template: <c>{"type": "Animator", "clips": [...]}</c>; see <see cref="AnimationClip"/>.</remarks>
public sealed class Animator : Animated
{
    private readonly ClipPlayer _player;
    private readonly Dictionary<string, float> _parameters = [];
    private readonly Queue<string> _triggers = [];

    public Animator(params AnimationClip[] states)
        : base(states) => _player = new ClipPlayer(this, GoOn);

    /// <summary>The state that plays when nothing else has been asked for.</summary>
    public string? DefaultState { get; init; }

    public Transition[] Transitions { get; init; } = [];

    /// <summary>Seconds of cross-fade from a clip into its <see cref="AnimationClip.Next"/>.</summary>
    public float NextFade { get; init; }

    /// <summary>Otherwise being disabled forgets the state and the triggers.</summary>
    public bool KeepsStateWhileDisabled { get; set; }

    public float Speed
    {
        get => _player.Speed;
        set => _player.Speed = value;
    }

    public string? State => _player.Clip?.Name;

    /// <summary>Whether the state's clip is still under way; a looping one always is.</summary>
    public bool IsPlaying => !_player.IsFinished;

    /// <summary>An animator of one clip, which starts anew whenever its node is shown.</summary>
    public static Animator Playing(AnimationClip clip) => new(clip) { DefaultState = clip.Name };

    /// <summary>Enters a state, also the current one anew, and shows its pose at once.</summary>
    public void Play(string state, float normalizedTime = 0, float fade = 0)
    {
        var clip = ClipNamed(state);
        var offset = clip.OffsetBy is { } parameter ? Get(parameter) : 0;
        _player.Play(clip, clip.Loops, normalizedTime + offset, fade);
    }

    /// <summary>Plays a state until its clip ends, another takes over or the animator is disabled.</summary>
    public Task PlayAsync(string state)
    {
        Play(state);
        return Until(() => State != state || !IsPlaying || !IsRunning);
    }

    /// <summary>Triggers are tried at the next update, in order. One that fits no transition then is dropped.</summary>
    public void Trigger(string trigger) => _triggers.Enqueue(trigger);

    public void Set(string parameter, float value)
    {
        _parameters[parameter] = value;
        if (_player.Clip is { } clip && clip.OffsetBy == parameter)
        {
            Play(clip.Name);
        }
    }

    public void Set(string parameter, bool value) => Set(parameter, value ? 1 : 0);

    public float Get(string parameter) => _parameters.GetValueOrDefault(parameter);

    protected override void OnEnable()
    {
        if (State is null && DefaultState is not null)
        {
            Play(DefaultState);
        }
    }

    protected override void OnUpdate()
    {
        while (_triggers.TryDequeue(out var trigger))
        {
            Follow(trigger);
        }

        Follow(trigger: null);
        _player.Advance(Time.DeltaTime);
    }

    protected override void OnDisable()
    {
        if (!KeepsStateWhileDisabled)
        {
            _player.Stop();
            _triggers.Clear();
        }
    }

    private void Follow(string? trigger)
    {
        foreach (var transition in Transitions)
        {
            if (transition.Fits(this, trigger))
            {
                Play(transition.To, fade: transition.Fade);
                return;
            }
        }
    }

    private void GoOn()
    {
        if (_player.Clip?.Next is { } next)
        {
            Play(next, fade: NextFade);
        }
    }
}
