/*
 * Shows the messages already held at once, then asks the server for the current ones.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The player's clan as a card over its chat.</summary>
public sealed class MyClanScreen(ClanCard card, ChatView chatView, BadgesData badges, IGameConfig gameConfig) : Component
{
    public ChatView ChatView => chatView;

    public MyClanScreen OnInfoButtonClicked(Action<Clan> showInfo)
    {
        card.Init(showInfo);
        return this;
    }

    public void Show()
    {
        // Must precede chatView.Show, because the chat drops messages while its node is inactive
        // in the scene.
        Node.Active = true;
        RepaintCard();
        chatView.Show(Clan.Mine?.Chat?.AllMessages ?? []);
        Clan.Mine?.Chat?.UpdateData().Forget();
    }

    public void Hide() => Node.Active = false;

    public void RepaintCard()
    {
        if (Clan.Mine is { } clan)
        {
            // The doubled braces leave {0}/{1} in the text for the card.
            card.Repaint(clan, badges, $"{RichText.Icon("Friends")} {{0}}/{{1}}", gameConfig.Clans.MaxMembers);
        }
    }
}
