/*
 * Plays one throw from bet to reply. `Play` checks and spends the bet, `Walk` moves the player,
 * `Loot` pays the cell, and then a raid, challenge tokens and tournament score may follow. The
 * steps change the player in place, and the reply's state is built after them, so it shows the
 * outcome of them all.
 */
namespace Gildmoor.Server;

/// <summary>A throw of the dice and what the landing pays.</summary>
internal static class Throws
{
    private const int DieFaces = 6;
    private const int ShortestWalk = 2;

    /// <summary>
    /// A bet of 1 stays on the scale even with no spins left, and is the sole bet offered during
    /// the tutorial.
    /// </summary>
    public static int[] BetScale(Player player) =>
        [.. Tuning.Bets.Where(bet => bet == 1 || (bet <= player.Spins && player.Tutorial is null))];

    public static object Play(World world, Player player, int bet)
    {
        if (!Tuning.Bets.Contains(bet))
        {
            throw Refusal.Invalid("the bet is not on the scale");
        }

        Tutorial.BeforeThrow(player, bet);
        if (player.Spins < bet)
        {
            return Wire.Status("no spins");
        }

        // The bet is spent before the loot is paid, so spins won by this throw cannot cover its
        // cost.
        SpinRefill.Spend(player, bet, world.Now);
        var cell = Walk(player);
        var spinsEarned = Loot(player, cell, bet);
        // Assigned on every throw: landing on another kind of cell clears a raid earned earlier
        // and not yet used.
        var raid = player.EarnedRaid = cell.Kind switch
        {
            CellKind.Attack => Victims.Meet(world, player, RaidKind.Attack, bet),
            CellKind.Steal => Victims.Meet(world, player, RaidKind.Steal, bet),
            _ => null,
        };
        // Read before the stage is completed below, so a throw made in the tutorial earns no event
        // progress even if it is the one that ends it.
        var eventsRun = player.Tutorial is null;
        var delta = new
        {
            CollectiblesChallenge = eventsRun ? Challenge.Collect(player, cell.Kind, bet, world.Now) : null,
            Tournament = eventsRun ? Tournament.Score(world, player, cell.Kind, bet) : null,
        };
        Tutorial.Complete(player, TutorialStage.Throw);
        return Wire.Ok(new
        {
            ThrowResult = cell.Outcome,
            State = States.Whole(world, player),
            Delta = delta,
            Enemy = raid is null ? null : States.Visit(world.Players[raid.VictimId]),
            CellConfig = cell.Describe(player.Island),
            Results = raid?.Digs,
            SpinsLost = bet,
            SpinsEarned = spinsEarned,
            BetScale = BetScale(player),
        });
    }

    private static Cell Walk(Player player)
    {
        // A rigged throw tries each distance from 2 up to one more than the board's length, which
        // covers the whole ring, and takes the nearest match. On a ring of 10 that is 2 to 11,
        // where 11 lands one cell ahead. The board must hold a cell of the wanted kind, or `First`
        // throws.
        var steps = player.RiggedCell is { } wanted
            ? Enumerable.Range(ShortestWalk, Tuning.Board.Length).First(steps => Tuning.Board[Ahead(steps)].Kind == wanted)
            : player.Luck.Between(1, DieFaces) + player.Luck.Between(1, DieFaces);
        // A rigged cell is good for one throw.
        player.RiggedCell = null;
        player.Cell = Ahead(steps);
        player.Throws++;
        return Tuning.Board[player.Cell];

        int Ahead(int steps) => (player.Cell + steps) % Tuning.Board.Length;
    }

    /// <summary>Pays the cell and returns the spins among that. Shields that do not fit come back as spins.</summary>
    private static int Loot(Player player, Cell cell, int bet)
    {
        // With room for one shield, a bet of 3 gives 1 shield and 2 spins.
        var shields = cell.Kind == CellKind.Shields ? Math.Min(bet, Tuning.MaxShields - player.Shields) : 0;
        var spins = cell.Kind switch
        {
            CellKind.Spins => Tuning.SpinsPerCell * bet,
            CellKind.Shields => bet - shields,
            _ => 0,
        };
        player.Shields += shields;
        player.Receive(new Reward(cell.CoinsOn(player.Island) * bet, spins));
        return spins;
    }
}
