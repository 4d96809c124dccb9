/*
 * Pays out the cell on which the figure has landed, with the board blocked meanwhile. ProcessAsync
 * chooses the payout by the cell's type and awaits it, so the resolver's next step starts only
 * when it is over.
 */
namespace Gildmoor;

/// <summary>Hands over the coins, spins or shields of a loot cell.</summary>
public sealed class LootCommand(
    UIBlocker blocker,
    BoardController board,
    PlayerMoveSoundsController sounds,
    LootController loot,
    BetController betController) : PlayerMoveResultCommand(blocker)
{
    /// <summary>
    /// The threshold itself counts as many: 10000 does, 9999 does not.
    /// </summary>
    private const int COINS_THRESHOLD = 10000;

    public override async Task ProcessAsync(PlayerMoveResultData result, BoardCell cell)
    {
        using var block = BlockBlocker();
        Debug.Log("Processing Loot");
        // Coins are taken from the result's cell config, and from the cell's own reward only where
        // the config has none. A cell of another type pays nothing here and completes at once.
        await (cell.Type switch
        {
            BoardCellType.Coins => LootCoins(result.CellConfig?.Coins ?? cell.Reward),
            BoardCellType.Spins => LootSpins(cell, result.SpinsEarned),
            BoardCellType.Shields => LootShields(cell, result.SpinsLost, result.SpinsEarned),
            _ => Task.CompletedTask,
        });
    }

    private async Task LootCoins(int curValue)
    {
        var (min, max) = board.GetCoinsRange();
        var areManyCoins = curValue >= COINS_THRESHOLD;
        await loot.LootCoins(min, max, curValue, betController.Bet, areManyCoins);
        // Comes after the awaited payout, and is given the same flag, so both agree on whether the
        // sum was large.
        board.ShowEmotionOnCoins(areManyCoins);
    }

    private Task LootSpins(BoardCell cell, int spinsEarned)
    {
        sounds.PlayPrizeSound();
        sounds.PlayTakeDiceSound();
        return loot.LootSpins(cell.Node, spinsEarned);
    }

    private Task LootShields(BoardCell cell, int spinsLost, int spinsEarned)
    {
        sounds.PlayTakeShieldSound();
        return loot.LootShields(cell.Node, spinsLost, spinsEarned);
    }
}
