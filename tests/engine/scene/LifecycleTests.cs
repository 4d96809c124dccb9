/*
 * Checks the order in which a stage creates, runs and ends nodes and their components, and what
 * becomes of async work and subscriptions when their node goes. Probe components write each
 * callback into the shared list _calls, which the tests compare with the expected sequence.
 * Further tests cover work that returns from other threads through the stage's queue, and the
 * placing of anchored rectangles.
 */
using R3;

namespace Gildmoor.Engine.Tests;

public class LifecycleTests : StageTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_tree_is_created_whole_before_any_of_it_runs()
    {
        // The child is hidden, so it is created and destroyed with the tree but is never enabled,
        // started or updated.
        var tree = new Node("Parent", new Probe("parent", _calls)).With(new Node("Child", new Probe("child", _calls)).Hidden());
        Assert.Empty(_calls);

        Show(tree);
        Step();
        tree.Destroy();
        Step();

        string[] expected =
        [
            "child create", "parent create", "parent enable", "parent start", "parent update", "parent late",
            "parent disable", "child destroy", "parent destroy",
        ];
        Assert.Equal(expected, _calls);
    }

    [Fact]
    public void A_node_that_is_switched_on_while_it_is_created_runs_all_its_components()
    {
        // Waker switches the node on from its own OnCreate, with the probe listed after it. The
        // probe must still be run and not be passed over.
        Show(new Node("Waker", new Waker(), new Probe("second", _calls)).Hidden());
        Step();

        Assert.Contains("second update", _calls);
    }

    [Fact]
    public void A_running_node_that_moves_into_a_hidden_tree_stops()
    {
        var moved = Show(new Node("Moved", new Probe("moved", _calls)));
        Show(new Node("Drawer").Hidden().With(moved));
        Step();

        // The node moves before its first step, so it was enabled but never started. Moving it
        // does not create it again.
        Assert.Equal(["moved create", "moved enable", "moved disable"], _calls);
    }

    [Fact]
    public void Nothing_of_an_unloaded_scene_runs_but_its_finally_blocks()
    {
        var scene = Stage.Load("Passing");
        var node = scene.Root.AddChild(new Node("Worker"));
        var request = new TaskCompletionSource();
        node.Own(Observable.Interval(TimeSpan.FromSeconds(0.1)).Subscribe(_ => _calls.Add("tick")));
        WorkAsync("wait", Wait.Seconds(0.1f, node)).Forget();
        WorkAsync("request", request.Task.WhileAlive(node)).Forget();

        Stage.Unload(scene);
        // The result arrives after the unload, too late to let the waiting method go on.
        request.SetResult();
        Step(30);

        Assert.Equal(["request released", "wait released"], _calls);

        async Task WorkAsync(string name, Task step)
        {
            // Disposed of when the method is left, also by a cancelled await, so "released"
            // without "went on" means the work was broken off.
            using var hold = Disposable.Create(() => _calls.Add($"{name} released"));
            await step;
            _calls.Add($"{name} went on");
        }
    }

    [Fact]
    public void Work_from_another_thread_resumes_on_the_loop_and_is_pending_until_then()
    {
        using var gate = new ManualResetEventSlim();
        int? resumedOn = null;
        Step();
        // Runs on this thread up to its await, so the work is already counted when the call
        // returns.
        LoadAsync().Forget();
        Assert.Equal(1, Stage.PendingWork);

        // The gate held the worker back until the pending count was checked, so it could not
        // finish too early.
        gate.Set();
        Assert.True(Stage.WaitForWork(TimeSpan.FromSeconds(10)));
        // WaitForWork only tells that something has arrived. The continuation runs in Pump, on the
        // thread that calls it.
        Assert.Null(resumedOn);
        Stage.Pump();

        Assert.Equal((Environment.CurrentManagedThreadId, 0), (resumedOn, Stage.PendingWork));

        async Task LoadAsync()
        {
            await Stage.Track(Task.Run(gate.Wait));
            resumedOn = Environment.CurrentManagedThreadId;
        }
    }

    [Fact]
    public void Anchored_rectangles_follow_their_parent()
    {
        var panel = Show(new Node("Panel").Sized(400, 200).At(100, 0).Scaled(2).With(
            new Node("Inner").Fill(10, 20, 30, 40).As(out var inner),
            new Node("Corner").Sized(20).At(Anchors.TopRight, -10, -10).As(out var corner)));
        // Scaled by 2, the panel spans x from -300 to 500 and y from -200 to 200. The margins
        // double too: left -300 + 20, bottom -200 + 40, right 500 - 60, top 200 - 80.
        Assert.Equal(new Rect(new Vector2(-280, -160), new Vector2(440, 120)), inner.WorldRect);

        panel.Size = new Vector2(600, 200);
        // The wider panel ends at x = 700, and the offset of -10 counts double: 700 - 20 and 200 -
        // 20.
        Assert.Equal(new Vector2(680, 180), corner.WorldPosition);
        corner.WorldPosition = Vector2.Zero;
        // Position is measured from the anchor at (700, 200) in the panel's own scale: -700 / 2
        // and -200 / 2.
        Assert.Equal(new Vector2(-350, -100), corner.Position);
    }

    private sealed class Waker : Component
    {
        protected override void OnCreate() => Node.Active = true;
    }

    private sealed class Probe(string name, List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add($"{name} create");

        protected override void OnEnable() => calls.Add($"{name} enable");

        protected override void OnStart() => calls.Add($"{name} start");

        protected override void OnUpdate() => calls.Add($"{name} update");

        protected override void OnLateUpdate() => calls.Add($"{name} late");

        protected override void OnDisable() => calls.Add($"{name} disable");

        protected override void OnDestroy() => calls.Add($"{name} destroy");
    }
}
