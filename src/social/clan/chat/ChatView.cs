using Gildmoor.Engine;
using Gildmoor.Platform;

namespace Gildmoor;

/// <summary>The chat panel of the player's clan. It holds cards only while it is on screen.</summary>
public sealed class ChatView(
    RecyclingList<ChatView.Entry> list,
    Button sendMessageButton,
    Button sendDiceRequestButton,
    Button sendDiceDisabledButton,
    Label requestTimeText,
    ClanWarningPopup warningPopup,
    IGameConfig gameConfig,
    SignalBus signals) : Component
{
    private readonly List<Entry> _messages = [];
    private bool _isStale;
    private bool _followsNewest;
    private bool _hasNews;

    public ChatView OnMessageSent(Action<string> send)
    {
        sendMessageButton.OnClick += () => ComposeAsync(send).Forget();
        return this;
    }

    public ChatView OnRequestClicked(Action request)
    {
        sendDiceRequestButton.OnClick += request;
        sendDiceDisabledButton.OnClick += () => warningPopup.Warn("clan_warning_unable_to_request");
        return this;
    }

    /// <summary>Shows how long it is until the next request for dice.</summary>
    public void Repaint(TimeSpan time)
    {
        sendDiceRequestButton.Node.Active = time <= TimeSpan.Zero;
        sendDiceDisabledButton.Node.Active = time > TimeSpan.Zero;
        requestTimeText.Text = $"{time.TimerFormat()} {RichText.Icon("Dice_request")}";
    }

    public void Repaint(IEnumerable<MessageData> messages)
    {
        foreach (var message in messages)
        {
            Place(message);
        }
    }

    public void AddMessage(MessageData message)
    {
        // A player who has asked for dice does not wait in the chat for them.
        if (!Node.IsActiveInScene && message is RequestMessageData { IsMine: true, IsFull: true })
        {
            CollectDiceAsync().Forget();
        }

        _hasNews |= Place(message) && !message.IsMine;
    }

    /// <summary>Starts afresh, at the newest message.</summary>
    public void Show(IEnumerable<MessageData> messages)
    {
        _messages.Clear();
        (_isStale, _followsNewest) = (true, true);
        Repaint(messages);
    }

    protected override void OnDisable()
    {
        Phone.Keyboard.Close();
        _messages.Clear();
        _isStale = true;
    }

    // However many messages a frame brings, the list is laid out once and chimes once.
    protected override void OnLateUpdate()
    {
        if (!_isStale)
        {
            return;
        }

        var wasAtEnd = list.Scroll is { IsAtEnd: true, IsDragging: false };
        list.Show(_messages);
        if (_followsNewest || wasAtEnd)
        {
            list.Scroll.ScrollToEnd(glide: !_followsNewest);
        }

        if (_hasNews)
        {
            Sounds.ChatReceive.Play();
        }

        (_isStale, _followsNewest, _hasNews) = (false, false, false);
    }

    /// <summary>Yields whether the message got a new card.</summary>
    private bool Place(MessageData message)
    {
        if (!Node.IsActiveInScene || message.Type == MessageType.ItemRequest)
        {
            return false;
        }

        _isStale = true;
        var index = _messages.FindLastIndex(shown => shown.Data.Id == message.Id && shown.Data.Type == message.Type);
        if (index < 0)
        {
            _messages.Add(new Entry(message, ChatLayout.HeightOf(message)));
            _followsNewest |= message.IsMine;
        }
        else if (message is RequestMessageData { IsFull: true })
        {
            _messages.RemoveAt(index);
            CollectDiceAsync().Forget();
        }
        else
        {
            _messages[index] = _messages[index] with { Data = message };
        }

        return index < 0;
    }

    private async Task CollectDiceAsync()
    {
        await Me.Progress.RequestAndUpdateAsync().WhileAlive(this);
        signals.Fire<SpinsChangedSignal>();
    }

    private async Task ComposeAsync(Action<string> send)
    {
        var limit = gameConfig.ClanChat.MaxMessageSymbols;
        if (await Phone.Keyboard.AskAsync(limit, "chat_placeholder".Localize(), "chat_send".Localize()) is not { } typed)
        {
            return;
        }

        var text = InputValidator.ValidateText(typed);
        if (string.IsNullOrWhiteSpace(text))
        {
            Debug.Log("The message is empty");
            return;
        }

        Sounds.ChatSend.Play();
        send(text);
    }

    /// <summary>A message with the height of its card, which is measured once.</summary>
    public sealed record Entry(MessageData Data, float Height);
}
