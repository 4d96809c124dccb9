using System.Diagnostics;
using System.Reflection;
using Gildmoor.Desktop;
using Gildmoor.Network;

namespace Gildmoor.Playthroughs;

/// <summary>
/// The real game without a window, on a virtual clock. It boots when it is first waited for or asked for a service, so a
/// playthrough's first lines can still set preferences, faults and <see cref="Config"/>.
/// </summary>
public sealed class RunningGame : Pilot, IDisposable
{
    private const float FrameSeconds = 1 / 60f;
    private const int FramesBetweenDrawings = 15;
    private const int LogLinesInFailures = 12;
    private const int LongestLogLine = 300;

    private static readonly TimeSpan LongestWork = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan LongestDelivery = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(5);

    private readonly LogWatch _log = new();
    private readonly List<string> _sounds = [];
    private readonly List<string> _unreadable = [];
    private Game? _game;
    private bool _mayEndBlocked;

    private RunningGame(Stage stage, TestServer server)
        : base(stage)
    {
        Server = server;
        Config = new ApplicationConfig { ProductionServerUrl = server.Url };
        stage.Viewport = new Viewport(new Vector2(Tour.Size.Width, Tour.Size.Height));
        stage.Input.CopyToClipboard = text => Clipboard = text;
        stage.Service<AudioMixer>().Started += _sounds.Add;
        if (Tour.Language is not null)
        {
            LanguagePref.LocalizationLanguage = Tour.Language;
        }
    }

    public TestServer Server { get; }

    /// <summary>What the game will boot with.</summary>
    public ApplicationConfig Config { get; set; }

    public override Game Game => _game ??= Game.Boot(Config);

    public string DataFolder => Stage.Settings.DataFolder!;

    /// <summary>What the game last copied.</summary>
    public string? Clipboard { get; private set; }

    /// <summary>The audio events started so far, such as "event:/UI/MainButton".</summary>
    public IReadOnlyList<string> Sounds => _sounds;

    public IReadOnlyList<string> LogLines => [.. _log.Entries.Select(entry => entry.Message)];

    /// <summary>From now on, errors that contain one of these texts do not fail the playthrough.</summary>
    public void AllowErrors(params string[] fragments) => _log.Allow(fragments);

    /// <summary>From now on, errors that pass this test do not fail the playthrough.</summary>
    public void AllowErrors(Predicate<string> isExpected) => _log.Allow(isExpected);

    /// <summary>For a playthrough that means to end in the middle of something, such as a tutorial step.</summary>
    public void AllowBlockedInputAtEnd() => _mayEndBlocked = true;

    /// <summary>Has the server carry out a console cheat. The game is not told; the new state is returned.</summary>
    public PlayerProgressData Cheat(string command, int? value = null) =>
        Await(CheatRequest.Send(new CheatCommandRequest(command, value))) ?? throw Failure($"The cheat '{command}' was refused.");

    public void WaitForLog(string text, float seconds = Patience) =>
        WaitUntil(() => _log.Entries.Any(entry => entry.Message.Contains(text)), $"the log line \"{text}\"", seconds);

    /// <summary>On the tour, saves the screen as NAME.png. No time passes, so let things come to rest first.</summary>
    public void Snapshot(string name)
    {
        _ = Game;
        if (Tour.Folder is not null)
        {
            Tour.Save(Stage, name);
            _unreadable.AddRange(Tour.FindUnreadableLabels(Stage).Select(problem => $"{name}: {problem}"));
        }
    }

    public override void Step()
    {
        _ = Game;
        FinishPendingWork();
        Server.Advance(TimeSpan.FromSeconds(FrameSeconds));
        Stage.Step(FrameSeconds);
        if (Stage.Frame % FramesBetweenDrawings == 0)
        {
            Stage.Draw();
        }

        CheckLogs();
    }

    public override string Describe()
    {
        var lines = _log.Entries.TakeLast(LogLinesInFailures).Select(entry => entry.Message.ReplaceLineEndings(" "));
        var log = string.Join("\n  ", lines.Select(line => line[..Math.Min(line.Length, LongestLogLine)]));
        return $"{(_game is null ? "The game has not booted." : base.Describe())}\nLast log lines:\n  {log}";
    }

    void IDisposable.Dispose()
    {
        Stage.Dispose();
        _log.Dispose();
    }

    internal static RunningGame Launch(TestServer server, string dataFolder, int seed) =>
        new(new Stage(new StageSettings
        {
            Clock = server.Clock,
            Seed = seed,
            DataFolder = dataFolder,
            ContentFolder = Launcher.ContentFolder,
        }), server);

    internal object? Perform(Delegate play)
    {
        Stage.Pump();
        var invoke = play.GetType().GetMethod(nameof(Action.Invoke))!;
        var result = invoke.Invoke(play, BindingFlags.DoNotWrapExceptions, null, [this], null);
        FinishPendingWork();
        CheckLogs();
        return result;
    }

    internal void Finish()
    {
        if (_game is not null && !_mayEndBlocked)
        {
            WaitUntilUnblocked();
        }

        LogWatch.FlushUnobservedFailures();

        // Only now, so that the tour has all its pictures to show for it.
        if (_unreadable.Count > 0)
        {
            throw new PlaythroughException($"Some labels cannot be read in full:\n  {string.Join("\n  ", _unreadable)}");
        }
    }

    /// <summary>Live messages travel in real time, which a virtual clock outruns.</summary>
    protected override bool AwaitStragglers() => Stage.WaitForWork(LongestDelivery);

    protected override PlaythroughException Failure(string message)
    {
        var failure = base.Failure(message);
        Snapshot($"failed-{Path.GetFileName(Path.GetDirectoryName(DataFolder))}");
        return failure;
    }

    // A request that the server keeps back on purpose is the one kind of work that the clock does not wait for.
    private void FinishPendingWork()
    {
        var start = Stopwatch.GetTimestamp();
        for (Stage.Pump(); Stage.PendingWork > Server.HeldRequests; Stage.Pump())
        {
            if (Stopwatch.GetElapsedTime(start) > LongestWork)
            {
                throw Failure($"Tracked work has not ended in {LongestWork.TotalSeconds} real seconds. Does it need a frame?");
            }

            Stage.WaitForWork(Glance);
        }
    }

    private void CheckLogs()
    {
        if (Server.TakeError() is { } error)
        {
            throw Failure($"The server failed: {error}");
        }

        if (_log.TakeComplaint() is { } complaint)
        {
            throw Failure($"Unexpected in the log (game.AllowErrors lets it pass): {complaint}");
        }
    }
}
