namespace Gildmoor.Playthroughs;

/// <summary>What a player has been told that they own.</summary>
/// <param name="Purchases">How many payments the store has confirmed.</param>
/// <param name="Payments">How many the player has agreed to, confirmed or not.</param>
internal sealed record Standing(string PlayerId, long Throws, long Spins, long Stars, long Coins, long Purchases, long Payments)
{
    /// <summary>
    /// An action that was under way may have got through as well. Only a throw costs spins and only a star costs coins, so
    /// less of either is a loss unless there is more of the other.
    /// </summary>
    public bool Keeps(Standing before) =>
        PlayerId == before.PlayerId
        && (Throws, Spins).CompareTo((before.Throws, before.Spins)) >= 0
        && (Stars, Coins).CompareTo((before.Stars, before.Coins)) >= 0
        && Throws <= before.Throws + 1
        && Purchases >= before.Purchases
        && Purchases <= before.Payments;
}
