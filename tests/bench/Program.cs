using System.Text.Json;
using Gildmoor.Bench;
using Gildmoor.Desktop;
using Gildmoor.Playthroughs;

const int IdleFrames = 600;
const int BusyFrames = 3600;

var size = new WindowSize(540, 960);
var data = Directory.CreateTempSubdirectory("gildmoor-bench-");
IScenario scenario = new AutoMoveScenario();
Recording idle, busy;
double residentMegabytes;
try
{
    using var desktop = new DesktopGame(new Options { DataFolder = data.FullName, Size = size, Cheats = true, Tutorial = false });
    var pilot = new WindowPilot(desktop);
    scenario.ComeToRest(pilot);
    idle = Recording.Make(desktop, IdleFrames);
    scenario.GetBusy(pilot);
    busy = Recording.Make(desktop, BusyFrames, () => scenario.KeepBusy(pilot));
    residentMegabytes = Environment.WorkingSet / (1024.0 * 1024);
}
finally
{
    data.Delete(recursive: true);
}

var floor = Floor.Measure(size);
var throwMilliseconds = Task.Run(ServerLoad.MeasureAsync).Result;
Figure[] figures =
[
    new("floor_ms", floor),
    new("frame_ms", busy.FrameMilliseconds.Median, Limit: 1.5 * floor),
    new("frame_p99_ms", busy.FrameMilliseconds.Percentile(99), Limit: 3 * floor),
    new("cpu_p99_ms", busy.CpuMilliseconds.Percentile(99), Limit: 0.4 * floor),
    new("idle_bytes_per_frame", idle.AllocatedBytes.Median, Limit: 0),
    new("rss_mb", residentMegabytes, Limit: 400),
    new("server_throw_p99_ms", throwMilliseconds.Percentile(99), Limit: 100),
];

Console.WriteLine($"Measured on: {scenario.Name}");
Array.ForEach(figures, Console.WriteLine);
var report = figures.ToDictionary(figure => figure.Key, object (figure) => Math.Round(figure.Value, 3));
report["scenario"] = scenario.Name;
Console.WriteLine(JsonSerializer.Serialize(report));
