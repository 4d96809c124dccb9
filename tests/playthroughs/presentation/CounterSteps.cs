namespace Gildmoor.Playthroughs;

internal static class CounterSteps
{
    /// <summary>The balances as the player reads them.</summary>
    public static (long Coins, long Spins) Counters(this Pilot game)
    {
        var extraSpins = game.IsShown("SpinsOverload") ? Number(game.Text("SpinsOverload")) : 0;
        return (Number(game.Text("Hud/CoinsCounter")), Number(game.Text("SpinsBar").Split('/')[0]) + extraSpins);

        static long Number(string text) => long.Parse($"0{string.Concat(text.Where(char.IsAsciiDigit))}");
    }

    /// <summary>Leaves the game and comes back, which fetches the state and repaints the counters.</summary>
    public static void RefreshCounters(this Pilot game)
    {
        game.LeaveAndComeBack();
        game.Wait(2);
    }
}
