/*
 * Lists the answers to founding a clan, of which Clan.Create takes only Ok as success.
 */
namespace Gildmoor;

public enum ClanCreationStatus
{
    Ok,
    [JsonStringEnumMemberName("already exists")] AlreadyExists,
    [JsonStringEnumMemberName("too short name")] ShortName,
    [JsonStringEnumMemberName("no coins")] NoCoins,
    Error,
}
