namespace Gildmoor;

/// <summary>A player who waits to be let into a clan.</summary>
public sealed class JoinRequest
{
    [JsonPropertyName("user")] public PlayerMetaData Meta { get; init; } = new();
    [JsonPropertyName("stars")] public int Rating { get; init; }
}
