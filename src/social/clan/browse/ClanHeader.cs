/*
 * Builds the top part of a clan's details and fills it from a Clan. Build creates the labels
 * without their figures and hands them to the component. Repaint then writes them, and has to be
 * called again after a change, since nothing here follows the clan. The member limit comes from
 * the game config and the badge picture from BadgesData.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>A clan's badge, name, figures and description, as they head its list of members.</summary>
public sealed class ClanHeader(
    Image badge, Label name, Label members, Label totalStars, Label type, Label requiredStars, Label description,
    BadgesData badges, IGameConfig gameConfig) : Component
{
    /// <summary>
    /// ClanBrowseLayout starts the member list this far from the top, so a change here moves the
    /// list as well.
    /// </summary>
    public const float Height = 480;

    /// <summary>It hangs from the top of its parent.</summary>
    public static ClanHeader Build(BadgesData badges, IGameConfig gameConfig)
    {
        // Shared by the name, the member count, the type and the required stars; the name only
        // enlarges it to 58.
        var left = Theme.Caption with { Align = TextAlign.Left };
        return new Node("Header").Sized(912, Height).Pivoted(0.5f, 1).At(Anchors.Top, 0, 0)
            .With(
                Kit.Image("Social/Seascape").Sized(912, 280).At(0, -140).With(
                    Kit.Rays(270, Theme.Cream.WithAlpha(0.8f)).At(-310, 4),
                    Kit.Image("Badges/Anchor").Named("Badge").Sized(224).At(-310, 4).As(out var badge)
                        .With(new Oscillator { Sway = 2.5f }),
                    Kit.Written("Name", left with { Size = 58 }).Sized(490, 76).FromLeft(280, 78).As(out var name),
                    Kit.Label("Members", left).Sized(350, 46).FromLeft(280, 14).As(out var members),
                    Kit.Image("Kit/Pill").Sized(220, 68).FromRight(26, -86)
                        .With(Kit.Label("Total", Theme.Counter).Fill(20, 8, 20, 6).As(out var total)),
                    Kit.Label("Type", left).Sized(350, 46).FromLeft(280, -34).As(out var type),
                    StackLayout.Row("Required", 10, Kit.Text("clan_info_required", left), Kit.Label("Stars", left)
                        .As(out var required))
                        .Pivoted(0, 0.5f).At(-176, -84)),
                Kit.Image("Social/Scroll").At(0, -380).With(
                    Kit.Written("Description", Theme.Note with { Size = 36, MinSize = 22 })
                        .Sized(780, 150).As(out var description)))
            .Add(new ClanHeader(badge, name, members, total, type, required, description, badges, gameConfig));
    }

    public static string TypeText(bool isOpen) => (isOpen ? "clan_info_team_type_open" : "clan_info_team_type_closed").Localize();

    public void Repaint(Clan clan)
    {
        badge.Sprite = badges.GetSprite(clan.Badge);
        name.Text = clan.Name;
        // Only an empty description gets the substitute text; one made of spaces is shown as it
        // is.
        description.Text = clan.Description == "" ? "clan_info_no_description".Localize() : clan.Description;
        // The format gets the count first and the limit second, the same order as in ClanCard.
        members.Text = string.Format("clan_info_members".Localize(), clan.MembersCount, gameConfig.Clans.MaxMembers);
        totalStars.Text = SocialKit.Stars(clan.TotalRating);
        type.Text = TypeText(clan.OpenForEntry);
        requiredStars.Text = SocialKit.Stars(clan.RequiredStars);
    }
}
