using EngineLog = Gildmoor.Engine.Log;

namespace Gildmoor;

/// <summary>The game's way into the log: every line carries the game's name.</summary>
public static class Debug
{
    private const string Module = "Gildmoor";

    // Follows one chain of awaits, so that holding back a retry's lines leaves the rest of the game's alone.
    private static readonly AsyncLocal<bool> Hushed = new();

#if DEBUG
    public static bool isDebugBuild => true;
#else
    public static bool isDebugBuild => false;
#endif

    public static void Log(object? o)
    {
        if (!Hushed.Value)
        {
            EngineLog.Information(Format(o));
        }
    }

    public static void LogWarning(object? o)
    {
        if (!Hushed.Value)
        {
            EngineLog.Warning(Format(o));
        }
    }

    public static void LogError(object? o)
    {
        if (!Hushed.Value)
        {
            EngineLog.Error(Format(o));
        }
    }

    /// <summary>Never held back: an exception is a fault of the game, not of the network.</summary>
    public static void LogException(Exception e) => EngineLog.Exception(e);

    /// <summary>Holds back the lines of the code that this flow of awaits runs until the scope ends.</summary>
    public static HushScope Hush(bool hushed = true)
    {
        var scope = new HushScope(Hushed.Value);
        Hushed.Value = hushed || Hushed.Value;
        return scope;
    }

    private static string Format(object? o) => $"[{Module}]: {o}";

    public readonly struct HushScope(bool wasHushed) : IDisposable
    {
        public void Dispose() => Hushed.Value = wasHushed;
    }
}
