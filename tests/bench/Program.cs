using Gildmoor.Bench;
using Gildmoor.Desktop;

// The arguments are the built program, and then the script's own.
var size = new WindowSize(540, 960);
if (args is [_, "lists"])
{
    Report.Print("lists", InFreshGame(LongLists.Play, isNew: false).Figures(Floor.Measure(size)));
    return;
}

// Only the first session, which is quick enough to run under a profiler.
if (args is [_, "first"])
{
    Console.WriteLine(InFreshGame(WholeGame.PlayFirstSession, isNew: true));
    return;
}

var run = InFreshGame(WholeGame.Play, isNew: true);
Console.WriteLine(run.Details());
Report.Print("the whole game",
[
    .. run.Figures(Floor.Measure(size)),
    new("start_ms", StartUp.Measure(program: args[0], size, run.ConsentButton), Limit: 1000),
    new("server_throw_p99_ms", Task.Run(ServerLoad.MeasureAsync).Result.Percentile(99), Limit: 100),
]);

T InFreshGame<T>(Func<DesktopGame, T> play, bool isNew)
{
    var data = Directory.CreateTempSubdirectory("gildmoor-bench-");
    try
    {
        using var desktop = new DesktopGame(new() { DataFolder = data.FullName, Size = size, Cheats = true, Tutorial = isNew });
        return play(desktop);
    }
    finally
    {
        data.Delete(recursive: true);
    }
}
