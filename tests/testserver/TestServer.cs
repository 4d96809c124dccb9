using System.Collections.Concurrent;
using Gildmoor.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Time.Testing;

namespace Gildmoor.Playthroughs;

/// <summary>
/// The real server on loopback, on a clock that the games' frames advance. A route is any part of a request's path and query,
/// such as "throw_dice"; the empty one stands for all.
/// </summary>
public sealed class TestServer : IDisposable
{
    public static readonly DateTimeOffset StartTime = new(2030, 3, 4, 9, 0, 0, TimeSpan.Zero);

    // Below the ports that the system hands out, so that nobody takes a stopped server's.
    private const int FirstPort = 10_000;
    private const int PortCount = 20_000;
    private const int PortAttempts = 20;

    private readonly FakeTimeProvider _clock = new(StartTime);
    private readonly ConcurrentQueue<string> _requests = [];
    private readonly ConcurrentQueue<Exception> _errors = [];
    private readonly ServerOptions _options;
    private Interference[] _interferences = [];
    private GameServer? _running;

    // Every playthrough blocks a pool thread, and the pool is slow to add more of its own accord.
    static TestServer() => ThreadPool.SetMinThreads(Environment.ProcessorCount * 4, Environment.ProcessorCount);

    public TestServer(ServerOptions options)
    {
        _options = options with { Clock = _clock, Middleware = InterceptAsync, OnFault = _errors.Enqueue };
        for (var attempt = 1; _running is null; attempt++)
        {
            try
            {
                _options = _options with { Port = FirstPort + Random.Shared.Next(PortCount) };
                Start();
            }
            catch (IOException) when (attempt < PortAttempts)
            {
                // The port is taken.
            }
        }

        Url = _running.Address;
    }

    /// <summary>The base address, without a trailing slash. It stays the same over a restart.</summary>
    public string Url { get; }

    public TimeProvider Clock => _clock;

    /// <summary>The path and query of every request so far.</summary>
    public IReadOnlyList<string> Requests => [.. _requests];

    /// <summary>How many requests are being kept back by <see cref="Hold"/> or <see cref="Fault.Timeout"/>.</summary>
    public int HeldRequests => _interferences.Sum(interference => interference.Held);

    private GameServer Running => _running ?? throw new InvalidOperationException("The server is stopped.");

    public int CountRequests(string route) => _requests.Count(address => address.Contains(route));

    public void Start() => _running ??= GameServer.StartAsync(_options).GetAwaiter().GetResult();

    public void Stop()
    {
        _running?.DisposeAsync().AsTask().GetAwaiter().GetResult();
        _running = null;
    }

    /// <summary>Moves the calendar of the server and its games on, as if everybody had been away; no frame passes.</summary>
    public void SkipTime(TimeSpan time)
    {
        _clock.AdjustTime(_clock.GetUtcNow() + time);
        _running?.RunNeighboursAsync().GetAwaiter().GetResult();
    }

    /// <summary>Has a simulated neighbour raid a player at once.</summary>
    public void SendRaider(string playerId, RaidKind kind) => Running.SendRaiderAsync(playerId, kind).GetAwaiter().GetResult();

    /// <summary>Spoils the next request to a route, or several; disposing the result ends it early.</summary>
    public IDisposable Fail(string route, Fault fault = Fault.Drop, int times = 1) =>
        Add(new Interference(route, times, (self, http, server) => self.CauseAsync(fault, http, server)));

    /// <summary>Spoils every request to a route until the result is disposed.</summary>
    public IDisposable FailAlways(string route, Fault fault = Fault.Drop) => Fail(route, fault, int.MaxValue);

    /// <summary>Spoils the requests for whose path a fault is named, until the result is disposed.</summary>
    public IDisposable FailSome(Func<string, Fault?> choose) => Add(new Interference("", int.MaxValue, (self, http, server) =>
        choose(http.Request.Path) is { } fault ? self.CauseAsync(fault, http, server) : server(http)));

    /// <summary>Answers the next request to a route, or several, with this body in the server's place.</summary>
    public IDisposable Answer(string route, string body, int times = 1) =>
        Add(new Interference(route, times, (_, http, _) => Interference.AnswerAsync(http, StatusCodes.Status200OK, body)));

    /// <summary>Answers the next request to a route, or several, with these bytes in the server's place.</summary>
    public IDisposable Answer(string route, byte[] body, int times = 1) =>
        Add(new Interference(route, times, (_, http, _) => http.Response.Body.WriteAsync(body).AsTask()));

    /// <summary>Lets the server answer the next request to a route, or several, and changes the body on the way back.</summary>
    public IDisposable Rewrite(string route, Func<string, string> change, int times = 1) =>
        Add(new Interference(route, times, (_, http, server) => Interference.RewriteAsync(http, server, change)));

    /// <summary>Keeps requests to a route waiting, with the game's clock running, until the result is disposed.</summary>
    public IDisposable Hold(string route) =>
        Add(new Interference(route, int.MaxValue, (self, http, server) => self.HoldAsync(http, server)));

    /// <summary>Lets a frame's time pass. The server's timers run here, and must not resume on a game's frame loop.</summary>
    public void Advance(TimeSpan frame)
    {
        var frameLoop = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        _clock.Advance(frame);
        SynchronizationContext.SetSynchronizationContext(frameLoop);
    }

    /// <summary>The next exception that escaped the server's own code, if any has.</summary>
    public Exception? TakeError() => _errors.TryDequeue(out var error) ? error : null;

    public void Dispose() => Stop();

    private Interference Add(Interference interference)
    {
        _interferences = [.. _interferences.Where(earlier => !earlier.IsLifted), interference];
        return interference;
    }

    private Task InterceptAsync(HttpContext http, RequestDelegate server)
    {
        var address = $"{http.Request.Path}{http.Request.QueryString}";
        _requests.Enqueue(address);
        return Array.Find(_interferences, candidate => candidate.TryClaim(address))?.ApplyAsync(http, server) ?? server(http);
    }
}
