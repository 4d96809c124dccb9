namespace Gildmoor;

/// <summary>Shows what a move has brought, one step after another.</summary>
public sealed class PlayerMoveResultResolver(LootCommand lootCommand, EncounterCommand encounterCommand)
{
    public async Task ResolveAsync(PlayerMoveResultData result, BoardCell cell)
    {
        PlayerMoveResultCommand? outcome = result.Type switch
        {
            PlayerMoveResultType.Loot => lootCommand,
            PlayerMoveResultType.Attack or PlayerMoveResultType.Steal => encounterCommand,
            _ => null,
        };

        if (outcome is not null)
        {
            await outcome.ProcessAsync(result, cell);
        }
    }
}
