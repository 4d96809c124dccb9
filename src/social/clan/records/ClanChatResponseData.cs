/*
 * Carries a chat's id and its messages; an absent list reads as empty.
 */
namespace Gildmoor;

public sealed class ClanChatResponseData
{
    public int ChatId { get; init; }
    public List<ChatMessageData> AllMessages { get; init; } = [];
}
