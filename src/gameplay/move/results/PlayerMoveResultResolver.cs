/*
 * Plays the steps of a result strictly in turn, each awaited: loot or encounter, then the
 * challenge, the tournament and the counters. A result of another type skips the first step only.
 * The counters come last, when the other steps have paid.
 */
namespace Gildmoor;

/// <summary>Shows what a move has brought, one step after another.</summary>
public sealed class PlayerMoveResultResolver(
    LootCommand lootCommand,
    EncounterCommand encounterCommand,
    CCCommand ccCommand,
    TournamentCommand tournamentCommand,
    SettleCountersCommand settleCommand)
{
    public async Task ResolveAsync(PlayerMoveResultData result, BoardCell cell)
    {
        PlayerMoveResultCommand? outcome = result.Type switch
        {
            PlayerMoveResultType.Loot => lootCommand,
            PlayerMoveResultType.Attack or PlayerMoveResultType.Steal => encounterCommand,
            _ => null,
        };

        // Taken before the outcome is shown, so that it does not give away the level rewards;
        // released at the end even if a step throws.
        using var holdBack = ccCommand.CalculateReward(result);
        if (outcome is not null)
        {
            await outcome.ProcessAsync(result, cell);
        }

        await ccCommand.ProcessAsync(result, cell);
        await tournamentCommand.ProcessAsync(result, cell);
        await settleCommand.ProcessAsync(result, cell);
    }
}
