using Gildmoor.Network;
using Gildmoor.Playthroughs;

namespace Gildmoor.Bench;

/// <summary>The board during auto-move. The throws are steered past the raids, which would wait for the player.</summary>
internal sealed class AutoMoveScenario : IScenario
{
    private const int Spins = 1000;

    private static readonly BoardCellType[] Landings =
        [BoardCellType.Coins, BoardCellType.Spins, BoardCellType.Coins, BoardCellType.Shields, BoardCellType.CC];

    private int _throws;

    public string Name => "auto-move";

    public void ComeToRest(Pilot game)
    {
        game.EnterGameplay();
        game.SetSpins(Spins);
        game.Wait(2);
    }

    public void GetBusy(Pilot game)
    {
        game.RigNextThrow(BoardCellType.Coins);
        game.Get<SignalBus>().Subscribe<PlayerMoveStartedSignal>(() => RigNextThrow().Forget());
        game.StartAutoMove();

        // One round of the outcomes goes unmeasured, while their code is compiled.
        game.DismissPopupsUntil(() => _throws > Landings.Length, "the first round of moves");
    }

    public void KeepBusy(Pilot game)
    {
        game.Dismiss();
        if (!game.Get<PlayerMoveController>().AutoMove)
        {
            throw new InvalidOperationException($"Auto-move has stopped.\n\n{game.Describe()}");
        }
    }

    private Task<PlayerProgressData?> RigNextThrow() => CheatRequest.Send(Moves.CheatFor(Landings[++_throws % Landings.Length]));
}
