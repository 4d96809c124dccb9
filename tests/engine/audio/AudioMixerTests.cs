/*
 * Checks the mixer by pulling samples from it and comparing them with values worked out by hand,
 * with no sound device. Waves are built in memory and handed over through a lookup whose tasks are
 * already complete, so no test waits for loading. Time passes only as samples are mixed, which
 * lets a test pick an exact moment by the number of frames it pulls. The streaming tests pack a
 * wave in a zip and look at its sound and its allocations.
 */
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Gildmoor.Engine.Tests;

public sealed class AudioMixerTests
{
    /// <summary>
    /// Mixes to 0.5, since 16-bit samples are scaled by 32768.
    /// </summary>
    private const short Half = 16384;

    private readonly Dictionary<string, AudioClip> _clips = new() { ["hum"] = Clip(1, AudioMixer.SampleRate, Steady(1)) };
    private readonly AudioMixer _mixer;
    private readonly AudioBus _bus;

    public AudioMixerTests()
    {
        _mixer = new AudioMixer(path => Task.FromResult(_clips[path]));
        _bus = _mixer.GetBus("bus:/Test");
    }

    [Fact]
    public void A_mono_clip_at_half_the_rate_is_interpolated_into_both_ears_and_then_forgotten()
    {
        // Two source frames spread over four output ones: 0, 0.25, 0.5, then 0.25 as the last
        // sample runs out into silence. Each value appears twice, for left and right.
        _clips["blip"] = Clip(1, AudioMixer.SampleRate / 2, 0, Half);
        _mixer.PlayOneShot("blip", _bus);

        Assert.Equal([0, 0, 0.25f, 0.25f, 0.5f, 0.5f, 0.25f, 0.25f, 0, 0], Pull(frames: 5));
        Assert.Equal(0, _mixer.VoiceCount);
    }

    [Fact]
    public void A_stereo_loop_comes_round_without_a_gap()
    {
        _clips["loop"] = Clip(2, AudioMixer.SampleRate, Half, 0, 0, -Half);
        _mixer.PlayLoop("loop", _bus);

        Assert.Equal([0.5f, 0, 0, -0.5f, 0.5f, 0], Pull(frames: 3));
        // A second pull picks up at the loop's second frame, so the position has to carry over
        // between calls.
        Assert.Equal([0, -0.5f], Pull(frames: 1));
    }

    [Fact]
    public void A_stopped_loop_fades_out_and_is_forgotten()
    {
        _mixer.PlayLoop("hum", _bus)!.Stop(fadeSeconds: 1);

        Assert.Equal(0.25, Pull(AudioMixer.SampleRate / 2)[^1], tolerance: 0.01);
        Assert.Equal(0, Pull(AudioMixer.SampleRate)[^1]);
        Assert.Equal(0, _mixer.VoiceCount);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_muted_sound_plays_on_and_comes_back_without_a_click(bool busMuted, bool listening)
    {
        (_bus.Muted, _mixer.Listening) = (busMuted, listening);
        _mixer.PlayOneShot("hum", _bus);
        Assert.All(Pull(AudioMixer.SampleRate / 2), sample => Assert.Equal(0, sample));

        (_bus.Muted, _mixer.Listening) = (false, true);
        // The hum lasts one second and its first half went by unheard; this pull plays the other
        // half, starting near 0 and rising to full level, and ends the voice.
        var back = Pull(AudioMixer.SampleRate / 2);

        Assert.InRange(back[0], 0, 0.01);
        Assert.Equal(0.5f, back[^1]);
        Assert.Equal(0, _mixer.VoiceCount);
    }

    [Fact]
    public void With_nobody_pulling_nothing_piles_up_and_the_music_survives()
    {
        _clips["tune"] = _clips["hum"];
        _mixer.PlayLoop("tune", _bus);
        for (var i = 0; i < 1000; i++)
        {
            // Nothing is mixed during these rounds, so no voice can end by running out; the limit
            // has to hold without any pulling.
            _mixer.PlayOneShot("hum", _bus);
            _mixer.PlayLoop("tune", _bus)!.Stop();
        }

        Assert.InRange(_mixer.VoiceCount, 1, AudioMixer.MaxVoices);
        // Two hums alone would add up to 1, so the peak shows that the sum is held below full
        // scale.
        Assert.InRange(Pull(AudioMixer.SampleRate).Max(), 0.9, 0.96);
        // By now the hums have run out and the stopped loops have faded, leaving the first loop at
        // its own 0.5.
        Assert.Equal(0.5, Pull(AudioMixer.SampleRate * 2)[^1], tolerance: 0.01);
    }

    [Theory]
    [InlineData(1, 32000)]
    [InlineData(2, AudioMixer.SampleRate)]
    [InlineData(2, 48000)]
    public void A_streamed_loop_sounds_exactly_like_the_same_one_held_in_memory(byte channels, int rate)
    {
        var wave = Tune(channels, rate);
        using var zip = Packed(wave);
        Assert.Equal(Loop(AudioClip.FromWave(wave)), Loop(AudioClip.Streaming(new BundleFile(zip.Entries[0]))));

        static float[] Loop(AudioClip clip)
        {
            // The buffer holds 200,000 frames, so at the mixer's own rate a stereo tune of 25,001
            // goes round nearly eight times and the seam is compared as well.
            var (mixer, samples) = (new AudioMixer(_ => Task.FromResult(clip)), new float[400_000]);
            mixer.PlayLoop("tune", new AudioBus());
            mixer.Mix(samples);
            return samples;
        }
    }

    [Fact]
    public void Starting_a_streamed_clip_allocates_little_beyond_the_window_of_samples_it_holds()
    {
        using var zip = Packed(Tune(channels: 2, AudioMixer.SampleRate));
        AudioClip.Streaming(new BundleFile(zip.Entries[0]));

        var before = GC.GetAllocatedBytesForCurrentThread();
        AudioClip.Streaming(new BundleFile(zip.Entries[0]));

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, AudioClip.WindowBytes * 3 / 2);
    }

