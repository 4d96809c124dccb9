/*
 * Picks the outcome of a hit or of a blocked attack, passes it to the base dialogue's Process, and
 * fires a signal when the base class reports the dialogue as shown.
 */
namespace Gildmoor;

public sealed class AttackResultsDialogue(ResultsDialogue.Parts parts, SignalBus signals) : ResultsDialogue(parts)
{
    private static Outcome Hit => new("attack_title_hit", "bottom_message_attack", "Raid/LootHit", "Cheer", Sounds.RaidWon);

    private static Outcome Blocked =>
        new("attack_title_blocked", "bottom_message_attack_blocked", "Raid/LootBlocked", "Sad", Sounds.RaidFailed);

    public Task Process(string playerName, long coins, bool blocked) => Process(blocked ? Blocked : Hit, playerName, coins);

    protected override void OnShown() => signals.Fire(new AttackResultsShownSignal());
}
