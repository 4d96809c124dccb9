using System.Diagnostics;
using Gildmoor.Desktop;

namespace Gildmoor.Bench;

/// <summary>Launches the built program on an empty data folder, and clicks the real pointer until the menu answers.</summary>
internal static class StartUp
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <param name="consentButton">Where the first screen's button is, on a display that the window fills.</param>
    /// <returns>The milliseconds until a click had been acted on.</returns>
    public static double Measure(string program, WindowSize size, Vector2 consentButton)
    {
        var data = Directory.CreateTempSubdirectory("gildmoor-start-");
        var preferences = Path.Combine(data.FullName, PreferenceStore.FileName);
        using var clicks = Process.Start(
            "xdotool", $"mousemove {consentButton.X:0} {consentButton.Y:0} click --repeat 3000 --delay 10 1");
        var clock = Stopwatch.StartNew();
        using var game = Process.Start("dotnet", [program, "--data", data.FullName, "--size", $"{size.Width}x{size.Height}"]);
        try
        {
            while (!File.Exists(preferences) || !File.ReadAllText(preferences).Contains("CONSENT_RESULT"))
            {
                if (game.WaitForExit(milliseconds: 5) || clock.Elapsed > Patience)
                {
                    throw new InvalidOperationException("The program never took the click on its first screen.");
                }
            }

            return clock.Elapsed.TotalMilliseconds;
        }
        finally
        {
            clicks.Kill();
            game.Kill();
            game.WaitForExit();
            data.Delete(recursive: true);
        }
    }
}
