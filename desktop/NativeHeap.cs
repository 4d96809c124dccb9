using System.Runtime.InteropServices;

namespace Gildmoor.Desktop;

/// <summary>
/// Hands the C heap's free pages back to the system. Freed pictures leave holes below pages still in use, and the
/// allocator only ever gives back its top, so without this the game stays as large as its busiest moment.
/// </summary>
public static partial class NativeHeap
{
    private static int _isTrimming;

    /// <summary>Whether the allocator can give pages back; only glibc's can.</summary>
    public static bool CanTrim { get; } = OperatingSystem.IsLinux() && HasTrim();

    /// <summary>Gives back the free pages on a pool thread, unless that is already under way.</summary>
    public static void TrimSoon()
    {
        if (CanTrim && Interlocked.Exchange(ref _isTrimming, 1) == 0)
        {
            ThreadPool.UnsafeQueueUserWorkItem(static _ => TrimNow(), null);
        }
    }

    /// <summary>Gives back the free pages, on this thread.</summary>
    public static void Trim()
    {
        if (CanTrim)
        {
            malloc_trim(0);
        }
    }

    private static void TrimNow()
    {
        try
        {
            Trim();
        }
        finally
        {
            Volatile.Write(ref _isTrimming, 0);
        }
    }

    private static bool HasTrim() =>
        NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, "malloc_trim", out _);

    [LibraryImport("libc.so.6")]
    private static partial int malloc_trim(nuint pad);
}
