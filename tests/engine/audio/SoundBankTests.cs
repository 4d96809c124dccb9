/*
 * Checks that the bank keeps a short sound and opens a long one anew for each request. The
 * constructor packs a manifest and two waves into a zip in memory, and the bank reaches them
 * through a bundle, with event names mapped onto paths under sounds. Long clips are compared by
 * mixing them and the same wave held whole.
 */
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Gildmoor.Engine.Tests;

public sealed class SoundBankTests
{
    // A tap lasts a tenth of a second; a jingle, two.
    private static readonly short[] Tap = Samples(AudioMixer.SampleRate / 10);
    private static readonly short[] Jingle = Samples(AudioMixer.SampleRate * 2);

    private readonly SoundBank _bank;

    public SoundBankTests()
    {
        var zip = new MemoryStream();
        using (var packed = new ZipArchive(zip, ZipArchiveMode.Create, leaveOpen: true))
        {
            Add(packed, "manifest.json", "{}"u8.ToArray());
            Add(packed, "sounds/ui/tap.wav", Wave(Tap));
            Add(packed, "sounds/coins/jingle.wav", Wave(Jingle));
        }

        // The archive writes its directory when disposed, so it is closed first and the stream,
        // left open, is then rewound.
        zip.Position = 0;
        var bundle = new Bundle("sounds", zip);
        _bank = new SoundBank(() => bundle);
    }

    [Fact]
    public async Task A_short_sound_is_decoded_once_and_kept()
    {
        var first = _bank.Find("event:/ui/tap");

        Assert.Same(first, _bank.Find("event:/ui/tap"));
        Assert.Equal(Tap.Length / 2, (await first!).Frames);
    }

    [Fact]
    public async Task A_long_sound_is_read_afresh_for_each_playing_and_sounds_the_same_as_held_whole()
    {
        var first = await _bank.Find("event:/coins/jingle")!;
        var second = await _bank.Find("event:/coins/jingle")!;

        Assert.NotSame(first, second);
        var whole = AudioClip.FromWave(Wave(Jingle));
        Assert.Equal(Play(whole), Play(first));
        // Playing the first to its end must not have moved the second, so each needs a reading
        // position of its own.
        Assert.Equal(Play(whole), Play(second));
    }

    private static float[] Play(AudioClip clip)
    {
        var samples = new float[clip.Frames * AudioMixer.Channels];
        var mixer = new AudioMixer(_ => Task.FromResult(clip));
        mixer.PlayOneShot("jingle", new AudioBus());
        mixer.Mix(samples);
        return samples;
    }

    private static short[] Samples(int frames) =>
        [.. Enumerable.Range(0, frames * AudioMixer.Channels).Select(i => (short)(i * 7919 % 16384))];

    private static void Add(ZipArchive zip, string name, byte[] bytes)
    {
        // The entry is closed on return, as an archive being created allows only one open entry at
        // a time.
        using var entry = zip.CreateEntry(name, CompressionLevel.NoCompression).Open();
        entry.Write(bytes);
    }

    private static byte[] Wave(short[] samples) =>
    [
        .. "RIFF????WAVEfmt "u8, 16, 0, 0, 0, 1, 0, 2, 0, .. BitConverter.GetBytes(AudioMixer.SampleRate), .. new byte[6], 16,
        0, .. "data"u8, .. BitConverter.GetBytes(samples.Length * 2), .. MemoryMarshal.AsBytes(samples.AsSpan()),
    ];
}
