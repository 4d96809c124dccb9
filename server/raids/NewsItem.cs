/*
 * Keeps one raid for the victim's log, where RaidEndpoints.ReadNews sends Type beside Describe;
 * the raider is looked up at that moment, so the current name is shown.
 */
namespace Gildmoor.Server;

/// <summary>A raid as its victim remembers it.</summary>
internal sealed record NewsItem(RaidKind Kind, long RaiderId, long Coins, bool Blocked, DateTime At, DateTime? ReadAt = null)
{
    public string Type => Kind == RaidKind.Attack ? "attack" : "steal";

    public object Describe(World world, Player victim) => new
    {
        FromUser = UserRecord.Of(world.Players[RaiderId]),
        ToUser = UserRecord.Of(victim),
        Reward = Coins,
        InShield = Blocked,
        Datetime = At,
    };
}
