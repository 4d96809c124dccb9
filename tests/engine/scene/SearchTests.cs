/*
 * Checks the search for components below a node: that GetAll goes depth first and includes hidden
 * nodes, and that its allocations do not grow with the number of nodes. Branch builds a chain
 * whose sole Mark sits at the far end, so Count must walk all of it, and Allocated measures one
 * such walk.
 */
namespace Gildmoor.Engine.Tests;

public class SearchTests
{
    [Fact]
    public void All_components_of_a_type_are_found_below_a_node_in_tree_order_hidden_ones_too()
    {
        var root = new Node("Root", new Mark("root")).With(
            new Node("First", new Other(), new Mark("first")).With(new Node("Deep", new Mark("deep")).Hidden()),
            new Node("Second", new Mark("second a"), new Mark("second b")));

        Assert.Equal(["root", "first", "deep", "second a", "second b"], root.GetAll<Mark>().Select(mark => mark.Name));
        Assert.Single(root.GetAll<Other>());
    }

    [Fact]
    public void Searching_a_long_branch_allocates_no_more_than_searching_a_short_one()
    {
        var small = Branch(10);
        var large = Branch(1000);
        // A first walk takes the one-time allocations, which would otherwise count against the
        // small branch alone.
        Count(small);

        Assert.Equal(Allocated(small), Allocated(large));
    }

    // Each node has one child, so that the walk's own list of nodes to visit stays as short in both.
    private static Node Branch(int nodes)
    {
        var root = new Node("Root");
        var tip = root;
        for (var i = 0; i < nodes; i++)
        {
            tip = tip.AddChild(new Node($"Twig{i}", new Other(), new Other()));
        }

        tip.AddChild(new Node("Marked", new Mark("last")));
        return root;
    }

    private static long Allocated(Node root)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        // The assertion runs inside the measured span, but it costs the same for both branches and
        // so cancels out in the comparison.
        Assert.Equal(1, Count(root));
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private static int Count(Node root)
    {
        var count = 0;
        foreach (var _ in root.GetAll<Mark>())
        {
            count++;
        }

        return count;
    }

    private sealed class Mark(string name) : Component
    {
        public string Name => name;
    }

    private sealed class Other : Component;
}
