namespace Gildmoor.Network;

/// <summary>A clan; without an id, the player's own.</summary>
public static class GetClanRequest
{
    public static Task<ClanResponseData?> Send(int? id = null) =>
        ServerApi.Get<ClanResponseData>(
            "/api/social/clan" + ServerApi.Query("clan_id", id), ServerApi.Note("Clan: info getting error"));
}
