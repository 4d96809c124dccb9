/*
 * Shows the tournament points of a move and awaits that with the board blocked; a result without
 * tournament data passes straight through.
 */
namespace Gildmoor;

/// <summary>The tournament points of a move.</summary>
public sealed class TournamentCommand(UIBlocker blocker, TournamentController tournament) : PlayerMoveResultCommand(blocker)
{
    public override async Task ProcessAsync(PlayerMoveResultData result, BoardCell cell)
    {
        using var block = BlockBlocker();
        if (result.Delta.TournamentData is { } delta)
        {
            await tournament.ProcessPoints(delta.ScoreDelta);
        }
    }
}
