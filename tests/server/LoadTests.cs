using System.Diagnostics;
using Xunit.Abstractions;

namespace Gildmoor.Server.Tests;

[CollectionDefinition(nameof(LoadTests), DisableParallelization = true)]
[Collection(nameof(LoadTests))]
[Trait("Category", "Benchmark")]
public sealed class LoadTests(ITestOutputHelper output) : ServerTest
{
    private const int PlayerCount = 50;
    private const int WarmUpThrows = 10;
    private const int MeasuredThrows = 60;

    [Fact]
    public async Task FiftyPlayersThrowingAtOnceAreAnsweredWithinATenthOfASecond()
    {
        var players = await Task.WhenAll(Enumerable.Range(0, PlayerCount).Select(_ => GuestAsync()));
        await Task.WhenAll(players.Select(player => player.CheatAsync("spins", 1000)));
        await ThrowAsync(WarmUpThrows);

        var times = await ThrowAsync(MeasuredThrows);

        var p99 = times[times.Count * 99 / 100];
        output.WriteLine($"{times.Count} throws: median {times[times.Count / 2]:F1} ms, p99 {p99:F1} ms");
        Assert.InRange(p99, 0, 100);

        async Task<List<double>> ThrowAsync(int count)
        {
            var runs = await Task.WhenAll(players.Select(player => Task.Run(() => TimeThrowsAsync(player, count))));
            return [.. runs.SelectMany(run => run).Order()];
        }
    }

    private static async Task<double[]> TimeThrowsAsync(TestClient player, int count)
    {
        var milliseconds = new double[count];
        for (var i = 0; i < count; i++)
        {
            var start = Stopwatch.GetTimestamp();
            (await player.ThrowAsync()).Ok();
            milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return milliseconds;
    }
}
