namespace Gildmoor.Engine;

public enum LogLevel
{
    Information,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null);

/// <summary>The engine log. It keeps nothing: the host, the debug console and the tests listen to it.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Information(string message) => Written?.Invoke(new LogEntry(LogLevel.Information, message));

    public static void Warning(string message) => Written?.Invoke(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new LogEntry(LogLevel.Error, message));

    public static void Exception(Exception exception) =>
        Written?.Invoke(new LogEntry(LogLevel.Error, exception.ToString(), exception));

    /// <summary>Runs game code on the loop's behalf, so that one failure is reported and the frame goes on.</summary>
    internal static void Guard<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
