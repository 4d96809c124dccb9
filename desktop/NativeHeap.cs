using System.Runtime.InteropServices;

namespace Gildmoor.Desktop;

/// <summary>
/// Hands the C heap's free pages back to the system. Freed pictures leave holes below pages still in use, and the
/// allocator only ever gives back its top, so without this the game stays as large as its busiest moment.
/// </summary>
public static partial class NativeHeap
{
    // A thread of its own, since a trim waits on the allocator's locks and the pool's threads are for decoding pictures.
    private static readonly AutoResetEvent Asked = new(false);
    private static readonly Lazy<Thread> Trimmer = new(StartTrimmer);

    /// <summary>Whether the allocator can give pages back; only glibc's can.</summary>
    public static bool CanTrim { get; } = OperatingSystem.IsLinux() && HasTrim();

    /// <summary>Gives back the free pages on another thread; asking again while that is under way asks once more.</summary>
    public static void TrimSoon()
    {
        if (CanTrim)
        {
            _ = Trimmer.Value;
            Asked.Set();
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

    private static Thread StartTrimmer()
    {
        var thread = new Thread(static () =>
        {
            while (Asked.WaitOne())
            {
                Trim();
            }
        })
        { IsBackground = true, Name = "Heap trimmer" };
        thread.Start();
        return thread;
    }

    private static bool HasTrim() =>
        NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, "malloc_trim", out _);

    [LibraryImport("libc.so.6")]
    private static partial int malloc_trim(nuint pad);
}
