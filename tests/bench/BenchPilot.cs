using System.Diagnostics;
using System.Runtime.CompilerServices;
using Gildmoor.Desktop;
using Gildmoor.Playthroughs;

namespace Gildmoor.Bench;

/// <summary>Plays the game in its window without a frame cap, and times every frame of what it is asked to record.</summary>
internal sealed class BenchPilot(DesktopGame desktop) : Pilot(desktop.Stage)
{
    // However fast the frames come, each does the work of one at sixty a second.
    private const float FrameSeconds = 1 / 60f;
    private const float HurriedFrameSeconds = 0.1f;
    private const int HurriedFramesPerPicture = 30;
    private const int MarkMilliseconds = 300;

    private long _epoch = Stopwatch.GetTimestamp();

    private readonly List<Frame> _frames = new(1 << 15);
    private List<Animator> _curtains = [];
    private Scene? _scene;
    private string? _activity;
    private bool _isHurrying;

    public override Game Game => desktop.Game;

    public IReadOnlyList<Frame> Frames => _frames;

    /// <summary>What was resident at the end of each recorded activity, in the order they were played.</summary>
    public List<(string Activity, long Bytes)> ResidentAfter { get; } = [];

    public long TextureBytes => desktop.Renderer.TextureBytes;

    public List<Frame> Record(string activity, Action play)
    {
        var first = _frames.Count;
        _activity = activity;
        play();
        _activity = null;
        ResidentAfter.Add((activity, Environment.WorkingSet));
        return _frames[first..];
    }

    /// <param name="betweenFrames">Runs outside what is measured.</param>
    public List<Frame> Record(string activity, int frames, Action? betweenFrames = null) => Record(activity, () =>
    {
        for (var i = 0; i < frames; i++)
        {
            betweenFrames?.Invoke();
            Step();
        }
    });

    /// <summary>Spins for a moment that a profile shows plainly, from whose start each frame's start is counted.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public void MarkEpoch()
    {
        _epoch = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(_epoch) < TimeSpan.FromMilliseconds(MarkMilliseconds))
        {
            Thread.SpinWait(1000);
        }
    }

    /// <summary>Plays an hour in seconds: the frames are long, and though all are built, few go to the window.</summary>
    public void Hurry(Action play)
    {
        _isHurrying = true;
        play();
        _isHurrying = false;
    }

    public override void Step()
    {
        var wasCurtainShut = IsCurtainShut();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var paused = GC.GetTotalPauseDuration();
        var collections = GC.CollectionCount(0);
        var start = Stopwatch.GetTimestamp();

        desktop.Update(_isHurrying ? HurriedFrameSeconds : FrameSeconds);
        var list = Stage.Draw();
        var cpu = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        if (!_isHurrying || Stage.Frame % HurriedFramesPerPicture == 0)
        {
            desktop.Show(list);
        }

        var whole = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        if (_activity is not null)
        {
            _frames.Add(new Frame(_activity, whole, cpu, allocated, wasCurtainShut || IsCurtainShut(),
                Stopwatch.GetElapsedTime(_epoch, start).TotalMilliseconds, (GC.GetTotalPauseDuration() - paused).TotalMilliseconds,
                GC.CollectionCount(0) - collections));
        }
        else if (Stage.PendingWork > 0)
        {
            // Otherwise the game's clock would run away from its server.
            Stage.WaitForWork(TimeSpan.FromSeconds(FrameSeconds));
        }
    }

    // A curtain's animation is held still for as long as it covers the stage.
    private bool IsCurtainShut()
    {
        if (_scene != Stage.Scenes[^1])
        {
            _scene = Stage.Scenes[^1];
            _curtains = [.. All<Animator>().Where(IsCurtain)];
        }

        return _curtains.Exists(static curtain => curtain.Speed == 0);
    }

    private static bool IsCurtain(Animator animator) =>
        animator.Node.Components.Any(component => component is SceneTransitionView or ScreenTransition);
}
