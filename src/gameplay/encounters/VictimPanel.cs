using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The banner at the top of a raid, with the victim's picture and first name.</summary>
public abstract class VictimPanel(VictimPanel.Parts parts) : SlidingPanel(parts.Root, rise: 480)
{
    public void SetPlayer(Player player)
    {
        parts.Name.Text = player.FirstName;
        parts.Avatar.SetPlayer(player);
    }

    public sealed record Parts(Node Root, PlayerAvatarView Avatar, Label Name);
}
