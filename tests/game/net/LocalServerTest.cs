using System.Text.Json;
using System.Text.Json.Serialization;
using Gildmoor.Network;
using Gildmoor.Server;
using Microsoft.Extensions.Time.Testing;

namespace Gildmoor.Tests;

/// <summary>A test against the real local server, which runs on a clock that the test moves.</summary>
public abstract class LocalServerTest : NetworkTest
{
    // A key that the server sends and no record reads is a misspelling on one side or the other.
    private static readonly JsonSerializerOptions Strict = new(Json.Options)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    private readonly List<Exception> _faults = [];

    protected LocalServerTest()
    {
        Options = new ServerOptions
        {
            DataFolder = Path.Combine(DataFolder, "server"),
            RememberPort = true,
            Cheats = true,
            Seed = 7,
            Clock = Clock,
            LivelyNeighbours = false,
            OnFault = _faults.Add,
        };
        Server = GameServer.StartAsync(Options).Result;
        ApplicationConfig.Instance = new ApplicationConfig { ProductionServerUrl = Server.Address };
        ApplicationConfig.ServerUrl = Server.Address;
    }

    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 1, 1, 9, 0, 0, TimeSpan.Zero));
    protected ServerOptions Options { get; }
    protected GameServer Server { get; set; }

    public override void Dispose()
    {
        Server.DisposeAsync().AsTask().Wait();
        base.Dispose();
        Assert.Empty(_faults);
    }

    /// <summary>Logs in as a new guest, whose token every later request carries.</summary>
    protected async Task<(string Id, string Token)> NewGuest()
    {
        TollgateServer.Reset();
        var token = (await Read(AuthRequest.Send(null, null, null, null))).Result.AuthToken!;
        TollgateServer.SetAuthToken(token);
        return ((await Read(RemoteProgressRequest.Send(null))).Meta!.Id!, token);
    }

    protected Task<PlayerProgressData> Cheat(string command, int? count = null) =>
        Read(CheatRequest.Send(new CheatCommandRequest(command, count)));

    /// <summary>The result of a request that succeeded, and whose record knows every key of the answer.</summary>
    protected async Task<T> Read<T>(Task<T?> request)
        where T : class
    {
        var result = await request;
        Assert.True(result is not null, LastAnswer());
        AssertLastAnswerIs<T>();
        return result;
    }

    protected void AssertLastAnswerIs<T>() => JsonSerializer.Deserialize<T>(LastAnswer(), Strict);

    // A request's line is logged aside, so the last one written may be the one before it until it is.
    private string LastAnswer()
    {
        WaitForLinesLoggedAside();
        lock (Logged)
        {
            return Logged.Last(line => line.Message.Contains(" request sent\n")).Message.Split("Response:\n")[1];
        }
    }
}
