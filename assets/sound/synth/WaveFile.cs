/*
 * Renders a mix once and lays it out in memory as a 44-byte header followed by interleaved left
 * and right samples.
 */
namespace Gildmoor.Assets.Audio;

/// <summary>Writes 16-bit stereo WAV files.</summary>
internal static class WaveFile
{
    private const short Pcm = 1;
    private const short Channels = 2;
    private const short Bits = 16;
    private const short FrameSize = Channels * Bits / 8;
    private const int FormatSize = 16;
    /// <summary>
    /// What the RIFF size counts besides the samples: 4 bytes for the WAVE tag, 8 + 16 for the
    /// format chunk and 8 for the head of the data chunk.
    /// </summary>
    private const int HeadersSize = 36;

    public static byte[] Encode(Mix mix)
    {
        var (left, right) = mix.Render();
        using var bytes = new MemoryStream();
        using var file = new BinaryWriter(bytes);
        file.Write("RIFF"u8);
        file.Write(HeadersSize + left.Length * FrameSize);
        file.Write("WAVEfmt "u8);
        file.Write(FormatSize);
        // The constants' types set the field widths from here on: a short writes two bytes, an int
        // four.
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(Wave.Rate);
        file.Write(Wave.Rate * FrameSize);
        file.Write(FrameSize);
        file.Write(Bits);
        file.Write("data"u8);
        file.Write(left.Length * FrameSize);
        for (var i = 0; i < left.Length; i++)
        {
            file.Write((short)MathF.Round(left[i] * short.MaxValue));
            file.Write((short)MathF.Round(right[i] * short.MaxValue));
        }

        return bytes.ToArray();
    }
}
