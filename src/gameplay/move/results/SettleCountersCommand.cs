using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>
/// Ends a move with true counters. An outcome repaints only the one that it pays into, and the others may have fallen behind
/// the server: after an answer that was lost, or a raid while the live channel was down.
/// </summary>
public sealed class SettleCountersCommand(UIBlocker blocker, SignalBus signals, StarsView stars)
    : PlayerMoveResultCommand(blocker)
{
    public override async Task ProcessAsync(PlayerMoveResultData result, BoardCell cell)
    {
        var hasFetchedNothing = result.Type is PlayerMoveResultType.Empty or PlayerMoveResultType.CC;
        if (hasFetchedNothing && !IsKnown(result.State))
        {
            using var block = BlockBlocker();
            await Me.Progress.RequestAndUpdateAsync().WhileAlive(this);
        }

        signals.Fire<CoinsChangedSignal>();
        stars.RevealAll();

        // What a shields cell pays is still in the air, and repaints its counter as it lands.
        if (cell.Type != BoardCellType.Shields)
        {
            signals.Fire(new ShieldsChangedSignal(Me.Progress.Shields));
        }

        if (cell.Type != BoardCellType.Shields || result.SpinsEarned == 0)
        {
            signals.Fire<SpinsChangedSignal>();
        }
    }

    private static bool IsKnown(PlayerProgressData state)
    {
        var known = Me.Progress;
        return (state.Coins, state.Spins, state.Stars, state.Shields)
            == (known.Coins?.BaseValue, known.Spins?.BaseValue, known.Stars, known.Shields);
    }
}
