/*
 * Builds the clan chat: a list of messages above the buttons to ask for dice and to write. Each
 * message gets the first kind of card whose test it passes, and the text and request cards share
 * Bubble, which mirrors them for the player's own. The list reads a row's height from its entry,
 * so HeightOf has to agree with the way the cards are laid out, and a change to a margin or to the
 * message style touches both.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The chat panel and its cards: the others' on the left, the player's own on the right, notices in between.</summary>
public static class ChatLayout
{
    private const float PortraitRoom = 116;
    private const float FarMargin = 50;
    private const float Margin = 30;
    private const float HeaderHeight = 66;
    private const float FootHeight = 34;
    /// <summary>
    /// The sides of the bubble take 116 and 50 and its inner margins twice 30, so the text is 226
    /// narrower than the row. Measured at another width, it would break into other lines than on
    /// the card.
    /// </summary>
    private const float TextWidth = SocialKit.RowWidth - PortraitRoom - FarMargin - 2 * Margin;

    /// <summary>
    /// MinSize equals the size, so long text keeps its size and the measured height holds.
    /// </summary>
    private static readonly TextStyle MessageStyle = new(38, Theme.Ink)
    {
        Wrap = true,
        MinSize = 38,
        Weight = FontWeight.SemiBold,
        Align = TextAlign.Left,
        VerticalAlign = VerticalAlign.Top,
    };

    public static ChatView Build(ClanWarningPopup warningPopup, IGameConfig gameConfig, SignalBus signals)
    {
        var node = new Node("Chat").With(
            SocialKit.Well<ChatView.Entry>("Messages", 150, 0, out var list),
            Kit.TextButton("AskForDice", Tint.Green, "chat_request", "Dice_request").As(out var request),
            Kit.Button("Cooldown", Tint.Stone, null, Kit.Label("Time", Theme.Outlined(48)).Fill().As(out var time))
                .Hidden().As(out var cooldown),
            Kit.TextButton("Write", Tint.Blue, "chat_write", "Chat")
                .Sized(440, 136).At(Anchors.Bottom, 230, 68).As(out var write));
        request.Sized(440, 136).At(Anchors.Bottom, -230, 68);
        // The cooldown takes the same place as the request button, from 450 to 10 left of the
        // middle, and starts hidden. The write button mirrors them on the right.
        cooldown.Sized(440, 136).At(Anchors.Bottom, -230, 68);

        // The order matters, as the tests overlap: the player's own request would also pass the
        // next test and the two for plain text, so the narrower tests come first.
        AddRows(Notice, message => message.Type == MessageType.Notification);
        AddRows(() => Request(true, warningPopup), message => message is RequestMessageData { IsMine: true });
        AddRows(() => Request(false, warningPopup), message => message is RequestMessageData);
        AddRows(() => Text(true), message => message.IsMine);
        AddRows(() => Text(false), _ => true);
        return node.Add(new ChatView(list, write, request, cooldown, time, warningPopup, gameConfig, signals));

        void AddRows(Func<MessageView> create, Func<MessageData, bool> shows) =>
            list.Rows(create, (card, entry) => card.Repaint(entry.Data), entry => entry.Height, entry => shows(entry.Data));
    }

    /// <summary>
    /// Notices and requests have a fixed height. A text adds 66 for the header, 34 for the foot and
    /// 2 more to its measured height, so 90 of text makes a row of 192.
    /// </summary>
    public static float HeightOf(MessageData message) => message.Type switch
    {
        MessageType.Notification => 60,
        MessageType.ResourceRequest => 240,
        _ => HeaderHeight + new Label(message.Text, MessageStyle) { Plain = true }.Measure(TextWidth).Y + FootHeight + 2,
    };

    /// <summary>
    /// The height is left at 0 because the list sets it from the entry. A notice has no name, age
    /// or portrait to repaint.
    /// </summary>
    private static MessageView Notice() => new Node("Notice").Sized(SocialKit.RowWidth, 0)
        .With(Kit.Image("Kit/Round", Color.White.WithAlpha(0.94f)).Fill(70, 0, 70, 0)
            .With(Kit.Written("Text", Theme.Note with { Size = 30, Wrap = false }).Fill(24, 4, 24, 4).As(out var text)))
        .Add(new MessageView(text));

    private static MessageView Text(bool isMine)
    {
        // These insets are the ones that TextWidth and HeightOf count with.
        var text = Kit.Written("Text", MessageStyle).Fill(Margin, FootHeight, Margin, HeaderHeight);
        var card = Bubble("Message", isMine, isMine ? "Mine" : "Theirs", out var name, out var age, out var portrait, text);
        return card.Add(new MessageView(text, name, age, portrait));
    }

    private static MessageView Request(bool isMine, ClanWarningPopup warningPopup)
    {
        // On the others' requests the bar and text are 220 narrower, which leaves room for the
        // help button at the right.
        var width = isMine ? 510 : 290;
        var card = Bubble("Request", isMine, "Request", out var name, out var age, out var portrait,
            Kit.Icon("Dice_request", 116).At(Anchors.Left, 84, -22).With(new Oscillator { Period = 1.6f, Sway = 5 }),
            Kit.Label("Text", SocialKit.DetailStyle).Sized(width, 44).FromLeft(160, 14).As(out var text),
            Kit.Bar("Progress", "Green").Sized(width, 64).FromLeft(156, -48).As(out var progress),
            Kit.Button("Helped", Tint.Stone, null, Kit.Icon("Check", 70)).Sized(230, 124).FromRight(22, -26).As(out var helped),
            Kit.TextButton("Help", Tint.Green, "chat_help").Sized(230, 124).FromRight(22, -26).As(out var help));
        return card.Add(new RequestMessageView(text, name, age, portrait, progress, help, helped))
            .OnHelpButtonClicked(Chat.ShareResourceRequest)
            .OnDisabledHelpButtonClicked(() => warningPopup.Warn("clan_warning_already_helped"));
    }

    private static Node Bubble(
        string kind, bool isMine, string paper, out Label name, out Label age, out Portrait portrait, params IScenePart[] content)
    {
        var (left, right) = isMine ? (FarMargin, PortraitRoom) : (PortraitRoom, FarMargin);
        var ageStyle = SocialKit.DetailStyle with { Size = 28, Align = TextAlign.Right };
        // The portrait is 100 wide with its centre 52 from the edge, so it ends at 102, just where
        // the paper begins: 116 less 14.
        portrait = SocialKit.Portrait(100).At(isMine ? Anchors.TopRight : Anchors.TopLeft, isMine ? -52 : 52, -52);
        name = Kit.Written("Name", SocialKit.NameStyle with { Size = 32, Color = Theme.Navy, MinSize = 28 });
        age = Kit.Label("Age", ageStyle);
        return new Node(kind).Sized(SocialKit.RowWidth, 0).With(
            Kit.Image($"Social/Bubble{paper}").Fill(left - 14, 0, right - 14, 0).Scaled(isMine ? -1 : 1, 1),
            new Node("Content").Fill(left, 0, right, 0).With(
                name.Sized(450, 44).Pivoted(0, 1).At(Anchors.TopLeft, Margin, -16),
                age.Sized(190, 44).Pivoted(1, 1).At(Anchors.TopRight, -Margin, -16)).With(content),
            portrait);
    }
}
