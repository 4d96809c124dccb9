using EngineLog = Gildmoor.Engine.Log;

namespace Gildmoor;

/// <summary>The game's way into the log: every line carries the game's name.</summary>
public static class Debug
{
    private const string Module = "Gildmoor";

    private static int _writingAside;

#if DEBUG
    public static bool isDebugBuild => true;
#else
    public static bool isDebugBuild => false;
#endif

    public static void Log(object? o) => EngineLog.Information(Format(o));

    /// <summary>
    /// Logs a line that takes long to write, such as a whole state made readable, from a pool thread, so that no frame waits
    /// for it. It may come after lines logged later.
    /// </summary>
    public static void LogAside(Func<string> message)
    {
        Interlocked.Increment(ref _writingAside);
        Task.Run(() =>
        {
            try
            {
                Log(message());
            }
            catch (Exception exception)
            {
                LogException(exception);
            }
            finally
            {
                Interlocked.Decrement(ref _writingAside);
            }
        });
    }

    /// <summary>Whether a line logged aside is still being written.</summary>
    public static bool IsWritingAside => Volatile.Read(ref _writingAside) > 0;

    public static void LogWarning(object? o) => EngineLog.Warning(Format(o));

    public static void LogError(object? o) => EngineLog.Error(Format(o));

    public static void LogException(Exception e) => EngineLog.Exception(e);

    private static string Format(object? o) => $"[{Module}]: {o}";
}
