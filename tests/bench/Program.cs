using Gildmoor.Bench;
using Gildmoor.Desktop;
using Gildmoor.Playthroughs;

const int IdleFrames = 600;
const int BusyFrames = 3600;

var size = new WindowSize(540, 960);
if (args is ["lists"])
{
    Report.Print("lists", InFreshGame(LongLists.Play).Figures(Floor.Measure(size)));
    return;
}

IScenario scenario = new AutoMoveScenario();
var (idle, busy, residentMegabytes) = InFreshGame(desktop =>
{
    var pilot = new WindowPilot(desktop);
    scenario.ComeToRest(pilot);
    var idle = Recording.Make(desktop, IdleFrames);
    scenario.GetBusy(pilot);
    var busy = Recording.Make(desktop, BusyFrames, () => scenario.KeepBusy(pilot));
    return (idle, busy, Environment.WorkingSet / (1024.0 * 1024));
});

var floor = Floor.Measure(size);
var throwMilliseconds = Task.Run(ServerLoad.MeasureAsync).Result;
Figure[] figures =
[
    new("floor_ms", floor),
    .. busy.Figures(floor),
    new("idle_bytes_per_frame", idle.AllocatedBytes.Median, Limit: 0),
    new("rss_mb", residentMegabytes, Limit: 400),
    new("server_throw_p99_ms", throwMilliseconds.Percentile(99), Limit: 100),
];

Report.Print(scenario.Name, figures);

T InFreshGame<T>(Func<DesktopGame, T> play)
{
    var data = Directory.CreateTempSubdirectory("gildmoor-bench-");
    try
    {
        using var desktop = new DesktopGame(new() { DataFolder = data.FullName, Size = size, Cheats = true, Tutorial = false });
        return play(desktop);
    }
    finally
    {
        data.Delete(recursive: true);
    }
}
