using System.Diagnostics;
using Gildmoor.Engine;
using Gildmoor.Network;

namespace Gildmoor.Tests;

/// <summary>A stage with a data folder and a log of its own, on which a test awaits real input and output.</summary>
public abstract class NetworkTest : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly ApplicationConfig _config = ApplicationConfig.Instance;
    private readonly string? _contentFolder;
    private Stage _stage;

    protected NetworkTest(bool withResources = false)
    {
        _contentFolder = withResources ? Path.Combine(AppContext.BaseDirectory, "content") : null;
        Log.Written += Note;
        ReinitController.ErrorRequested += NotePopup;
        _stage = StartStage();
    }

    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("gildmoor-").FullName;
    protected List<LogEntry> Logged { get; } = [];
    protected List<ErrorType> Popups { get; } = [];
    protected IEnumerable<string> Errors => Logged.Where(line => line.Level == LogLevel.Error).Select(line => line.Message);

    public virtual void Dispose()
    {
        _stage.Dispose();
        Log.Written -= Note;
        ReinitController.ErrorRequested -= NotePopup;
        TollgateServer.Client.SetAuthToken(null);
        ApplicationConfig.Instance = _config;
        ApplicationConfig.SetServerRoutes(null, null);
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Runs frames until the work has ended. Frame time stands still while anything is in flight.</summary>
    protected void Run(Func<Task> work)
    {
        var runner = SynchronizationContext.Current;
        try
        {
            _stage.Pump();
            StepUntilDone(work());
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(runner);
        }
    }

    /// <summary>Leaves nothing but the data folder, as the next run of the game finds it.</summary>
    protected void Restart()
    {
        _stage.Dispose();
        _stage = StartStage();
        Logged.Clear();
    }

    protected int CountLogged(string text)
    {
        WaitForLinesLoggedAside();
        lock (Logged)
        {
            return Logged.Count(line => line.Message.Contains(text));
        }
    }

    /// <summary>Waits until every line logged aside so far is written: those come from pool threads, after the frame.</summary>
    protected static void WaitForLinesLoggedAside() =>
        Assert.True(SpinWait.SpinUntil(() => !Debug.IsWritingAside, TimeSpan.FromSeconds(20)), "A line logged aside was never written.");

    // Some lines are written from pool threads.
    private void Note(LogEntry entry)
    {
        lock (Logged)
        {
            Logged.Add(entry);
        }
    }

    private void NotePopup(ErrorType type, Action? callback) => Popups.Add(type);

    private void StepUntilDone(Task task)
    {
        var watch = Stopwatch.StartNew();
        while (!task.IsCompleted)
        {
            Assert.True(watch.Elapsed < Patience, "The work did not end.");
            if (_stage.PendingWork == 0)
            {
                _stage.Step(1 / 60f);
            }

            _stage.WaitForWork(TimeSpan.FromMilliseconds(1));
            _stage.Pump();
        }

        task.GetAwaiter().GetResult();
    }

    private Stage StartStage()
    {
        // Only Run may leave this thread's awaits to the stage; the test runner's own would never be resumed.
        var runner = SynchronizationContext.Current;
        var stage = new Stage(new StageSettings { DataFolder = DataFolder, ContentFolder = _contentFolder });
        SynchronizationContext.SetSynchronizationContext(runner);
        return stage;
    }
}
