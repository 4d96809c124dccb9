using System.Runtime.InteropServices;

namespace Gildmoor.Desktop;

/// <summary>One run of the program, from the options to the exit code.</summary>
public static class Launcher
{
    public const int CannotStart = 1;

    public static string ContentFolder => Path.Combine(AppContext.BaseDirectory, "content");

    public static int Play(Options options)
    {
        try
        {
            using var game = new DesktopGame(options);
            using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
            using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
            game.Run();
            return 0;

            void Close(PosixSignalContext signal)
            {
                // A second signal ends a game that no longer responds.
                signal.Cancel = !game.IsClosing;
                game.Close();
            }
        }
        catch (LaunchException failure)
        {
            Console.Error.WriteLine($"gildmoor: {failure.Message}");
            return CannotStart;
        }
    }
}
