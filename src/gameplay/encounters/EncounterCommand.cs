using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The step of a move that takes the player to another island, to attack or to steal, and pays out at home.</summary>
public sealed class EncounterCommand(
    UIBlocker blocker,
    SignalBus signals,
    PlayerMoveSoundsController sounds,
    LootController lootController,
    BetController betController,
    AttackController attackController,
    StealController stealController,
    CommonUI commonUI) : PlayerMoveResultCommand(blocker)
{
    public override async Task ProcessAsync(PlayerMoveResultData result, BoardCell cell)
    {
        if (result.Type is not (PlayerMoveResultType.Attack or PlayerMoveResultType.Steal))
        {
            return;
        }

        // This block is lifted early, as soon as the player has something to aim at.
        using (var block = BlockBlocker())
        using (signals.Subscribe<AttackTargetsSetSignal>(block.Dispose))
        using (signals.Subscribe<StealTargetsSetSignal>(block.Dispose))
        {
            await (result.Type == PlayerMoveResultType.Attack
                ? ProcessAttackAsync(result.Enemy)
                : ProcessStealAsync(result.Enemy, result.StealResults));
        }

        using (BlockBlocker())
        {
            await lootController.LootCoins(cell.Node);
        }
    }

    private async Task ProcessAttackAsync(PlayerProgressData? enemyData)
    {
        Debug.Log("Processing Attack");
        if (await CreateEnemyAsync(enemyData, ErrorType.Attack) is { } enemy)
        {
            sounds.PlayPrizeSound();
            sounds.PlayTakeDynamiteSound();
            await attackController.ProcessAttack(enemy);
            FinishEncounter();
        }
    }

    private async Task ProcessStealAsync(PlayerProgressData? enemyData, List<int> results)
    {
        Debug.Log("Processing Steal");

        // Read before the state is refreshed: the bet falls back when the spins that are left no longer cover it.
        var bet = betController.Bet;
        if (await CreateEnemyAsync(enemyData, ErrorType.Steal) is { } enemy)
        {
            sounds.PlayPrizeSound();
            sounds.PlayTakeShovelSound();
            await stealController.ProcessSteal(enemy, results, bet);
            FinishEncounter();
        }
    }

    /// <summary>The victim, ready to be visited. Where there is none, the player has been shown an error.</summary>
    private async Task<Player?> CreateEnemyAsync(PlayerProgressData? data, ErrorType error)
    {
        Debug.Log("Creating enemy player");
        Me.Progress.RequestAndUpdateAsync().Forget();
        var enemy = data?.Meta is null ? null : await Player.Create(data, null).WhileAlive(this);
        if (enemy?.Progress.CurrentLayer is null)
        {
            Debug.LogError("The move has no enemy whose village can be shown");
            ReinitController.ShowErrorMessage(error);
            return null;
        }

        await enemy.UpdateAvatar().WhileAlive(this);
        return enemy;
    }

    private void FinishEncounter()
    {
        sounds.PlayMainMusic();
        commonUI.Show();
    }
}
