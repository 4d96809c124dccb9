namespace Gildmoor.Bench;

/// <summary>What one uncapped frame cost.</summary>
/// <param name="CpuMilliseconds">The update and the building of the draw list, without the drawing.</param>
/// <param name="AllocatedBytes">On the game's thread, over the whole frame.</param>
/// <param name="IsBehindCurtain">Whether a curtain was fully shut. One that is closing or opening hides no stutter.</param>
/// <param name="Start">When it began, in milliseconds after <see cref="BenchPilot.MarkEpoch"/>, to find it in a profile.</param>
/// <param name="CollectingMilliseconds">How long the garbage collector held the game's threads still within it.</param>
/// <param name="Collections">How many collections began within it.</param>
internal readonly record struct Frame(
    string Activity,
    double Milliseconds,
    double CpuMilliseconds,
    long AllocatedBytes,
    bool IsBehindCurtain,
    double Start = 0,
    double CollectingMilliseconds = 0,
    int Collections = 0)
{
    /// <summary>What part of the frame the collector took, when it took any.</summary>
    public string Collecting => CollectingMilliseconds > 0 ? $", {CollectingMilliseconds:0.00} collecting" : "";

    /// <summary>The frame times, each against its limit in units of the bare renderer's frame.</summary>
    public static Figure[] Figures(List<Frame> frames, double floor, string prefix = "") =>
    [
        new($"{prefix}frame_ms", frames.Select(frame => frame.Milliseconds).Median(), Limit: 1.5 * floor),
        new($"{prefix}frame_p99_ms", frames.Select(frame => frame.Milliseconds).Percentile(99), Limit: 3 * floor),
        new($"{prefix}cpu_p99_ms", frames.Select(frame => frame.CpuMilliseconds).Percentile(99), Limit: 0.4 * floor),
    ];
}
