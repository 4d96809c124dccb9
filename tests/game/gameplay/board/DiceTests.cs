/*
 * Checks that thrown dice end flat, inside the arena and on the wanted faces, even when the
 * physics is stopped or a try-out is cut short. RunUntil drives each throw by stepping frames and
 * pumping background work. The dice are kinematic except while they fly, so the tests follow a
 * throw by that flag: it goes off at the start and on again at the landing.
 */
using Gildmoor.Engine;

namespace Gildmoor.Tests;

public sealed class DiceTests : IDisposable
{
    private readonly Stage _stage = new(new StageSettings { Seed = 7 });

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_thousand_throws_land_flat_in_the_arena_on_the_wanted_faces()
    {
        var node = _stage.Persistent.Root.AddChild(DiceLayout.Build()).Node;
        var set = node.Require<OldDiceSet>();
        var dice = node.GetAll<OldDice>().ToArray();
        for (var i = 0; i < 1000; i++)
        {
            // Walks through all 36 ordered pairs before repeating: i = 7 gives (2, 2), and i = 36
            // gives (1, 1) again.
            var wanted = new OldDiceValues(i % 6 + 1, i / 6 % 6 + 1);
            var frameSeconds = i % 3 == 0 ? 1 / 23f : 1 / 60f;
            var thrown = set.ThrowAsync(wanted);
            Assert.True(dice[0].Rigidbody.IsKinematic && !thrown.IsCompleted);
            RunUntil(() => !dice[0].Rigidbody.IsKinematic, frameSeconds);
            RunUntil(() => dice[0].Rigidbody.IsKinematic, frameSeconds);

            Assert.Equal(wanted, set.GetDiceValues());
            Assert.All(dice, die => Assert.True(die.LiesFlat && DiceArena.Holds(die.Rigidbody.Pose.Position)));
            // The task may outlast the landing, so it has to finish before the next throw begins.
            RunUntil(() => thrown.IsCompletedSuccessfully, frameSeconds);
        }
    }

    [Fact]
    public void A_throw_ends_with_its_total_shown_even_if_the_dice_never_sleep()
    {
        var controller = _stage.Persistent.Root.AddChild(DiceLayout.Build());
        var thrown = controller.ThrowAsync(9);
        var die = controller.Node.GetAll<OldDice>().First();
        RunUntil(() => !die.Rigidbody.IsKinematic);
        // Stopped in mid-flight, the dice can't come to rest by themselves, so the throw has to
        // end without waiting for that.
        controller.Node.GetAll<PhysicsWorld>().Single().StepsAutomatically = false;

        var total = controller.Node.GetAll<Label>().Single();
        RunUntil(() => total.IsRunning);
        Assert.Equal("9", total.Text);

        RunUntil(() => thrown.IsCompletedSuccessfully && !total.IsRunning);
        Assert.DoesNotContain(controller.Node.GetAll<Graphic>(), graphic => graphic.IsRunning);
    }

    [Fact]
    public void Dice_whose_try_outs_never_settle_still_come_to_lie_flat_on_the_wanted_faces()
    {
        var node = _stage.Persistent.Root.AddChild(DiceLayout.Build()).Node;
        var dice = node.GetAll<OldDice>().ToArray();
        var physics = node.GetAll<PhysicsWorld>().Single();

        // Too short for any throw to come to rest, even the plain one that is kept for last.
        var hasty = DiceLayout.Settings with { SimulationTime = 0.1f };
        // This second set works on the layout's own dice and physics world, so that only the
        // shortened simulation time departs from DiceLayout.Settings.
        var set = node.Add(new OldDiceSet(hasty, physics.Node, physics, dice[0], dice[1], Sounds.DiceThrow));
        foreach (var wanted in new OldDiceValues[] { new(1, 6), new(5, 2), new(3, 3) })
        {
            var thrown = set.ThrowAsync(wanted);
            RunUntil(() => !dice[0].Rigidbody.IsKinematic);
            RunUntil(() => dice[0].Rigidbody.IsKinematic);

            Assert.Equal(wanted, set.GetDiceValues());
            Assert.All(dice, die => Assert.True(die.LiesFlat && DiceArena.Holds(die.Rigidbody.Pose.Position)));
            RunUntil(() => thrown.IsCompletedSuccessfully);
        }
    }

    [Theory]
    [InlineData(2, 2, 1, 1)]
    [InlineData(3, 3, 1, 2)]
    [InlineData(7, 7, 1, 6)]
    [InlineData(10, 10, 4, 6)]
    [InlineData(0, 12, 6, 6)]
    [InlineData(13, 12, 6, 6)]
    public void A_distance_splits_into_two_faces(int distance, int total, int least, int most)
    {
        // The splits vary, so a hundred are drawn to meet both ends of the range. A total of 10
        // needs a first face from 4 to 6, and the distances 0 and 13, which two dice can't show,
        // both become 6 and 6.
        var splits = Enumerable.Range(0, 100).Select(_ => new OldDiceValues(distance)).ToArray();

        Assert.All(splits, split => Assert.Equal(total, split.Total));
        Assert.Equal((least, most), (splits.Min(split => split.First), splits.Max(split => split.First)));
    }

    // The throws are tried out on another thread; as in the game, the clock stands still while that is under way.
    private void RunUntil(Func<bool> condition, float frameSeconds = 1 / 60f)
    {
        // Counts stepped time only; waiting for a try-out adds nothing here and has its own limit
        // of ten seconds.
        var seconds = 0f;
        while (!condition())
        {
            Assert.True(seconds < 3, "The throw hangs.");
            if (_stage.PendingWork > 0)
            {
                Assert.True(_stage.WaitForWork(TimeSpan.FromSeconds(10)), "The try-out hangs.");
                // The condition is asked again before any step, as the pumped work may already
                // have met it.
                _stage.Pump();
                continue;
            }

            _stage.Step(frameSeconds);
            seconds += frameSeconds;
        }
    }
}
