namespace Gildmoor.Network;

/// <summary>Makes a link with which the player invites a friend.</summary>
public static class InviteRequest
{
    public static Task<ResponseData?> Send() => ServerApi.Post<ResponseData>("/api/game/createInvite", null, null);

    public sealed class ResponseData
    {
        [JsonPropertyName("shortLink")] public string? Link { get; init; }
    }
}
