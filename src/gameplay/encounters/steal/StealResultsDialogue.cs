namespace Gildmoor;

public sealed class StealResultsDialogue(ResultsDialogue.Parts parts, SignalBus signals) : ResultsDialogue(parts)
{
    private static Outcome Robbery =>
        new("steal_title_done", "bottom_message_robbery", "Raid/LootSteal", "Cheer", Sounds.RaidWon);

    public Task Process(string playerName, long coins) => Process(Robbery, playerName, coins);

    protected override void OnShown() => signals.Fire(new StealResultsShownSignal());
}
