using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Gildmoor.Engine;

/// <summary>A decoded sound: 16-bit samples, mono or stereo, at any rate.</summary>
internal sealed class AudioClip
{
    private const int FileHeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const int FormatSize = 16;
    private const int Pcm = 1;

    private readonly short[] _samples;
    private readonly int _channels;

    private AudioClip(short[] samples, int channels, int sampleRate)
    {
        _samples = samples;
        _channels = channels;
        SampleRate = sampleRate;
        Frames = samples.Length / channels;
    }

    public int SampleRate { get; }

    public int Frames { get; }

    /// <summary>The left (X) and right (Y) sample of a frame, each from -1 to 1.</summary>
    public Vector2 this[int frame] =>
        new Vector2(_samples[frame * _channels], _samples[frame * _channels + _channels - 1]) / -(float)short.MinValue;

    public static AudioClip FromWave(ReadOnlySpan<byte> file)
    {
        var format = FindChunk(file, "fmt "u8);
        if (format.Length < FormatSize)
        {
            throw new InvalidDataException("The sound is not a WAV file.");
        }

        var encoding = BinaryPrimitives.ReadInt16LittleEndian(format);
        var channels = BinaryPrimitives.ReadInt16LittleEndian(format[2..]);
        var sampleRate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        var bits = BinaryPrimitives.ReadInt16LittleEndian(format[14..]);
        var samples = MemoryMarshal.Cast<byte, short>(FindChunk(file, "data"u8));
        if (encoding != Pcm || bits != 16 || channels is not (1 or 2) || sampleRate <= 0 || samples.Length < channels)
        {
            throw new InvalidDataException("A sound must hold 16-bit mono or stereo samples.");
        }

        return new AudioClip(samples.ToArray(), channels, sampleRate);
    }

    private static ReadOnlySpan<byte> FindChunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> name)
    {
        var rest = file.StartsWith("RIFF"u8) && file.Length > FileHeaderSize ? file[FileHeaderSize..] : [];
        while (rest.Length >= ChunkHeaderSize)
        {
            var body = rest[ChunkHeaderSize..];
            var size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(rest[4..]), body.Length);
            if (rest.StartsWith(name))
            {
                return body[..size];
            }

            rest = body[Math.Min(size + size % 2, body.Length)..];
        }

        return [];
    }
}
