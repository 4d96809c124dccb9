using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>A message of the clan chat, with its sender looked up.</summary>
public class MessageData(ChatMessageData record, Player creator)
{
    public int Id { get; } = record.Id;

    public MessageType Type { get; } = record.Type;

    public string Text { get; } = record.Text;

    public Player Creator => creator;

    /// <summary>Its age at the moment it was added.</summary>
    public TimeSpan TimeAgo { get; } = Time.UtcNow - record.CreatedAt;

    public bool IsMine => creator.Equals(Me.Instance.Player);
}

/// <summary>A member's request for dice.</summary>
public sealed class RequestMessageData(ChatMessageData record, Player creator) : MessageData(record, creator)
{
    public int ResourceCount { get; } = record.ResourceCount;

    public int MaxResourceCount { get; } = record.MaxResourceCount;

    /// <summary>Whether the local player has helped.</summary>
    public bool Helped { get; set; } = record.Helped;

    public bool IsFull => ResourceCount >= MaxResourceCount;
}
