using System.IO.Compression;

namespace Gildmoor.Engine;

/// <summary>A file of a bundle that is read piece by piece, from any one thread at a time.</summary>
internal sealed class BundleFile(ZipArchiveEntry entry)
{
    private Stream? _stream;

    public long Length => entry.Length;

    /// <summary>Fills the buffer with the next bytes, as far as there are any.</summary>
    public void Read(Span<byte> buffer)
    {
        lock (entry.Archive)
        {
            (_stream ??= entry.Open()).ReadAtLeast(buffer, buffer.Length, throwOnEndOfStream: false);
        }
    }

    public void Rewind()
    {
        _stream?.Dispose();
        _stream = null;
    }
}
