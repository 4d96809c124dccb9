using Microsoft.AspNetCore.Builder;

namespace Gildmoor.Server;

/// <summary>A running game server on loopback. It works on threads of its own, so a frame loop may block on its tasks.</summary>
public sealed class GameServer : IAsyncDisposable
{
    private readonly WebApplication _web;
    private readonly LiveChannel _live;
    private readonly CancellationTokenSource _stopping = new();
    private readonly Task _pulse;
    private Task? _stopped;

    private GameServer(ServerOptions options, WebApplication web, Store store, LiveChannel live)
    {
        _web = web;
        _live = live;
        Store = store;
        Address = web.Urls.Single();
        _pulse = PulseAsync(options);
    }

    /// <summary>The base address, without a trailing slash.</summary>
    public string Address { get; }

    internal Store Store { get; }

    public static Task<GameServer> StartAsync(ServerOptions options) => Task.Run(async () =>
    {
        Directory.CreateDirectory(options.DataFolder);
        var live = new LiveChannel();
        var store = new Store(options, live);

        // The first run's neighbours move in while the web server starts.
        var populated = store.RunAsync(Settlers.Populate);
        WebApplication? web = null;
        try
        {
            web = await WebHost.StartAsync(options, store, live);
            await populated;
            return new GameServer(options, web, store, live);
        }
        catch
        {
            await (web?.DisposeAsync() ?? ValueTask.CompletedTask);
            await store.DisposeAsync();
            throw;
        }
    });

    /// <summary>Lets the neighbours do whatever is due now, as they do every few seconds anyway.</summary>
    public Task RunNeighboursAsync() => Store.RunAsync(Neighbours.Act);

    /// <summary>Has a neighbour raid the player with this id at once.</summary>
    public Task SendRaiderAsync(string playerId, RaidKind kind) => Store.RunAsync(world =>
        Neighbours.Raid(world, world.FindPlayer(playerId) ?? throw new ArgumentException("No such player"), kind));

    public ValueTask DisposeAsync() => new(_stopped ??= Task.Run(async () =>
    {
        await _stopping.CancelAsync();
        await _pulse;
        _live.CloseAll();

        // Whatever was acknowledged is on disk already, so open connections are cut rather than waited for.
        await _web.StopAsync(new CancellationToken(canceled: true));
        await _web.DisposeAsync();
        await Store.DisposeAsync();
    }));

    private async Task PulseAsync(ServerOptions options)
    {
        while (!_stopping.IsCancellationRequested)
        {
            try
            {
                await RunNeighboursAsync();
            }
            catch (Exception fault)
            {
                options.OnFault(fault);
            }

            await Task.Delay(Tuning.NeighbourPulse, options.Clock, _stopping.Token)
                .ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
    }
}
