/*
 * Shows one friend as a row of portrait, name and stars. Build lays out the row and hands its
 * nodes to the component; Repaint overwrites all three, so a card can pass to another friend with
 * nothing left over.
 */
using Gildmoor.Engine;

namespace Gildmoor;

public sealed class FriendsCard(Label friendName, Label starsCount, Portrait friendIcon) : Component
{
    public static FriendsCard Build() => SocialKit.Row("Friend")
        .With(
            SocialKit.Portrait(108).At(Anchors.Left, 78, SocialKit.RowRise).As(out var portrait),
            Kit.Written("Name", SocialKit.NameStyle).Sized(490, 60).FromLeft(156, SocialKit.RowRise).As(out var name),
            Kit.Label("Stars", SocialKit.StarsStyle).Sized(180, 60).FromRight(36, SocialKit.RowRise).As(out var stars))
        .Add(new FriendsCard(name, stars, portrait));

    public void Repaint(Player friend)
    {
        friendName.Text = friend.Name;
        starsCount.Text = SocialKit.Stars(friend.Progress.Stars);
        friendIcon.Show(friend);
    }
}
