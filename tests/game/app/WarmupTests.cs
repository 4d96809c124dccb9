/*
 * Runs a Warmup over the game's and the platform's assemblies while listening to the log, and
 * fails on any entry written before Finished completes, whatever wrote it.
 */
using Gildmoor.Engine;

namespace Gildmoor.Tests;

public sealed class WarmupTests : IDisposable
{
    private readonly List<LogEntry> _logged = [];

    public WarmupTests() => Log.Written += _logged.Add;

    public void Dispose() => Log.Written -= _logged.Add;

    [Fact]
    public async Task Every_async_method_of_the_game_is_warmed_without_a_failure()
    {
        var warmup = new Warmup();
        warmup.Enable(typeof(Game).Assembly, typeof(Gildmoor.Platform.Phone).Assembly);
        warmup.Start();
        await warmup.Finished;

        Assert.Empty(_logged);
    }
}
