/*
 * Checks the timing of tweens and sequences, how awaited tweens end, and the curves. The tests act
 * on one node that the constructor shows, and advance time by hand: Stage.Step takes seconds,
 * while Step takes a number of frames. Values are compared exactly, since a finished tween must
 * leave no rounding behind.
 */
namespace Gildmoor.Engine.Tests;

public sealed class TweenTests : StageTest
{
    private readonly Node _node;

    public TweenTests() => _node = Show(new Node("Box"));

    [Fact]
    public void A_tween_reads_its_start_after_its_delay_and_lands_exactly()
    {
        _node.TweenPosition(new Vector2(300, 0), 1).Eased(Ease.Linear).After(1);
        Stage.Step(0.5f);
        _node.Position = new Vector2(100, 0);

        // The clock is now at 1.5 seconds, half-way through the tween. It started from the 100 set
        // during the delay, so it stands at 100 + 200 / 2 = 200.
        Stage.Step(1);
        Assert.Equal(200, _node.Position.X);
        Stage.Step(7);
        Assert.Equal(300, _node.Position.X);
    }

    [Fact]
    public void A_yoyo_comes_back()
    {
        var tween = _node.TweenRotation(80, 1).Eased(Ease.Linear).Yoyo(2);
        Stage.Step(1.25f);
        // The second leg runs back from 80 and is a quarter done, which leaves 60.
        Assert.Equal(60, _node.Rotation);

        Stage.Step(5);
        Assert.Equal((0, true), (_node.Rotation, tween.IsComplete));
    }

    [Theory]
    [InlineData(0.01f)]
    [InlineData(100)]
    public void A_sequence_runs_every_callback_in_order_however_long_the_frames(float frameSeconds)
    {
        var calls = "";
        _node.Sequence()
            .Call(() => calls += "0")
            .Append(_node.TweenScale(2, 1).OnStart(() => calls += "a").OnComplete(() => calls += "A"))
            .Join(_node.TweenOpacity(0, 0.3f).OnComplete(() => calls += "B"))
            .Append(_node.TweenScale(3, 0.7f).After(0.1f).OnStart(() => calls += $"c{_node.Scale.X}"))
            .Insert(0.5, () => calls += "i")
            .Eased(Ease.InOutSine)
            .Looped(2)
            .OnComplete(() => calls += "!");

        // One loop takes 1 + 0.1 + 0.7 = 1.8 seconds, so 400 frames of 0.01 seconds cover both
        // loops. A frame of 100 seconds has to run them all at once.
        for (var frame = 0; frame < 400; frame++)
        {
            Stage.Step(frameSeconds);
        }

        // B falls at 0.3, i at 0.5 and A at 1. The 2 after c is the scale when the last tween
        // starts, so the first tween must have been applied by then, even within one long frame.
        Assert.Equal("0aBiAc20aBiAc2!", calls);
    }

    [Fact]
    public void An_await_resumes_on_a_kill_or_a_destroyed_node_but_not_in_an_unloaded_scene()
    {
        var scene = Stage.Load("Doomed");
        var doomed = Show(new Node("Doomed"));
        var killed = _node.TweenScale(2, 9).OnComplete(() => Assert.Fail("A killed tween completed.")).AsTask();
        var destroyed = doomed.TweenScale(2, 9).AsTask();
        var unloaded = scene.Root.TweenScale(2, 9).AsTask();

        _node.KillTweens();
        doomed.Destroy();
        Stage.Unload(scene);
        Step(3);

        Assert.True(killed.IsCompletedSuccessfully);
        Assert.True(destroyed.IsCompletedSuccessfully);
        Assert.True(unloaded.IsCanceled);
    }

    [Fact]
    public void Overlapping_and_killed_wobbles_leave_no_trace()
    {
        _node.PunchScale(0.5f, 0.5f);
        var shake = _node.Shake(20, 1);
        Step(4);
        Assert.True(_node.Scale.X > 1 && _node.Position != Vector2.Zero);

        // The first punch is still swinging here, so the second must not take the enlarged scale
        // for the one to return to.
        _node.PunchScale(0.5f, 0.5f);
        shake.Kill();
        Step(40);
        Assert.Equal((Vector2.One, Vector2.Zero), (_node.Scale, _node.Position));
    }

    [Fact]
    public void A_curve_passes_through_its_keys_without_swinging_past_them()
    {
        var curve = new Curve((0, 0), (0.1f, 1), (0.9f, 1), (1, 0.5f));

        // Times before the first key and after the last give the values of those keys. Between two
        // keys of 1 the curve stays at 1, where a freely smoothed one would bulge.
        Assert.Equal([0, 1, 1, 0.5f], new[] { -1, 0.1f, 0.5f, 2 }.Select(curve.At));
        Assert.All(Enumerable.Range(0, 100), step => Assert.InRange(curve.At(step / 100f), 0, 1));
    }
}
