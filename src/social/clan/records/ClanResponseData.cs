/*
 * Holds the header of a clan, which Clan.UpdateInfo copies into the live object.
 */
namespace Gildmoor;

/// <summary>A clan as the server describes it.</summary>
public sealed class ClanResponseData
{
    public int Id { get; init; }
    public string Name { get; init; } = "";
    public string Description { get; init; } = "";
    public int Badge { get; init; }
    public bool OpenForEntry { get; init; }
    [JsonPropertyName("required_rating")] public int RequiredStars { get; init; }
    /// <summary>
    /// The server calls this rating, and Clan keeps it as TotalRating.
    /// </summary>
    [JsonPropertyName("rating")] public int TotalStars { get; init; }
    /// <summary>
    /// Starts as an empty object, so that Clan.IsLedBy has a leader to compare when none was sent.
    /// </summary>
    public PlayerMetaData Creator { get; init; } = new();
    public DateTime CreatedAt { get; init; }
    public int MembersCount { get; init; }
    [JsonPropertyName("requests_to_join")] public List<PlayerMetaData> Requests { get; init; } = [];
}
