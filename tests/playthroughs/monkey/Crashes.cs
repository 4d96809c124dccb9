using System.Text.RegularExpressions;

namespace Gildmoor.Playthroughs;

/// <summary>Tells the errors that a bad line is meant to leave in the log from those that betray a fault of the game.</summary>
internal static partial class Crashes
{
    private static readonly string[] FailuresOfTheLine =
    [
        "HttpRequest", "HttpIO", "IO", "Socket", "WebSocket", "Timeout", "TaskCanceled", "OperationCanceled",
        "Json", "JsonReader",
    ];

    // The first two mark an exception that nothing was there to catch.
    private static readonly string[] Slips =
        ["Unobserved", nameof(TaskLifetime.Forget), "has been shown already", "\" is missing."];

    public static bool IsCrash(string error) =>
        Slips.Any(error.Contains)
        || LogWatch.IsAboutMissingContent(error)
        || ExceptionName().Matches(error).Any(name => !FailuresOfTheLine.Contains(name.Groups[1].Value));

    [GeneratedRegex(@"\.(\w+)Exception(?::| \()")]
    private static partial Regex ExceptionName();
}
