using System.Diagnostics;
using System.Runtime.Loader;

namespace Gildmoor.Playthroughs;

/// <summary>Keeps one game's log, and picks out the lines that no playthrough may cause unless it says so.</summary>
internal sealed class LogWatch : IDisposable
{
    // The game carries on without a text, a sprite or a sound and only warns; a playthrough does not.
    private static readonly string[] MissingContent =
    [
        "Key is null or empty", "localization string with key", "Couldn't find sprite", "Audio event wasn't found",
    ];

    private readonly List<LogEntry> _entries = [];
    private readonly List<Predicate<string>> _allowed = [];
    private int _checked;

    public LogWatch()
    {
        Log.Written += Add;
        TaskScheduler.UnobservedTaskException += AddIfOurs;
    }

    public IReadOnlyList<LogEntry> Entries
    {
        get
        {
            lock (_entries)
            {
                return [.. _entries];
            }
        }
    }

    public void Allow(IEnumerable<string> fragments) => Allow(message => Mentions(message, fragments));

    public void Allow(Predicate<string> isExpected) => _allowed.Add(isExpected);

    /// <summary>The first unexpected line since the last call, if there is one.</summary>
    public string? TakeComplaint()
    {
        lock (_entries)
        {
            while (_checked < _entries.Count)
            {
                var (level, message, _) = _entries[_checked++];
                var isBad = level == LogLevel.Error || level == LogLevel.Warning && IsAboutMissingContent(message);
                if (isBad && !_allowed.Exists(isExpected => isExpected(message)))
                {
                    return message;
                }
            }

            return null;
        }
    }

    public static bool IsAboutMissingContent(string message) => Mentions(message, MissingContent);

    /// <summary>A failed task that nobody awaited only comes to light when it is collected.</summary>
    public static void FlushUnobservedFailures()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
    }

    public void Dispose()
    {
        Log.Written -= Add;
        TaskScheduler.UnobservedTaskException -= AddIfOurs;
    }

    private static bool Mentions(string message, IEnumerable<string> fragments) =>
        fragments.Any(fragment => message.Contains(fragment, StringComparison.OrdinalIgnoreCase));

    private static AssemblyLoadContext? ContextOf(Type? type) =>
        type is null ? null : AssemblyLoadContext.GetLoadContext(type.Assembly);

    private void Add(LogEntry entry)
    {
        lock (_entries)
        {
            _entries.Add(entry);
        }
    }

    // The event is the whole process's; the stack tells which game's code the failure passed through.
    private void AddIfOurs(object? sender, UnobservedTaskExceptionEventArgs failure)
    {
        var frames = failure.Exception.InnerExceptions.SelectMany(exception => new StackTrace(exception).GetFrames());
        if (frames.Any(frame => ContextOf(frame.GetMethod()?.DeclaringType) == ContextOf(typeof(LogWatch))))
        {
            Add(new LogEntry(LogLevel.Error, $"Unobserved: {failure.Exception.InnerException}", failure.Exception));
        }
    }
}
