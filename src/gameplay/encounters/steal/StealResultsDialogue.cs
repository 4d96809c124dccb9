/*
 * Shows the single outcome of a steal through the base dialogue, and raises OnDismissed once the
 * base class's Process has completed.
 */
namespace Gildmoor;

public sealed class StealResultsDialogue(ResultsDialogue.Parts parts, SignalBus signals) : ResultsDialogue(parts)
{
    private const string ROBBERY_STR = "bottom_message_robbery";

    /// <summary>
    /// The empty first handler lets it be raised without a null check.
    /// </summary>
    public event Action OnDismissed = () => { };

    private static Outcome Robbery => new("steal_title_done", ROBBERY_STR, "Raid/LootSteal", "Cheer", Sounds.RaidWon);

    public async Task Process(string playerName, long coins)
    {
        await Process(Robbery, playerName, coins);
        OnDismissed();
    }

    protected override void OnShown() => signals.Fire(new StealResultsShownSignal());
}
