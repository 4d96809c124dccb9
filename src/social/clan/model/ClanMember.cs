namespace Gildmoor;

public sealed class ClanMember(Clan clan, Player player, int place)
{
    public Player Player => player;

    /// <summary>Follows the clan's header, which learns of a new leader after the members have loaded.</summary>
    public bool IsLeader => clan.IsLedBy(player);

    /// <summary>The rank, from 1.</summary>
    public int Place => place;
}
