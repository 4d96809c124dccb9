/*
 * Checks how Warmup prepares code ahead of its first use: which async state machines it
 * recognises, in what order it runs rehearsals and assemblies, and what preparing a box saves and
 * costs. The queue tests follow one pattern: enable, rehearse and start in some order, await
 * Finished, then compare the list of what was played. The box tests reach into the runtime's own
 * async types by reflection and measure compiled methods or allocated bytes. Log entries are
 * gathered for the whole life of a test, so that a reported failure can be seen.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Gildmoor.Engine.Tests;

public sealed class WarmupTests : IDisposable
{
    private readonly List<LogEntry> _log = [];

    public WarmupTests() => Log.Written += _log.Add;

    /// <summary>
    /// The event is static and would otherwise keep this instance, and go on filling its list,
    /// after the test.
    /// </summary>
    public void Dispose() => Log.Written -= _log.Add;

    [Theory]
    [InlineData(nameof(Fixture.WithoutResultAsync), true)]
    [InlineData(nameof(Fixture.WithResultAsync), true)]
    [InlineData(nameof(Fixture.WithValueResultAsync), true)]
    [InlineData(nameof(Fixture.FireAndForget), true)]
    [InlineData(nameof(Fixture.ValueTaskAsync), false)]
    public void The_machinery_of_every_kind_of_task_method_is_found(string method, bool isKnown)
    {
        // The compiler marks an async method with this attribute, which names the state machine
        // type generated for it.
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

        // Failures are looked for in the log, since awaiting Finished alone would not show one
        // that was only reported.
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
        // The start came before Enable, so it plays nothing, yet the rehearsal asked for is kept
        // for the next start.
        Assert.Empty(played);

        warmup.Enable();
        warmup.Start();
        // The key int was taken by "early", so this one is dropped, as "early again" was. Only the
        // new key long adds an entry.
        warmup.Rehearse(typeof(int), () => played.Add("late, of a known key"));
        warmup.Rehearse(typeof(long), () => played.Add("late"));
        await warmup.Finished;

        Assert.Equal(["early", "late"], played);
    }

    [Fact]
    public async Task Rehearsals_asked_for_before_the_start_come_before_the_assemblies_and_later_ones_after()
    {
        var (warmup, played) = (new Warmup(), new List<string>());
        // The assembly notes the moment its types are asked for, which gives the assemblies a
        // place in the same list as the rehearsals.
        warmup.Enable(new WatchedAssembly(() => played.Add("assembly")));
        warmup.Rehearse(typeof(int), () => played.Add("early"));
        warmup.Start();
        warmup.Rehearse(typeof(long), () => played.Add("late"));
        await warmup.Finished;

        Assert.Equal(["early", "assembly", "late"], played);
    }

    [Fact]
    public async Task A_stop_waits_for_the_rehearsal_under_way_and_leaves_the_rest_undone()
    {
        var (warmup, played) = (new Warmup(), new List<string>());
        using var underWay = new ManualResetEventSlim();
        warmup.Enable();
        warmup.Start();
        warmup.Rehearse(typeof(int), () =>
        {
            underWay.Set();
            // Keeps the rehearsal running long enough for Stop to be called in the middle of it.
            Thread.Sleep(200);
            played.Add("under way");
        });
        warmup.Rehearse(typeof(long), () => played.Add("queued"));
        // Without this wait, Stop could come before the rehearsal has begun, and nothing would be
        // under way.
        underWay.Wait();

        warmup.Stop();
        // Checked right after Stop with no await between, so Stop itself has to block until the
        // running rehearsal has ended.
        Assert.Equal(["under way"], played);
        warmup.Rehearse(typeof(short), () => played.Add("later"));
        // Finished must complete after a stop too, even with one rehearsal left in the queue and
        // another asked for later.
        await warmup.Finished;

        Assert.Equal(["under way"], played);
    }

    [Fact]
    public void A_prepared_box_resumes_its_machine_on_a_frames_context_without_compiling()
    {
        // A nested type repeats the type parameters of the type around it, so the box takes two
        // arguments: the result and the state machine.
        var box = typeof(AsyncTaskMethodBuilder<>).MakeGenericType(VoidResult)
            .GetNestedType("AsyncStateMachineBox`1", BindingFlags.NonPublic)!.MakeGenericType(VoidResult, typeof(DelayMachine));
        Warmup.PrepareBox(box);

        // Listening starts only after the box is prepared, so what the preparation itself compiles
        // is not counted.
        using var compiled = new CompiledMethods();
        var context = new QueuedContext();
        var previous = SynchronizationContext.Current;
        // The context must be current before the machine starts, because the await captures it to
        // know where to resume.
        SynchronizationContext.SetSynchronizationContext(context);
        try
        {
            var machine = new DelayMachine { Builder = AsyncTaskMethodBuilder.Create() };
            machine.Builder.Start(ref machine);
            // The await boxes a copy of the machine, but its builder has created the task by then,
            // so the local builder and the boxed one share it.
            context.RunUntil(machine.Builder.Task);
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previous);
        }

        // Compile events can arrive late, so an absence proves something only once all of them
        // have been told.
        compiled.Settle();
        Assert.DoesNotContain(compiled.Names, name => name.Contains("AsyncStateMachineBox", StringComparison.Ordinal)
            && name.Contains(nameof(DelayMachine), StringComparison.Ordinal));
    }

    [Fact]
    public void Preparing_a_box_makes_no_object_for_each_method_that_a_task_has()
    {
        var core = typeof(AsyncTaskMethodBuilder<>).MakeGenericType(typeof(int));
        var box = core.GetNestedType("AsyncStateMachineBox`1", BindingFlags.NonPublic)!;
        // Pays for whatever is needed only once, so that the measurement below covers the second
        // box alone.
        Warmup.PrepareBox(box.MakeGenericType(typeof(int), typeof(DelayMachine)));

        var before = GC.GetAllocatedBytesForCurrentThread();
        Warmup.PrepareBox(box.MakeGenericType(typeof(int), typeof(OtherDelayMachine)));

        // 8 << 10 is 8192 bytes, a limit for the whole box and not for each method.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 8 << 10);
    }

    /// <summary>
    /// The type is internal to the runtime library, so it can only be found by its name. It is the
    /// result type behind a Task that has no result.
    /// </summary>
    private static Type VoidResult => typeof(Task).Assembly.GetType("System.Threading.Tasks.VoidTaskResult")!;

    /// <summary>What a release build makes of an async method that awaits a delay: a structure, whose box is its own code.</summary>
    private struct DelayMachine : IAsyncStateMachine
    {
        public AsyncTaskMethodBuilder Builder;
        private TaskAwaiter _delay;
        private bool _isAwaiting;

        public void MoveNext()
        {
            if (!_isAwaiting)
            {
                // Flag and awaiter must be set before the call below, which copies the machine
                // into its box. Set later, they would be missing from the copy, and the resumed
                // machine would start over.
                _isAwaiting = true;
                _delay = Task.Delay(1).GetAwaiter();
                Builder.AwaitUnsafeOnCompleted(ref _delay, ref this);
                return;
            }

            _delay.GetResult();
            Builder.SetResult();
        }

        public void SetStateMachine(IAsyncStateMachine stateMachine) => Builder.SetStateMachine(stateMachine);
    }

    /// <summary>A second machine, whose box nothing has prepared.</summary>
    private struct OtherDelayMachine : IAsyncStateMachine
    {
        public readonly void MoveNext()
        {
        }

        public readonly void SetStateMachine(IAsyncStateMachine stateMachine)
        {
        }
    }

    /// <summary>An assembly without types, that tells when they are asked for.</summary>
    private sealed class WatchedAssembly(Action asked) : Assembly
    {
        public override Type[] GetTypes()
        {
            asked();
            return [];
        }
    }

    /// <summary>Runs what is posted to it on the thread that waits, as a frame does.</summary>
    private sealed class QueuedContext : SynchronizationContext
    {
        private readonly BlockingCollection<(SendOrPostCallback Callback, object? State)> _posted = [];

        public override void Post(SendOrPostCallback d, object? state) => _posted.Add((d, state));

        public void RunUntil(Task task)
        {
            while (!task.IsCompleted && _posted.TryTake(out var posted, TimeSpan.FromSeconds(10)))
            {
                // Runs on the waiting thread, so when the callback ends the task, the next check
                // of the loop already sees it.
                posted.Callback(posted.State);
            }

            task.GetAwaiter().GetResult();
        }
    }

    /// <summary>
    /// One method for each kind of return type. They are public because GetMethod with only a name
    /// finds no others.
    /// </summary>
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
