/*
 * Shows one NewsCardData by picking the config of its kind, which supplies both the picture and
 * the message.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>One raid on the player's village: who, what and how long ago.</summary>
public sealed class NewsCard(IReadOnlyList<NewsCardConfig> newsTypeView, Label message, Label time, Image avatar) : Component
{
    public void Repaint(NewsCardData data)
    {
        time.Text = data.TimeAgo.TimeAgoFormat();
        // First throws when no config has the kind, so the layout must supply one for each
        // GameEventType.
        var kind = newsTypeView.First(config => config.GameEventType == data.TypeCard);
        foreach (var config in newsTypeView)
        {
            config.Image.Active = config == kind;
        }

        // The name is escaped so that markup typed into it shows as plain text.
        message.Text = string.Format(kind.MessageFormat, RichText.Escape(Player.NameOrDefault(data.NameOwner)), data.CoinsCount);
        Node.Active = true;
    }

    public void SetAvatar(Sprite? picture) => avatar.Sprite = picture;
}
