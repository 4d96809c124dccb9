/*
 * Checks that the coin range spans only cells with coins, and that finding it compiles no LINQ
 * method on the calling thread.
 */
using Gildmoor.Engine.Tests;

namespace Gildmoor.Tests;

public sealed class BoardConfigTests
{
    [Fact]
    public void The_range_of_coins_leaves_out_the_cells_without_coins_and_compiles_no_query()
    {
        using var compiled = new CompiledMethods();

        var range = new BoardConfigData { Cells = [new() { Coins = 300 }, new() { Spins = 2 }, new() { Coins = 40 }, new() { Coins = 900 }] }
            .CoinsRange();
        var none = new BoardConfigData { Cells = [new() { Spins = 1 }] }.CoinsRange();

        Assert.Equal((40, 900), range);
        // Without any coins the bounds come back inverted, the minimum above the maximum.
        Assert.Equal((int.MaxValue, int.MinValue), none);
        Assert.DoesNotContain(compiled.OnThisThread(), name => name.StartsWith("System.Linq.", StringComparison.Ordinal));
    }
}
