using System.Diagnostics;
using Gildmoor.Desktop;

namespace Gildmoor.Bench;

/// <summary>What each of a run of uncapped frames cost.</summary>
/// <param name="CpuMilliseconds">The update and the building of the draw list, without the drawing.</param>
/// <param name="AllocatedBytes">On the game's thread, over the whole frame.</param>
internal sealed record Recording(Samples FrameMilliseconds, Samples CpuMilliseconds, Samples AllocatedBytes)
{
    // However fast the frames come, each does the work of one at sixty a second.
    private const float FrameSeconds = 1 / 60f;

    /// <param name="betweenFrames">Runs outside what is measured.</param>
    public static Recording Make(DesktopGame desktop, int frames, Action? betweenFrames = null)
    {
        var recording = new Recording(new Samples(frames), new Samples(frames), new Samples(frames));
        for (var i = 0; i < frames; i++)
        {
            betweenFrames?.Invoke();
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();

            desktop.Update(FrameSeconds);
            var list = desktop.Stage.Draw();
            recording.CpuMilliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);

            desktop.Show(list);
            recording.FrameMilliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            recording.AllocatedBytes.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
        }

        return recording;
    }

    /// <summary>The frame times, each against its limit in units of the bare renderer's frame.</summary>
    public Figure[] Figures(double floor, string prefix = "") =>
    [
        new($"{prefix}frame_ms", FrameMilliseconds.Median, Limit: 1.5 * floor),
        new($"{prefix}frame_p99_ms", FrameMilliseconds.Percentile(99), Limit: 3 * floor),
        new($"{prefix}cpu_p99_ms", CpuMilliseconds.Percentile(99), Limit: 0.4 * floor),
    ];
}
