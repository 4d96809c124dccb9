/*
 * Builds the clan list screens and the one details popup that they share. The constructor puts the
 * popup together from a header, a member list and five buttons. BuildList then makes a screen for
 * each call, and a click on a card opens the popup for that card's clan. Nodes are nested in With
 * calls, and As hands out the parts that the components take in their constructors.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The lists of clans, and the details that their cards open.</summary>
public sealed class ClanBrowseLayout
{
    private readonly BadgesData _badges;
    private readonly IGameConfig _gameConfig;

    public ClanBrowseLayout(
        BadgesData badges, IGameConfig gameConfig, ClanWarningPopup warningPopup, WaitingLoadingOverlay overlay)
    {
        (_badges, _gameConfig) = (badges, gameConfig);
        var buttons = new ClanInfoPopup.JoinButtons(
            JoinButton("Join", Tint.Green, "clan_btn_join"),
            JoinButton("DisabledJoin", Tint.Stone, "clan_btn_join"),
            JoinButton("Request", Tint.Green, "clan_btn_request"),
            JoinButton("DisabledRequest", Tint.Stone, "clan_btn_request"),
            JoinButton("Pending", Tint.Gold, "clan_btn_pending", "Clock"));
        // Pending only tells a state; the popup gives it no click handler.
        buttons.Pending.Interactable = false;
        var frame = SocialKit.TallPopup("ClanInfoPopup", "clan_info_title", Ribbon.Green).Holding(
            new Node("Page").Sized(912, 1490).At(0, -30).With(
                ClanHeader.Build(badges, gameConfig).As(out var header),
                SocialKit.Well<ClanMember>("Members", 156, ClanHeader.Height, out var members),
                buttons.Join, buttons.DisabledJoin, buttons.Request, buttons.DisabledRequest, buttons.Pending));
        // These cards are built without Init, so their remove button has no handler and must stay
        // hidden.
        members.Rows(ClanMemberCard.Build, (card, member) => card.Repaint(member, showRemoveButton: false), SocialKit.RowHeight);
        InfoPopup = new ClanInfoPopup(frame, header, members, buttons, warningPopup, overlay, gameConfig);
    }

    public ClanInfoPopup InfoPopup { get; }

    /// <param name="footButton">Stands under the list.</param>
    public ClanListScreen BuildList(string titleKey, Button? footButton = null)
    {
        // From the top, the search bar takes 6 to 118, the line of text 119 to 169, and the list
        // starts at 176. At the bottom a foot button takes 136 of the 150 kept for it; without one
        // the list gets that room too.
        var page = SocialKit.Page("ClanList").With(
            SearchBar().As(out var searchBar),
            Kit.Label("Extra", Theme.Note).Sized(880, 50).At(Anchors.Top, 0, -144).As(out var extra),
            SocialKit.Well<Clan>("Clans", footButton is null ? 0 : 150, 176, out var list)
                .With(Kit.WellNotice("NothingFound", "Think", "clan_lbl_nothing_found").Hidden().As(out var nothingFound)));
        if (footButton is not null)
        {
            page.With(footButton.Sized(620, 136).At(Anchors.Bottom, 0, 68));
        }

        // Init runs once, as a card is built, and Repaint for each clan it shows. The row height
        // of 156 has to match the size set in ClanCard.
        list.Rows(
            () => ClanCard.Build("ClanCard", "Kit/Row").Init(clan => InfoPopup.OpenAsync(clan).Forget()),
            (card, clan) => card.Repaint(clan, _badges, "clan_info_members".Localize(), _gameConfig.Clans.MaxMembers),
            156);
        return page.Add(new ClanListScreen(list, searchBar, extra, nothingFound, titleKey.Localize()));
    }

    private static Button JoinButton(string name, Tint tint, string key, string? icon = null) =>
        Kit.TextButton(name, tint, key, icon).Sized(620, 140).At(Anchors.Bottom, 0, 70);

    /// <summary>
    /// Both panels fill the same bar and ClanSearchBar switches between them, so the open one
    /// starts hidden.
    /// </summary>
    private ClanSearchBar SearchBar()
    {
        var bar = new Node("SearchBar").Sized(SocialKit.RowWidth, 112).At(Anchors.Top, 0, -62).With(
            new Node("Closed").Fill().As(out var closed).With(
                Kit.Text("clan_lbl_find", Theme.Heading with { Align = TextAlign.Left }).Sized(720, 70).FromLeft(12, 0),
                Kit.RoundButton("StartSearch", Tint.Blue, "Search", 112).At(Anchors.Right, -56, 0).As(out var start)),
            new Node("Open").Fill().Hidden().As(out var open).With(
                Kit.RoundButton("StopSearch", Tint.Coral, "Back", 112).At(Anchors.Left, 56, 0).As(out var stop),
                Kit.TextField("SearchText", "clan_search_placeholder").Sized(620, 104).As(out var field),
                Kit.RoundButton("Search", Tint.Green, "Search", 112).At(Anchors.Right, -56, 0).As(out var search)));
        // A search need not be longer than the longest name a clan may have.
        field.CharacterLimit = _gameConfig.Clans.MaxNameSymbols;
        return bar.Add(new ClanSearchBar(closed, open, field, start, search, stop));
    }
}
