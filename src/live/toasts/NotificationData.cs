/*
 * Holds the payload of an action envelope, with a subtype that adds a resource count; the
 * Notification's ParseData decides which of the two is read.
 */
namespace Gildmoor;

/// <summary>
/// NotificationHandler parses the incoming type by these names, ignoring case, so renaming one
/// breaks its match.
/// </summary>
public enum ActionType
{
    Attack,
    Shield,
    Steal,
    Resource_request,
}

/// <summary>Who did something to whom.</summary>
public class NotificationData
{
    [JsonPropertyName("datetime")] public DateTime DateTime { get; init; }
    public PlayerMetaData FromUser { get; init; } = new();
    public PlayerMetaData ToUser { get; init; } = new();
    public long Reward { get; init; }
}

public sealed class NotificationRequestData : NotificationData
{
    [JsonPropertyName("resources_received")] public int ResourceCount { get; init; }
}
