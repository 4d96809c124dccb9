/*
 * Builds the row for a clan and fills it in. Build makes the nodes, Init adds the click handler
 * and is meant to run once, and Repaint may run again whenever the card is given another clan. A
 * click passes on the clan that was painted last.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>A clan in one row: its badge, name, members and stars. The whole row is its info button.</summary>
public sealed class ClanCard(Label name, Label members, Label starsAmount, Image badgeImage, Button infoButton) : Component
{
    /// <summary>
    /// Null until the first Repaint, which has to come before a click.
    /// </summary>
    private Clan? _clan;

    public static ClanCard Build(string name, string paper) => new Node(name, new Image(paper), new HitArea())
        .Sized(SocialKit.RowWidth, 156)
        .With(
            Kit.Image("Badges/Anchor").Named("Badge").Sized(124).At(Anchors.Left, 84, SocialKit.RowRise).As(out var badge),
            Kit.Written("Name", SocialKit.NameStyle).Sized(400, 56).FromLeft(164, 30).As(out var title),
            Kit.Label("Members", SocialKit.DetailStyle).Sized(400, 44).FromLeft(164, -20).As(out var members),
            Kit.Label("Stars", SocialKit.StarsStyle).Sized(190, 60).FromRight(112, SocialKit.RowRise).As(out var stars),
            Kit.Image("Kit/RoundBlue").Sized(84).At(Anchors.Right, -62, SocialKit.RowRise).With(Kit.Icon("Info", 48).At(0, 3)),
            new Button { TweenScale = 0.98f }.As(out var button))
        .Add(new ClanCard(title, members, stars, badge, button));

    public ClanCard Init(Action<Clan> showClanInfo)
    {
        // The field is read at the click, so a reused card opens the clan it shows now, not the
        // one it had earlier.
        infoButton.OnClick += () => showClanInfo(_clan!);
        return this;
    }

    public void Repaint(Clan clan, BadgesData badges, string membersTextFormat, int maxMembers)
    {
        _clan = clan;
        name.Text = clan.Name;
        members.Text = string.Format(membersTextFormat, clan.MembersCount, maxMembers);
        starsAmount.Text = SocialKit.Stars(clan.TotalRating);
        badgeImage.Sprite = badges.GetSprite(clan.Badge);
    }
}
