/*
 * Checks how the tutorial overlay's openings respond to the keys held on a UIBlocker, and that its
 * frames allocate no memory. Both tests build their scene through Overlay and advance it with
 * Stage.Step.
 */
using Gildmoor.Engine;

namespace Gildmoor.Tests;

public sealed class TutorialCanvasTests
{
    [Theory]
    [InlineData(new string[0], false)]
    [InlineData(new[] { Tutorial.BLOCKER_NAME }, false)]
    [InlineData(new[] { Tutorial.BLOCKER_NAME, "a purchase" }, true)]
    [InlineData(new[] { "a purchase" }, true)]
    public void The_openings_give_way_to_any_block_but_the_tutorials_own(string[] keys, bool ignoresPointer)
    {
        using var stage = new Stage();
        var canvas = Overlay(stage, keys);

        // The openings are read only after a frame has passed, so they may take up the blocker's
        // keys during the step.
        stage.Step(1f / 60);

        Assert.Equal(ignoresPointer, canvas.Node.Child("Openings").IgnoresPointer);
    }

    [Fact]
    public void A_warm_frame_of_the_overlay_allocates_nothing()
    {
        using var stage = new Stage();
        Overlay(stage, [Tutorial.BLOCKER_NAME, "a purchase"]);
        // These frames take the one-off costs, such as lazily filled caches; only the next hundred
        // are measured, and only on this thread.
        for (var frame = 0; frame < 100; frame++)
        {
            stage.Step(1f / 60);
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++)
        {
            stage.Step(1f / 60);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static TutorialCanvas Overlay(Stage stage, string[] keys)
    {
        var blocker = stage.Persistent.Root.AddChild(new UIBlocker());
        var canvas = stage.Persistent.Root.AddChild(new TutorialCanvas(blocker));
        foreach (var key in keys)
        {
            blocker.Block(key);
        }

        return canvas;
    }
}
