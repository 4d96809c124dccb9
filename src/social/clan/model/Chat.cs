using Gildmoor.Engine;
using Gildmoor.Network;

namespace Gildmoor;

/// <summary>The chat of the player's clan. What the player sends is not added here: it comes back like any message.</summary>
/// <param name="chatMembers">The senders known so far, by user id.</param>
public sealed class Chat(ClanChatResponseData? chatData, Dictionary<string, Player> chatMembers)
{
    private readonly List<MessageData> _messages = [];

    public static event Action? OnFinishedUpdate;

    public static event Action? OnResourcesRequested;

    public event Action<MessageData>? OnChatMessageReceived;

    public int ChatId { get; private set; } = chatData?.ChatId ?? 0;

    /// <summary>In the order they came, so a request is here once for every change it has seen.</summary>
    public IReadOnlyList<MessageData> AllMessages => _messages;

    public IReadOnlyDictionary<string, Player> ChatMembers => chatMembers;

    public static void SendMessage(string text) => SendMessageRequest.Send(text).Forget();

    public static async Task SendResourceRequest()
    {
        if (await SendRequestResourceRequest.Send() is not null)
        {
            OnResourcesRequested?.Invoke();
        }
    }

    public static void ShareResourceRequest(int messageId) => ShareRequestResourceRequest.Send(messageId).Forget();

    public static void SendItemRequest() => SendRequestItemRequest.Send().Forget();

    public static void ShareItemRequest(int messageId) => ShareRequestItemRequest.Send(messageId).Forget();

    public async Task UpdateData() => await UpdateMessages(await GetChatRequest.Send());

    public async Task UpdateMessages(ClanChatResponseData? data)
    {
        if (data is null)
        {
            return;
        }

        // Gathered aside and swapped in at once, so that reloads which overlap never mix their answers.
        var messages = new List<MessageData>();
        foreach (var record in data.AllMessages)
        {
            messages.Add(await CreateMessage(record));
        }

        ChatId = data.ChatId;
        _messages.Clear();
        messages.ForEach(Add);
        OnFinishedUpdate?.Invoke();
    }

    public async Task AddMessage(ChatMessageData messageData) => Add(await CreateMessage(messageData));

    public void Clear() => OnChatMessageReceived = null;

    private void Add(MessageData message)
    {
        _messages.Add(message);
        OnChatMessageReceived?.Invoke(message);
    }

    private async Task<MessageData> CreateMessage(ChatMessageData record)
    {
        var id = record.Creator.Id ?? "";
        if (!chatMembers.TryGetValue(id, out var sender))
        {
            // The picture is left to the card, since waiting for it would let later messages overtake this one.
            sender = chatMembers[id] = await Player.Create(null, record.Creator);
            Debug.Log($"Created new player in chat with id {id}");
        }

        return record.Type == MessageType.ResourceRequest
            ? new RequestMessageData(record, sender)
            : new MessageData(record, sender);
    }
}
