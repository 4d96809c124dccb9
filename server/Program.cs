/*
 * Runs the game server as a console process until it is told to stop. Main parses the command
 * line, ReadOptions turns the result into ServerOptions, and ServeAsync starts the server, prints
 * its address and waits. SIGINT and SIGTERM both complete one task, which lets the server be
 * disposed before the process exits with 0.
 */
using System.CommandLine;
using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;

namespace Gildmoor.Server;

/// <summary>The server on its own, for two windows to share or for a client to be tried against.</summary>
internal static class Program
{
    private static readonly Option<ushort> Port = new("--port") { Description = "Port on 127.0.0.1; any free one by default" };
    private static readonly Option<string> Data = new("--data") { Description = "Folder of the database", Required = true };
    private static readonly Option<string> Content = new("--content") { Description = "Folder of bundles, avatars and texts" };
    private static readonly Option<bool> Cheats = new("--cheats") { Description = "Accept the console's cheats" };
    /// <summary>
    /// Nullable, so that a seed of 0 differs from no seed at all.
    /// </summary>
    private static readonly Option<int?> Seed = new("--seed") { Description = "Make the dice repeatable" };
    private static readonly Option<bool> NoTutorial = new("--no-tutorial") { Description = "Let new players skip the tutorial" };
    private static readonly Option<bool> Quiet = new("--quiet-neighbours") { Description = "Neighbours act only when asked" };
    /// <summary>
    /// Has to equal the key given to the client's SandboxStore, whose receipts carry an HMAC made
    /// with it.
    /// </summary>
    private static readonly Option<string> StoreKey = new("--store-key") { Description = "Key that signs sandbox receipts" };

    private static Task<int> Main(string[] args)
    {
        var command = new RootCommand("Gildmoor's server") { Port, Data, Content, Cheats, Seed, NoTutorial, Quiet, StoreKey };
        command.SetAction(parsed => ServeAsync(ReadOptions(parsed)));
        // Null turns off the library's own handling of termination signals and leaves them to the
        // handlers in ServeAsync.
        return command.Parse(args).InvokeAsync(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }

    private static ServerOptions ReadOptions(ParseResult parsed) => new()
    {
        Port = parsed.GetValue(Port),
        DataFolder = parsed.GetRequiredValue(Data),
        ContentFolder = parsed.GetValue(Content) ?? ServerOptions.DefaultContentFolder,
        Cheats = parsed.GetValue(Cheats),
        Seed = parsed.GetValue(Seed),
        Tutorial = !parsed.GetValue(NoTutorial),
        LivelyNeighbours = !parsed.GetValue(Quiet),
        StoreKey = parsed.GetValue(StoreKey) ?? ServerOptions.DefaultStoreKey,
    };

    private static async Task<int> ServeAsync(ServerOptions options)
    {
        // The continuation disposes the server, so it must not run inline on the thread that
        // handles the signal.
        var stopped = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        try
        {
            // Disposed before the two signal registrations, which therefore still catch a second
            // signal during the shutdown.
            await using var server = await GameServer.StartAsync(options);
            Console.WriteLine($"Listening on {server.Address}");
            await stopped.Task;
            return 0;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or SqliteException)
        {
            Console.Error.WriteLine($"The server could not start: {failure.Message}");
            return 1;
        }

        void Stop(PosixSignalContext signal)
        {
            // Without this the runtime would go on to end the process, and the server might not be
            // disposed in time.
            signal.Cancel = true;
            stopped.TrySetResult();
        }
    }
}
