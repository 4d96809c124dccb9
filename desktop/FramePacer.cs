using System.Diagnostics;

namespace Gildmoor.Desktop;

/// <summary>Measures the time between frames, and keeps them from coming faster than a rate.</summary>
public sealed class FramePacer
{
    // After a stall the game goes on from where it was rather than leaping ahead.
    private const double LongestStep = 0.1;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _lastFrame;
    private double _nextFrame;

    private double Now => _clock.Elapsed.TotalSeconds;

    /// <summary>The seconds that the frame now beginning stands for.</summary>
    public float BeginFrame()
    {
        var previous = _lastFrame;
        _lastFrame = Now;
        return (float)Math.Min(_lastFrame - previous, LongestStep);
    }

    /// <summary>Frames are due on a steady beat, so one that oversleeps is made up for by the next.</summary>
    public void WaitForNextFrame(int framesPerSecond)
    {
        var now = Now;
        _nextFrame = Math.Max(_nextFrame + 1.0 / Math.Max(framesPerSecond, 1), now);
        Thread.Sleep(TimeSpan.FromSeconds(_nextFrame - now));
    }
}
