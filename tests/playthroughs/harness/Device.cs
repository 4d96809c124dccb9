using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Gildmoor.Playthroughs;

/// <summary>
/// A data folder and the game that runs on it. A lambda given to <see cref="Play"/> runs inside that game's own copy of the
/// code, so the game's statics are its own; between two calls the game stands still.
/// </summary>
public sealed class Device
{
    private readonly TestServer _server;
    private readonly int _seed;
    private GameContext? _context;
    private object? _game;

    internal Device(TestServer server, string dataFolder, int seed) => (_server, DataFolder, _seed) = (server, dataFolder, seed);

    public string DataFolder { get; }

    private string[] Files => Directory.GetFiles(DataFolder, "*", SearchOption.AllDirectories);

    /// <summary>Plays on, starting the game first if it is not running.</summary>
    public void Play(Action<RunningGame> play) => Run(play);

    /// <summary>Plays on and brings plain data back, such as a number, a text or a tuple of them.</summary>
    public T Play<T>(Func<RunningGame, T> play) => (T)new Transplant(AssemblyLoadContext.Default).Carry(Run(play))!;

    /// <summary>Closes the game as a player would, after the closing checks. The next play restarts it.</summary>
    public void Quit()
    {
        if (_game is not null)
        {
            Run((RunningGame game) => game.Finish());
            Discard();
        }
    }

    /// <summary>Ends the game where it stands: what it has not written yet is lost. The next play restarts it.</summary>
    public void Kill()
    {
        var files = Files.ToDictionary(path => path, File.ReadAllBytes);
        Discard();
        foreach (var late in Files.Except(files.Keys))
        {
            File.Delete(late);
        }

        foreach (var (path, bytes) in files)
        {
            File.WriteAllBytes(path, bytes);
        }
    }

    internal void Discard()
    {
        var outside = SynchronizationContext.Current;
        try
        {
            (_game as IDisposable)?.Dispose();
        }
        finally
        {
            (_context, _game) = (null, null);
            SynchronizationContext.SetSynchronizationContext(outside);
        }
    }

    private object? Run(Delegate play)
    {
        if (play.Method.IsDefined(typeof(AsyncStateMachineAttribute)))
        {
            throw new PlaythroughException("A playthrough is not async: hand the game's tasks to game.Await.");
        }

        var outside = SynchronizationContext.Current;
        try
        {
            var transplant = new Transplant(_context ??= new GameContext());
            var type = transplant.Counterpart(typeof(RunningGame));
            _game ??= Call(type, nameof(RunningGame.Launch), null, _server, DataFolder, _seed);
            var result = Call(type, nameof(RunningGame.Perform), _game, transplant.Carry(play));
            transplant.BringBackCapturedVariables();
            return result;
        }
        catch
        {
            // The closing checks would only bury the failure under its consequences.
            Discard();
            throw;
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(outside);
        }
    }

    private static object? Call(Type type, string method, object? target, params object?[] arguments) =>
        type.GetMethod(method, BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static)!
            .Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
}
