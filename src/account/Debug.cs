namespace Gildmoor.Auth;

/// <summary>The sign-in library's own log lines.</summary>
internal static class Debug
{
    private const string MODULE_NAME = "Gildmoor.Auth";

    public static void Log(string message) => Engine.Log.Information($"[{MODULE_NAME}]: {message}");

    public static void LogError(string message) => Engine.Log.Error($"[{MODULE_NAME}]: {message}");
}
