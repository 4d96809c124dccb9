/*
 * Begins starting the server on construction; WaitForAddress blocks until it is up, and Dispose
 * waits for the start to end before it shuts the server down.
 */
using System.Data.Common;
using Gildmoor.Server;

namespace Gildmoor.Desktop;

/// <summary>The game server inside this process. It starts on other threads while the window opens.</summary>
internal sealed class LocalServer(Options options) : IDisposable
{
    private readonly Task<GameServer> _starting = GameServer.StartAsync(new ServerOptions
    {
        DataFolder = Path.Combine(options.DataFolder, "server"),
        ContentFolder = Launcher.ContentFolder,
        Cheats = options.Cheats,
        Tutorial = options.Tutorial,
        RememberPort = true,
    });

    public string WaitForAddress()
    {
        try
        {
            // GetResult rethrows the start's own exception, where Result would wrap it in an
            // AggregateException that the filter below does not match.
            return _starting.GetAwaiter().GetResult().Address;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or DbException)
        {
            throw new LaunchException($"The local server cannot start: {failure.Message}");
        }
    }

    public void Dispose()
    {
        // Unlike Wait, WaitAny does not throw when the start has failed; only a server that did
        // start is then disposed.
        Task.WaitAny(_starting);
        if (_starting.IsCompletedSuccessfully)
        {
            _starting.Result.DisposeAsync().AsTask().Wait();
        }
    }
}
