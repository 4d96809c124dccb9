/*
 * Checks the packed sound files sample by sample, then drives AudioController and listens to what
 * AudioMixer produces. No sound device is needed, since IsHeard pulls the samples itself and so
 * also moves the mixer's time forward.
 */
using System.Runtime.InteropServices;
using Gildmoor.Engine;

namespace Gildmoor.Tests;

public sealed class AudioTests() : NetworkTest(withResources: true)
{
    private const int WaveHeaderSize = 44;

    private static AudioMixer Mixer => Stage.Current.Service<AudioMixer>();

    [Fact]
    public void Every_sound_is_packed_audible_unclipped_and_free_of_clicks_at_its_ends()
    {
        // Reflection picks up a sound as soon as it is added to Sounds; a public property there
        // that is not an AudioSource would make the cast throw.
        var events = typeof(Sounds).GetProperties().Select(property => ((AudioSource)property.GetValue(null)!).Event).ToList();

        Assert.NotEmpty(events);
        Assert.All(events, sound =>
        {
            // The event name gives the path: "event:/UI/Kazoo" becomes "sounds/UI/Kazoo.wav".
            var file = Resources.FindFile($"{sound.Event.Replace("event:", "sounds")}.wav");
            Assert.NotNull(file);
            var samples = MemoryMarshal.Cast<byte, short>(file.AsSpan(WaveHeaderSize)).ToArray();
            // Negating a short yields an int, so a lowest sample of -32768 does not overflow.
            Assert.InRange(Math.Max(samples.Max(), -samples.Min()), short.MaxValue * 0.1, short.MaxValue * 0.9);

            // A tune runs on into its own start; an effect comes out of silence and returns to it.
            var (first, last) = (samples[0], samples[^AudioMixer.Channels]);
            var jump = sound.Type == AudioType.Music ? Math.Abs(first - last) : Math.Abs(first) + Math.Abs(last);
            Assert.InRange(jump, 0, short.MaxValue * 0.01);
        });
    }

    [Fact]
    public void Music_follows_the_preference_the_listener_and_the_latest_tune()
    {
        PlayerPrefsManager.IsMusicOn = false;
        var audio = AudioController.Instance!;
        audio.Initialize();
        Sounds.AttackMusic.Play();
        Assert.False(IsHeard());

        audio.ToggleMusic();
        Assert.True(PlayerPrefsManager.IsMusicOn);
        // The tune is decoded in the background, so the mixer is polled until it gives sound.
        Assert.True(SpinWait.SpinUntil(IsHeard, TimeSpan.FromSeconds(30)), "The tune was never decoded.");

        audio.Mute();
        Assert.False(IsHeard());
        audio.Unmute();
        Assert.True(IsHeard());

        // Were the first tune still going, stopping the second would not bring silence.
        Sounds.StealMusic.Play();
        audio.StopMusic();
        Assert.False(IsHeard());
    }

    [Fact]
    public void An_empty_source_warns_and_an_unknown_event_is_an_error()
    {
        new AudioSource().Play();
        new AudioSource("event:/UI/Kazoo").Play();

        Assert.Equal(new LogEntry(LogLevel.Warning, "[Gildmoor]: Audio event wasn't found"), Logged[0]);
        Assert.Contains("event:/UI/Kazoo", Assert.Single(Errors));
    }

    /// <summary>Whether there is sound once a second has passed for fades.</summary>
    private static bool IsHeard()
    {
        // Exactly one second of interleaved samples, so the two calls to Mix advance the mixer by
        // two.
        var second = new float[AudioMixer.SampleRate * AudioMixer.Channels];
        Mixer.Mix(second);
        Mixer.Mix(second);
        return second.Any(sample => sample != 0);
    }
}
