using System.Runtime.InteropServices;

namespace Gildmoor.Desktop;

/// <summary>The C library's allocator, which holds all pixels.</summary>
internal static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;

    /// <summary>Left to itself, glibc keeps the largest picture that each thread has ever decoded: some 150 MB in all.</summary>
    public static unsafe void KeepSmall()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, "mallopt", out var found))
        {
            // Whatever is larger than a page of lettering goes back to the system. The rest is reused, as new memory is slow.
            var tune = (delegate* unmanaged<int, int, int>)found;
            tune(MmapThreshold, 1200 << 10);
            tune(TrimThreshold, 16 << 20);
        }
    }
}
