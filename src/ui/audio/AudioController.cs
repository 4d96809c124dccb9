/*
 * Plays effects and music through two mixer buses and silences the game during rewarded videos.
 * AudioSource.Play reaches PlayEvent, which sends an effect straight to the mixer and a tune to
 * the singleton's PlayMusic. The stored preferences mute the buses, while Mute switches off the
 * listener, so neither kind of silence overwrites the other. Initialize has to run first, since it
 * adds the listener, applies the preferences and subscribes to the video events.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>All sound goes through here: effects are fire and forget, and one tune plays at a time.</summary>
public sealed class AudioController : Singleton<AudioController>
{
    public const string MUSIC_BUS_PATH = "bus:/Music";
    public const string SOUNDS_BUS_PATH = "bus:/Sound";

    private const float MusicFadeInSeconds = 0.4f;
    private const float MusicFadeOutSeconds = 0.7f;

    private AudioVoice? _musicInstance;
    private AudioListener? _listener;

    public bool IsMusicOn => PlayerPrefsManager.IsMusicOn;

    public bool IsSoundOn => PlayerPrefsManager.IsSoundOn;

    private static AudioMixer Mixer => Stage.Current.Service<AudioMixer>();

    private static AudioBus MusicBus => Mixer.GetBus(MUSIC_BUS_PATH);

    private static AudioBus SoundBus => Mixer.GetBus(SOUNDS_BUS_PATH);

    public static void PlayEvent(AudioEvent audioEvent)
    {
        switch (audioEvent.Type)
        {
            case AudioType.Sound:
                Mixer.PlayOneShot(audioEvent.Event, SoundBus, audioEvent.PitchSpread);
                break;
            case AudioType.Music:
                // Without an instance the tune is dropped with no error, whereas effects need only
                // the mixer.
                Instance?.PlayMusic(audioEvent.Event);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(audioEvent), audioEvent.Type, "Unknown audio type.");
        }
    }

    public void Initialize()
    {
        _listener = Node.Add(new AudioListener());
        ApplyPreferences();
        Advertisement.Rewarded.OnShown += OnVideoShown;
        Advertisement.Rewarded.OnClosed += Unmute;
    }

    public void ToggleMusic()
    {
        PlayerPrefsManager.IsMusicOn = !IsMusicOn;
        ApplyPreferences();
    }

    public void ToggleSound()
    {
        PlayerPrefsManager.IsSoundOn = !IsSoundOn;
        ApplyPreferences();
    }

    /// <summary>Makes the buses follow the stored preferences, which signing out resets.</summary>
    public void ApplyPreferences()
    {
        MusicBus.Muted = !IsMusicOn;
        SoundBus.Muted = !IsSoundOn;
    }

    public void StopMusic() => _musicInstance?.Stop(MusicFadeOutSeconds);

    /// <summary>Silences the whole game, for as long as a video plays.</summary>
    public void Mute() => _listener?.Enabled = false;

    public void Unmute() => _listener?.Enabled = true;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _musicInstance = null;
        // Pairs with Initialize; otherwise the events would keep calling a destroyed controller.
        Advertisement.Rewarded.OnShown -= OnVideoShown;
        Advertisement.Rewarded.OnClosed -= Unmute;
    }

    private void OnVideoShown(string _) => Mute();

    private void PlayMusic(string path)
    {
        // The old tune fades out over 0.7 seconds while the new one fades in over 0.4, so they
        // overlap briefly. Asking for the tune already playing restarts it.
        StopMusic();
        _musicInstance = Mixer.PlayLoop(path, MusicBus, MusicFadeInSeconds);
    }
}
