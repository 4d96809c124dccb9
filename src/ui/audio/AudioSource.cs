namespace Gildmoor;

/// <summary>A reference to one sound or tune; it may be empty. <see cref="Sounds"/> holds every one the game has.</summary>
public sealed class AudioSource(AudioEvent audioEvent = default)
{
    public AudioSource(string path, AudioType type = AudioType.Sound)
        : this(new AudioEvent(type, path))
    {
    }

    public AudioEvent Event { get; private set; } = audioEvent;

    public bool HasEvent => !string.IsNullOrEmpty(Event.Event);

    public void Init(AudioEvent audioEvent) => Event = audioEvent;

    public void Init(string path, AudioType type) => Init(new AudioEvent(type, path));

    public void Play()
    {
        if (HasEvent)
        {
            AudioController.PlayEvent(Event);
        }
        else
        {
            Debug.LogWarning("Audio event wasn't found");
        }
    }

    public override string ToString() => Event.Event ?? "";
}
