/*
 * Records the frames of a spell of auto-move, then stops it and lets the last move finish outside
 * the recording. A subscription chooses each coming throw's outcome while the moves run, and it is
 * dropped when the method returns.
 */
using Gildmoor.Network;
using Gildmoor.Playthroughs;

namespace Gildmoor.Bench;

/// <summary>The board during auto-move. The throws are steered past the raids, which would wait for the player.</summary>
internal static class AutoMove
{
    private const int Spins = 1000;
    private const int Seconds = 60;

    private static readonly BoardCellType[] Landings =
        [BoardCellType.Coins, BoardCellType.Spins, BoardCellType.Coins, BoardCellType.Shields, BoardCellType.CC];

    public static List<Frame> Record(BenchPilot game)
    {
        var (moves, throws) = (game.Get<PlayerMoveController>(), 0);
        game.SetSpins(Spins);
        game.RigNextThrow(BoardCellType.Coins);
        // The first throw is rigged above as Coins, entry 0. When that move starts, the counter
        // becomes 1 and Spins is asked for next; after CC it wraps round to 0.
        using var steering = game.Get<SignalBus>().Subscribe<PlayerMoveStartedSignal>(
            () => CheatRequest.Send(Moves.CheatFor(Landings[++throws % Landings.Length])).Forget());
        var frames = game.Record("auto-move", () =>
        {
            game.StartAutoMove();
            // Time is the stage's own, not the wall clock's, so the length played does not depend
            // on how fast frames are made.
            for (var end = game.Stage.Elapsed + Seconds; game.Stage.Elapsed < end; game.Wait(0.5f))
            {
                game.Dismiss();
                game.WaitUntil(() => moves.AutoMove, "auto-move to go on", seconds: 0);
            }
        });

        game.DismissPopupsUntil(() => game.CanTap(nameof(StopAutoThrowButton)), "the stop button");
        game.Tap(nameof(StopAutoThrowButton));
        game.FinishMove();
        return frames;
    }
}
