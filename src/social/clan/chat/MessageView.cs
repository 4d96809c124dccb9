using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The card of one chat message. A notice has only its text.</summary>
public class MessageView(Label text, Label? name = null, Label? timeAgo = null, Portrait? avatar = null) : Component
{
    public MessageData? Data { get; private set; }

    public static string TextOf(MessageData message)
    {
        if (message.Type != MessageType.Notification)
        {
            return message.Text;
        }

        var format = message.Text switch
        {
            "join" => "chat_notification_joined".Localize(),
            "create" => "chat_notification_created".Localize(),
            "leader" => "chat_notification_leader".Localize(),
            "leave" => "chat_notification_left".Localize(),
            _ => message.Text,
        };

        // Not string.Format: a notice that this version does not know may hold any brace.
        return format.Replace("{0}", message.Creator.Name.Trim());
    }

    public virtual void Repaint(MessageData message)
    {
        Data = message;
        text.Text = message is RequestMessageData ? "chat_request_text".Localize() : TextOf(message);
        name?.Text = message.Creator.Name;
        timeAgo?.Text = message.TimeAgo.TotalMinutes < 1 ? "time_just_now".Localize() : message.TimeAgo.TimeAgoFormat();
        avatar?.Show(message.Creator);
    }
}
