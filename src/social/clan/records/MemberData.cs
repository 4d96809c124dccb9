namespace Gildmoor;

public sealed class MemberData
{
    [JsonPropertyName("user")] public PlayerMetaData Meta { get; init; } = new();

    /// <summary>When the member may next ask the clan for dice; absent when free to ask.</summary>
    [JsonPropertyName("request_cooldown")] public DateTime? NextAvailableResourceRequest { get; init; }

    public DateTime JoinedAt { get; init; }
    [JsonPropertyName("stars")] public int Rating { get; init; }
}
