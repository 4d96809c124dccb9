using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;

namespace Gildmoor.Server.Tests;

/// <summary>Gives each test a real server on loopback with a seed and a fake clock, and fails it on any fault in there.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    private readonly ConcurrentQueue<Exception> _faults = new();

    protected string Folder { get; } = Directory.CreateTempSubdirectory("gildmoor-server-").FullName;

    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 3, 4, 10, 0, 0, TimeSpan.Zero));

    protected GameServer Server { get; private set; } = null!;

    protected virtual ServerOptions Options => new()
    {
        DataFolder = Path.Combine(Folder, "data"),
        ContentFolder = Path.Combine(Folder, "content"),
        Clock = Clock,
        Seed = 7,
        Cheats = true,
        LivelyNeighbours = false,
        OnFault = _faults.Enqueue,
    };

    public async Task InitializeAsync() => Server = await GameServer.StartAsync(Options);

    public async Task DisposeAsync()
    {
        await Server.DisposeAsync();
        Directory.Delete(Folder, recursive: true);
        Assert.Empty(_faults);
    }

    /// <summary>Starts again on the same data and port, so that existing clients carry on.</summary>
    protected async Task RestartAsync(ServerOptions? options = null)
    {
        await Server.DisposeAsync();
        Server = await GameServer.StartAsync((options ?? Options) with { Port = new Uri(Server.Address).Port });
    }

    protected Task<TestClient> GuestAsync() => new TestClient(Server.Address).LogInAsync();

    /// <summary>A guest on the island where clans unlock, with coins to spare.</summary>
    protected async Task<TestClient> VeteranAsync()
    {
        var player = await GuestAsync();
        await player.CheatAsync("level");
        await player.CheatAsync("coins");
        return player;
    }

    /// <summary>Moves the clock on and lets the neighbours notice.</summary>
    protected Task WaitAsync(TimeSpan time)
    {
        Clock.Advance(time);
        return Server.RunNeighboursAsync();
    }

    private protected Task ArrangeAsync(TestClient client, Action<Player> change) =>
        Server.Store.RunAsync(world => change(world.FindPlayer(client.Id)!));

    /// <summary>Lands the raider on an attack or steal cell with this very victim.</summary>
    protected async Task<JsonNode> LandAgainstAsync(TestClient raider, TestClient victim, string cell, int bet = 1)
    {
        await Server.Store.RunAsync(world =>
        {
            var player = world.FindPlayer(raider.Id)!;
            player.NextAttackTargetId = player.NextStealTargetId = world.FindPlayer(victim.Id)!.Id;
        });
        return await raider.LandOnAsync(cell, bet);
    }
}
