/*
 * Shows a heading between the rows of the clan's member list, which sets its text through Repaint.
 */
using Gildmoor.Engine;

namespace Gildmoor;

public sealed class ClanMemberListTitleCard(Label titleText) : Component
{
    /// <summary>
    /// Public because the list is told the row's height separately.
    /// </summary>
    public const float Height = 56;

    public static ClanMemberListTitleCard Build()
    {
        var title =
            Kit.Label("ListTitle", Theme.Heading with { Size = 38, Color = Theme.Brown }).Sized(SocialKit.RowWidth, Height);
        return title.Node.Add(new ClanMemberListTitleCard(title));
    }

    public void Repaint(string title) => titleText.Text = title;
}
