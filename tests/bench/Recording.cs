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
}
