/*
 * Checks that once DiceLayout.Rehearse has run on a worker thread, building the dice on a stage no
 * longer has to compile the cube mesh or the physics steps.
 */
using Gildmoor.Engine;
using Gildmoor.Engine.Tests;

namespace Gildmoor.Tests;

public sealed class DiceRehearsalTests
{
    [Fact]
    public async Task A_rehearsal_on_another_thread_compiles_the_cube_and_the_first_simulation_of_the_dice()
    {
        await Task.Run(DiceLayout.Rehearse);

        // Listening starts after the rehearsal, whose own compilations must not count.
        using var compiled = new CompiledMethods();
        using (var stage = new Stage(new StageSettings { Seed = 5 }))
        {
            // The dice's set simulates a throw as it is created.
            stage.Persistent.Root.AddChild(DiceLayout.Build());
        }

        compiled.Settle();
        string[] first = ["Gildmoor.Engine.ConvexMesh::RoundedCube", "Gildmoor.Engine.PhysicsWorld::Step", "Jitter2.World::Step"];
        Assert.DoesNotContain(compiled.Names, name => first.Any(code => name.StartsWith(code, StringComparison.Ordinal)));
    }
}
