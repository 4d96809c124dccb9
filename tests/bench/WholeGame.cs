/*
 * Plays all phases through one BenchPilot, whose collected frames are then filtered and sorted
 * into the record. Play gathers everything that Figures needs for the limits, while
 * PlayFirstSession stops after the first session and returns text only. Figures divides frame
 * times by the bare renderer's time, and both it and Details group the frames by activity through
 * Activities. The slowest-first order of the frame list is relied on: Details takes the first
 * frame it meets of each activity as that activity's slowest.
 */
using System.Text.RegularExpressions;
using Gildmoor.Desktop;

namespace Gildmoor.Bench;

/// <summary>One run from a fresh installation: a first session, the idle board, auto-move, and a long session.</summary>
/// <param name="Slowest">Every frame before the long session that no curtain hid, the slowest first.</param>
/// <param name="Resident">What was resident at the end of each recorded activity.</param>
internal sealed partial record WholeGame(
    Vector2 ConsentButton,
    List<Frame> Idle,
    List<Frame> Busy,
    List<Frame> Slowest,
    List<(string Activity, long Bytes)> Resident,
    (long Before, long After) Live)
{
    /// <summary>
    /// A double, so that dividing a byte count by it keeps the fraction.
    /// </summary>
    private const double Megabyte = 1 << 20;
    private const int IdleFrames = 600;
    private const int SlowestListed = 40;

    public static WholeGame Play(DesktopGame desktop)
    {
        var game = new BenchPilot(desktop);
        // Read before the first session leaves the menu, while the button is still there. It is
        // converted to window coordinates because StartUp later clicks that spot with the real
        // pointer.
        var consentButton = game.WaitUntilTappable("ConsentPopup/Accept").WorldRect.Transform(game.Stage.Viewport.StageToWindow);
        FirstSession.Play(game);
        // The first session ends once the throw button answers on the new board, so these frames
        // show that board with nothing asked of it.
        var idle = game.Record("the idle board", IdleFrames);
        var busy = AutoMove.Record(game);
        // Made into a list here, because the long session runs only afterwards, as the last
        // argument below, and its frames must stay out of the per-activity figures.
        var slowest = game.Frames.Where(frame => !frame.IsBehindCurtain).OrderByDescending(frame => frame.Milliseconds).ToList();
        return new WholeGame(consentButton.Center, idle, busy, slowest, game.ResidentAfter, LongSession.Measure(game));
    }

    /// <returns>Where the first session's slowest frames are.</returns>
    public static string PlayFirstSession(DesktopGame desktop)
    {
        var game = new BenchPilot(desktop);
        // Frame starts are counted from this mark, so it has to be set before the first activity
        // is recorded.
        game.MarkEpoch();
        FirstSession.Play(game);
        var slowest = game.Frames.Where(frame => !frame.IsBehindCurtain).OrderByDescending(frame => frame.Milliseconds).ToList();
        // The record with empty lists exists only to borrow Details, which leaves out the long
        // session's sentence when the live bytes before are zero. Figures would throw on it, since
        // an empty list has no median. Grouping keeps the slowest-first order inside each group,
        // so taking six from a group yields its six slowest; the lists by time before drawing have
        // to be sorted anew.
        return string.Join('\n',
        [
            new WholeGame(Vector2.Zero, [], [], slowest, game.ResidentAfter, (0, 0)).Details(),
            "The slowest frames, and when they began after the mark:",
            .. slowest.Take(SlowestListed).Select(Where),
            "The frames that spent the most before drawing:",
            .. slowest.OrderByDescending(frame => frame.CpuMilliseconds).Take(SlowestListed).Select(Where),
            "The slowest frames behind a shut curtain, where only the loading bar moves:",
            .. game.Frames.Where(frame => frame.IsBehindCurtain).OrderByDescending(frame => frame.Milliseconds).Take(SlowestListed)
                .Select(Where),
            "Each activity's slowest frames:",
            .. slowest.GroupBy(frame => frame.Activity).SelectMany(activity => activity.Take(6)).Select(Where),
            "Each activity's frames that spent the most before drawing:",
            .. slowest.GroupBy(frame => frame.Activity)
                .SelectMany(activity => activity.OrderByDescending(frame => frame.CpuMilliseconds).Take(6)).Select(Where),
        ]);
    }

    /// <summary>
    /// The widths line the rows up under one another, and the collector's part is blank for a frame
    /// in which it took no time.
    /// </summary>
    private static string Where(Frame frame) =>
        $"  {frame.Start,10:0.0} ms {frame.Activity,-26}{frame.Milliseconds,9:0.00} ms, {frame.CpuMilliseconds:0.00} before drawing{frame.Collecting}";

    /// <summary>Frame times as multiples of the bare renderer's frame in the same run, so that a busy machine moves them less.</summary>
    public Figure[] Figures(double floor) =>
    [
        new("floor_ms", floor),
        new("frame_x_floor", Busy.Select(frame => frame.Milliseconds).Median() / floor, Limit: 1.3),
        new("frame_p99_x_floor", Busy.Select(frame => frame.Milliseconds).Percentile(99) / floor, Limit: 2.5),
        .. Activities().SelectMany(activity => new Figure[]
        {
            new($"{activity.Key}_slowest_x_floor", activity.Max(frame => frame.Milliseconds) / floor, Limit: 3),
            new($"{activity.Key}_cpu_x_floor", activity.Max(frame => frame.CpuMilliseconds) / floor, Limit: 1),
        }),
        new("idle_bytes_per_frame", Idle.Select(frame => (double)frame.AllocatedBytes).Median(), Limit: 0),
        new("rss_mb", Resident.Max(activity => activity.Bytes) / Megabyte, Limit: 300),
        new("growth_percent", 100.0 * (Live.After - Live.Before) / Live.Before, Limit: 2),
    ];

    /// <summary>Where to look when a figure is over its limit.</summary>
    public string Details() => string.Join('\n',
    [
        "The slowest frame of each activity:",
        .. Slowest.DistinctBy(frame => frame.Activity).Select(frame =>
            $"  {frame.Activity,-26}{frame.Milliseconds,9:0.00} ms, {frame.CpuMilliseconds:0.00} of them before drawing{frame.Collecting}"),
        "The most that a frame of each activity spent before drawing:",
        .. Activities().Select(activity =>
            $"  {activity.First().Activity,-26}{activity.Max(frame => frame.CpuMilliseconds),9:0.00} ms"),
        "The collections inside each activity's frames: how many, the longest frame's share and all of them together:",
        .. Activities().Select(activity => $"  {activity.First().Activity,-26}{activity.Sum(frame => frame.Collections),4}, " +
            $"{activity.Max(frame => frame.CollectingMilliseconds),6:0.00} ms, {activity.Sum(frame => frame.CollectingMilliseconds),6:0.00} ms"),
        "What was resident after each activity:",
        .. Resident.Select(activity => $"  {activity.Activity,-26}{activity.Bytes / Megabyte,9:0.0} MB"),
        Live.Before > 0 ? $"The long session took live memory from {Live.Before / Megabyte:0.0} to {Live.After / Megabyte:0.0} MB.\n" : "",
    ]);

    // Each activity's frames that no curtain hid, in the order they were played, keyed for the report.
    private IEnumerable<IGrouping<string, Frame>> Activities() =>
        Slowest.GroupBy(frame => Article().Replace(frame.Activity, "").Replace(' ', '_').Replace('-', '_'));

    /// <summary>
    /// Strips a leading article from an activity's name before it becomes a key: "a level-up" turns
    /// into "level-up" and then "level_up", reported as level_up_slowest_x_floor. The space in the
    /// pattern leaves a name such as "auto-move" whole. Two names that differ only in their article
    /// would fall into one group.
    /// </summary>
    [GeneratedRegex("^(the|an|a) ")]
    private static partial Regex Article();
}