    [Fact]
    public void A_streamed_sound_that_ends_or_is_crowded_out_gives_its_window_to_a_later_playing()
    {
        using var zip = Packed(Tune(channels: 2, AudioMixer.SampleRate));
        var mixer = new AudioMixer(_ => Task.FromResult(AudioClip.Streaming(new BundleFile(zip.Entries[0]))));
        var bus = mixer.GetBus("bus:/Test");
        mixer.PlayOneShot("tune", bus);
        mixer.Mix(new float[100_000]);
        Assert.Equal(0, mixer.VoiceCount);
        // A new window would cost WindowBytes, so staying under a quarter of that means the ended
        // tune's window was reused.
        Assert.InRange(AllocatedBy(() => mixer.PlayOneShot("tune", bus)), 0, AudioClip.WindowBytes / 4);

        for (var i = 0; i < AudioMixer.MaxVoices; i++)
        {
            mixer.PlayLoop($"tune {i}", bus);
        }

        // The mixer is full by now, so this loop has to crowd out another and take over its
        // window.
        Assert.InRange(AllocatedBy(() => mixer.PlayLoop("tune", bus)), 0, AudioClip.WindowBytes / 4);

        static long AllocatedBy(Action play)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            play();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Fact]
    public void What_is_not_a_16_bit_wave_is_refused()
    {
        Assert.Throws<InvalidDataException>(() => AudioClip.FromWave("RIFF, but only by name"u8));
        Assert.Throws<InvalidDataException>(() => Clip(channels: 3, AudioMixer.SampleRate, 1, 2, 3));
        Assert.Throws<InvalidDataException>(() => Clip(channels: 1, AudioMixer.SampleRate));
    }

    /// <summary>
    /// Neighbouring samples differ widely (0, 7919, 15838, 7373), so a skipped or repeated one
    /// would show. The even count makes whole stereo frames.
    /// </summary>
    private static byte[] Tune(byte channels, int rate) =>
        Wave(channels, rate, [.. Enumerable.Range(0, 50_002).Select(i => (short)(i * 7919 % Half))]);

    private static ZipArchive Packed(byte[] file)
    {
        var bytes = new MemoryStream();
        using (var packed = new ZipArchive(bytes, ZipArchiveMode.Create, leaveOpen: true))
        using (var entry = packed.CreateEntry("tune").Open())
        {
            entry.Write(file);
        }

        return new ZipArchive(bytes);
    }

    private static short[] Steady(int seconds) => [.. Enumerable.Repeat(Half, seconds * AudioMixer.SampleRate)];

    private static AudioClip Clip(byte channels, int rate, params short[] samples) =>
        AudioClip.FromWave(Wave(channels, rate, samples));

    /// <summary>
    /// Question marks and six zeros stand where a RIFF header keeps its size, byte rate and block
    /// alignment, so these tests need a loader that accepts a wave without them.
    /// </summary>
    private static byte[] Wave(byte channels, int rate, short[] samples) =>
    [
        .. "RIFF????WAVEfmt "u8, 16, 0, 0, 0, 1, 0, channels, 0, .. BitConverter.GetBytes(rate), .. new byte[6], 16, 0,
        .. "data"u8, .. BitConverter.GetBytes(samples.Length * 2), .. MemoryMarshal.AsBytes(samples.AsSpan()),
    ];

    private float[] Pull(int frames)
    {
        var samples = new float[frames * AudioMixer.Channels];
        _mixer.Mix(samples);
        return samples;
    }
}
