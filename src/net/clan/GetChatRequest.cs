namespace Gildmoor.Network;

/// <summary>A clan's chat history; without an id, that of the player's own clan.</summary>
public static class GetChatRequest
{
    public static Task<ClanChatResponseData?> Send(int? clanId = null) =>
        ServerApi.Get<ClanChatResponseData>(
            "/api/social/clan/chat" + ServerApi.Query("id", clanId), ServerApi.Note("Unable to request chat"));
}
