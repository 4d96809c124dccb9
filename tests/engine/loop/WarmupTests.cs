using System.Reflection;
using System.Runtime.CompilerServices;

namespace Gildmoor.Engine.Tests;

public sealed class WarmupTests : IDisposable
{
    private readonly List<LogEntry> _log = [];

    public WarmupTests() => Log.Written += _log.Add;

    public void Dispose() => Log.Written -= _log.Add;

    [Theory]
    [InlineData(nameof(Fixture.WithoutResultAsync), true)]
    [InlineData(nameof(Fixture.WithResultAsync), true)]
    [InlineData(nameof(Fixture.WithValueResultAsync), true)]
    [InlineData(nameof(Fixture.FireAndForget), true)]
    [InlineData(nameof(Fixture.ValueTaskAsync), false)]
    public void The_machinery_of_every_kind_of_task_method_is_found(string method, bool isKnown)
    {
        var machine = typeof(Fixture).GetMethod(method)!.GetCustomAttribute<AsyncStateMachineAttribute>()!.StateMachineType;

        Assert.Equal(isKnown, new Warmup().PrepareStateMachine(machine));
    }

    [Fact]
    public async Task Whole_assemblies_are_warmed_without_a_failure()
    {
        var warmup = new Warmup();
        warmup.Enable(typeof(Stage).Assembly, typeof(WarmupTests).Assembly);
        warmup.Start();
        await warmup.Finished;

        Assert.Empty(_log);
    }

    [Fact]
    public async Task Rehearsals_wait_for_an_enabled_start_and_each_key_plays_once()
    {
        var (warmup, played) = (new Warmup(), new List<string>());
        warmup.Rehearse(typeof(int), () => played.Add("early"));
        warmup.Rehearse(typeof(int), () => played.Add("early again"));
        warmup.Start();
        await warmup.Finished;
        Assert.Empty(played);

        warmup.Enable();
        warmup.Start();
        warmup.Rehearse(typeof(int), () => played.Add("late, of a known key"));
        warmup.Rehearse(typeof(long), () => played.Add("late"));
        await warmup.Finished;

        Assert.Equal(["early", "late"], played);
    }

    public static class Fixture
    {
        public static async Task WithoutResultAsync() => await Task.Yield();

        public static async Task<string> WithResultAsync()
        {
            await Task.Yield();
            return "";
        }

        public static async Task<(bool, int)> WithValueResultAsync()
        {
            await Task.Delay(1).ConfigureAwait(false);
            return (true, 1);
        }

        public static async void FireAndForget() => await Task.Yield();

        public static async ValueTask ValueTaskAsync() => await Task.Yield();
    }
}
