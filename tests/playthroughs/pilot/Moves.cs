using Gildmoor.Network;

namespace Gildmoor.Playthroughs;

/// <summary>Throwing the dice, from a free board.</summary>
public static class Moves
{
    public static CheatCommandRequest CheatFor(BoardCellType cell) => new(cell switch
    {
        BoardCellType.Coins => "coins_cell",
        BoardCellType.Empty => "empty_cell",
        BoardCellType.CC => "cc_cell",
        _ => cell.ToString().ToLowerInvariant(),
    });

    /// <summary>Has the next throw land on a kind of cell. Mind that an empty one is not always within a throw.</summary>
    public static void RigNextThrow(this Pilot game, BoardCellType cell) => _ = game.Await(CheatRequest.Send(CheatFor(cell)))
        ?? throw new PlaythroughException($"The server refused to aim at a {cell} cell.");

    /// <summary>Taps the throw button for a move onto a kind of cell, and leaves the move to the caller.</summary>
    public static void ThrowOnto(this Pilot game, BoardCellType cell)
    {
        game.RigNextThrow(cell);
        game.Tap("ThrowButton");
    }

    /// <summary>A whole move onto a kind of cell, back to a free board.</summary>
    public static void MoveOnto(this Pilot game, BoardCellType cell)
    {
        game.ThrowOnto(cell);
        game.FinishMove();
    }

    /// <summary>Sees the running move to its end, dismissing whatever it brings up.</summary>
    public static void FinishMove(this Pilot game)
    {
        var (moves, tournament) = (game.Get<PlayerMoveController>(), game.Get<TournamentController>());
        game.DismissPopupsUntil(() => !moves.IsMoving && !tournament.HasPopupsDue, "the move to end");
    }

    /// <summary>Holds the throw button until its ring is full.</summary>
    public static void StartAutoMove(this Pilot game) => game.Hold("ThrowButton", 1);

    /// <summary>Sets the balance on the server and tells the game.</summary>
    public static void SetSpins(this Pilot game, int spins)
    {
        game.Await(CheatRequest.Send(new CheatCommandRequest("spins", spins)));
        game.Await(Me.Progress.RequestAndUpdateAsync());
        game.Get<SignalBus>().Fire<SpinsChangedSignal>();
    }
}
