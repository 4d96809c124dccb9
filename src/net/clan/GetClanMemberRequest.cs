namespace Gildmoor.Network;

/// <summary>A membership; without an id, the player's own.</summary>
public static class GetClanMemberRequest
{
    public static Task<MemberData?> Send(string? id = null) =>
        ServerApi.Get<MemberData>(
            "/api/social/clan/member" + ServerApi.Query("id", id), ServerApi.Note("Clan member getting error"));
}
