namespace Gildmoor;

/// <summary>One message of the clan chat, read from its history or pushed over the live channel.</summary>
public sealed class ChatMessageData
{
    public int Id { get; init; }
    [JsonPropertyName("user")] public PlayerMetaData Creator { get; init; } = new();
    public MessageType Type { get; init; }

    /// <summary>The text; for a notification, the word that names the event.</summary>
    public string Text { get; init; } = "";

    public DateTime CreatedAt { get; init; }
    [JsonPropertyName("chat")] public int ChatId { get; init; }
    public bool Helped { get; init; }
    [JsonPropertyName("current_resource_count")] public int ResourceCount { get; init; }
    public int MaxResourceCount { get; init; }
}

public enum MessageType
{
    Notification,
    [JsonStringEnumMemberName("send_text")] Message,
    [JsonStringEnumMemberName("request_item")] ItemRequest,
    ResourceRequest,
}
