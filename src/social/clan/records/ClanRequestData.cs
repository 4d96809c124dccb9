namespace Gildmoor;

/// <summary>A clan as its leader founds or edits it.</summary>
public sealed class ClanRequestData
{
    public string Name { get; set; } = "";
    public string Description { get; set; } = "";
    public int Badge { get; set; }
    public bool OpenForEntry { get; set; }
    [JsonPropertyName("required_rating")] public int RequiredStars { get; set; }
}
