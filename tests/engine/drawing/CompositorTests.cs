/*
 * Checks that a rehearsal run on another thread leaves the sort of groups compiled, so that the
 * first real composing of groups out of tree order doesn't have to compile it.
 */
namespace Gildmoor.Engine.Tests;

public sealed class CompositorTests
{
    [Fact]
    public async Task A_rehearsal_on_another_thread_compiles_the_sort_of_groups_out_of_tree_order()
    {
        await Task.Run(Compositor.Rehearse);

        using var compiled = new CompiledMethods();
        string first;
        using (var stage = new Stage())
        {
            for (var i = 0; i < 30; i++)
            {
                // Orders fall from 0 to -29, the reverse of tree order, so there is real sorting
                // to do and Slab29 comes first.
                stage.Persistent.Root.AddChild(new Node($"Slab{i}", Image.Solid(Color.White))).Add(new SortingGroup { Order = -i });
            }

            first = stage.Compose()[0].Graphic.Node.Name;
        }

        compiled.Settle();
        Assert.Equal("Slab29", first);
        Assert.DoesNotContain(compiled.Names, name => name.Contains("ArraySortHelper`1[Gildmoor.Engine.Compositor+SortKey]::", StringComparison.Ordinal));
    }
}
