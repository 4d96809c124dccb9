using Gildmoor.Server;

namespace Gildmoor.Playthroughs;

/// <summary>One server, with a fake clock and a seed, and the devices that play on it. Disposing it closes their games.</summary>
public sealed class World : IDisposable
{
    public const int DefaultSeed = 1;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("gildmoor-playthrough-");
    private readonly List<Device> _devices = [];
    private readonly int _seed;

    /// <param name="tutorial">Whether new players begin with the tutorial.</param>
    /// <param name="livelyNeighbours">Whether the simulated neighbours raid and chat of their own accord.</param>
    public World(int seed = DefaultSeed, bool tutorial = false, bool cheats = true, bool livelyNeighbours = false)
    {
        _seed = seed;
        Server = new TestServer(new ServerOptions
        {
            DataFolder = _folder.CreateSubdirectory("server").FullName,
            Seed = seed,
            Tutorial = tutorial,
            Cheats = cheats,
            LivelyNeighbours = livelyNeighbours,
        });
    }

    public TestServer Server { get; }

    /// <summary>A device on which the game has never run.</summary>
    public Device NewDevice()
    {
        var number = _devices.Count;
        _devices.Add(new Device(Server, _folder.CreateSubdirectory($"device-{number}").FullName, _seed + number));
        return _devices[number];
    }

    public void Dispose()
    {
        try
        {
            _devices.ForEach(device => device.Quit());
        }
        finally
        {
            _devices.ForEach(device => device.Discard());
            Server.Dispose();
            _folder.Delete(recursive: true);
        }
    }
}
