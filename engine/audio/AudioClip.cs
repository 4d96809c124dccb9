using System.Buffers;
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Gildmoor.Engine;

/// <summary>A decoded sound: 16-bit samples, mono or stereo, at any rate.</summary>
internal sealed class AudioClip
{
    /// <summary>How much of a streamed file is read, and so held, at a time.</summary>
    internal const int WindowBytes = 32 << 10;

    private const int FileHeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const int FormatSize = 16;
    private const int Pcm = 1;

    // A window is held for as long as its sound plays, which outlives a collection of the youngest objects: a new one for each
    // playing was copied into the older generations, to be thrown away there. A voice that ends gives its window back.
    private const int MaxSpareWindows = 8;
    private static readonly Stack<short[]> SpareWindows = new();

    private readonly short[] _samples;
    private readonly int _channels;
    private readonly int _heldFrames;
    private int _firstHeldFrame;
    private (BundleFile File, byte[] Header)? _source;

    private AudioClip(short[] samples, int count, int channels, int sampleRate)
    {
        _samples = samples;
        _channels = channels;
        SampleRate = sampleRate;
        Frames = _heldFrames = count / channels;
        First = this[0];
    }

    public int SampleRate { get; }

    public int Frames { get; private set; }

    /// <summary>The first frame, which a loop needs while it is still on its last.</summary>
    public Vector2 First { get; }

    /// <summary>The left (X) and right (Y) sample of a frame, each from -1 to 1.</summary>
    public Vector2 this[int frame]
    {
        get
        {
            if ((uint)(frame - _firstHeldFrame) >= _heldFrames)
            {
                ReadUpTo(frame);
            }

            var left = (frame - _firstHeldFrame) * _channels;
            return new Vector2(_samples[left], _samples[left + _channels - 1]) / -(float)short.MinValue;
        }
    }

    /// <summary>A clip for one voice, which holds only the stretch that is being played. The samples must end the file.</summary>
    public static AudioClip Streaming(BundleFile file)
    {
        // Every playing of a long sound starts one, so the window that is read to find the samples is borrowed.
        var borrowed = ArrayPool<byte>.Shared.Rent(WindowBytes);
        try
        {
            var start = borrowed.AsSpan(0, WindowBytes);
            file.Read(start);
            var clip = FromWave(start, TakeSpareWindow());
            var header = start[..^FindChunk(start, "data"u8).Length].ToArray();
            clip._source = (file, header);
            clip.Frames = (int)((file.Length - header.Length) / sizeof(short) / clip._channels);
            clip.Rewind();
            return clip;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(borrowed);
        }
    }

    public static AudioClip FromWave(ReadOnlySpan<byte> file) => FromWave(file, window: null);

    /// <summary>Gives a streamed clip's window to a later playing; the clip plays no more. A kept clip stays as it is.</summary>
    internal void Release()
    {
        if (_source is not { } source)
        {
            return;
        }

        _source = null;
        source.File.Rewind();
        lock (SpareWindows)
        {
            if (SpareWindows.Count < MaxSpareWindows)
            {
                SpareWindows.Push(_samples);
            }
        }
    }

    private static short[] TakeSpareWindow()
    {
        lock (SpareWindows)
        {
            return SpareWindows.TryPop(out var window) ? window : new short[WindowBytes / sizeof(short)];
        }
    }

    private static AudioClip FromWave(ReadOnlySpan<byte> file, short[]? window)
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

        if (window is null)
        {
            return new AudioClip(samples.ToArray(), samples.Length, channels, sampleRate);
        }

        samples.CopyTo(window);
        return new AudioClip(window, samples.Length, channels, sampleRate);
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

    private void ReadUpTo(int frame)
    {
        if (frame < _firstHeldFrame)
        {
            Rewind();
        }

        // The last frame moves to the front, since a voice blends each frame with the next.
        while (frame >= _firstHeldFrame + _heldFrames)
        {
            Array.Copy(_samples, (_heldFrames - 1) * _channels, _samples, 0, _channels);
            _firstHeldFrame += _heldFrames - 1;
            ReadFrom(heldFrame: 1);
        }
    }

    private void Rewind()
    {
        var (file, header) = _source!.Value;
        file.Rewind();
        file.Read(header);
        _firstHeldFrame = 0;
        ReadFrom(heldFrame: 0);
    }

    private void ReadFrom(int heldFrame) =>
        _source!.Value.File.Read(MemoryMarshal.AsBytes(_samples.AsSpan((heldFrame * _channels)..(_heldFrames * _channels))));
}
