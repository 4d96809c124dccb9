namespace Gildmoor;

/// <summary>Who a player is.</summary>
public sealed class PlayerMetaData
{
    [JsonPropertyName("uuid")] public string? Id { get; init; }
    public string? FirstName { get; init; }
    public string? LastName { get; init; }

    /// <summary>The player's id at the social network, by which the avatar is fetched; empty for a guest.</summary>
    [JsonPropertyName("external_user_id")] public string? ExternalId { get; init; }
}
