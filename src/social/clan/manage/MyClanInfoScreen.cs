/*
 * Lists the clan's members under its header and offers the actions that suit the player's role.
 * OnCreate teaches the list how to build and paint each kind of row, and CreateCardPool decides
 * which items it gets and in what order. Everything is read from Clan.Mine at each repaint, so
 * nothing of the clan is kept here. Without a clan, a repaint leaves the old content as it is.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The details of the player's clan: its members and, for the leader of a closed one, those who ask to join.</summary>
/// <param name="list">Holds titles as texts, applicants as players, and members.</param>
public sealed class MyClanInfoScreen(
    ClanHeader header,
    RecyclingList<object> list,
    Button closeButton,
    Button searchButton,
    Button editButton,
    Button leaveButton,
    IGameConfig gameConfig) : Component
{
    /// <summary>
    /// Does nothing until it is set. The member cards call it through the field, so even those
    /// built earlier use the newest action.
    /// </summary>
    private Action<string> _removeMember = _ => { };

    private static bool IsLeader => Clan.Mine?.IsLedBy(Me.Instance.Player) == true;

    public MyClanInfoScreen OnLeaveButtonClicked(Action action) => this.Wire(leaveButton, action);

    public MyClanInfoScreen OnEditButtonClicked(Action action) => this.Wire(editButton, action);

    public MyClanInfoScreen OnCloseButtonClicked(Action action) => this.Wire(closeButton, action);

    /// <summary>The action is told whether the player leads the clan.</summary>
    public MyClanInfoScreen OnSearchButtonClicked(Action<bool> action) => this.Wire(searchButton, () => action(IsLeader));

    public MyClanInfoScreen OnRemoveMemberButtonClicked(Action<string> remove)
    {
        _removeMember = remove;
        return this;
    }

    public void Show()
    {
        Node.Active = true;
        Repaint();
        list.Scroll.ScrollTo(0);
    }

    public void Hide() => Node.Active = false;

    public void Repaint()
    {
        if (Clan.Mine is { } clan)
        {
            RepaintInfo();
            list.Show(CreateCardPool(clan));
        }
    }

    /// <summary>
    /// Refreshes the header and the edit button alone, without laying out the list again.
    /// </summary>
    public void RepaintInfo()
    {
        if (Clan.Mine is { } clan)
        {
            editButton.Node.Active = IsLeader;
            header.Repaint(clan);
        }
    }

    /// <summary>
    /// The kind of an item picks its row: a string is a title, a Player an applicant. The last rows
    /// have no test and serve the members, so a new kind of item needs a test of its own above
    /// them. The remove option is for the leader only, and not on the leader's own card.
    /// </summary>
    protected override void OnCreate() => list
        .Rows(
            ClanMemberListTitleCard.Build, (card, title) => card.Repaint((string)title),
            ClanMemberListTitleCard.Height, item => item is string)
        .Rows(
            () => JoinRequestCard.Build()
                .OnAcceptButtonClicked(id => Clan.Mine?.AcceptJoinRequest(id).Forget())
                .OnDeclineButtonClicked(id => Clan.Mine?.DeclineJoinRequest(id).Forget()),
            (card, applicant) => card.Repaint((Player)applicant), SocialKit.RowHeight, item => item is Player)
        .Rows(
            () => ClanMemberCard.Build().Init(id => _removeMember(id)),
            (card, member) => card.Repaint((ClanMember)member, IsLeader && member is ClanMember { IsLeader: false }),
            SocialKit.RowHeight);

    /// <summary>
    /// For the leader of a closed clan with 2 requests and 10 members this gives a title, 2
    /// applicants, a second title and 10 members, 14 items in all. With no requests the members
    /// stand alone, without a title.
    /// </summary>
    private List<object> CreateCardPool(Clan clan)
    {
        var (limits, requests) = (gameConfig.Clans, clan.JoinRequests);
        List<object> items = [];
        if (requests.Count > 0)
        {
            if (IsLeader && !clan.OpenForEntry)
            {
                items.Add(string.Format("clan_info_requests".Localize(), requests.Count, limits.MaxJoinRequests));
                items.AddRange(requests.Values);
            }

            items.Add(string.Format("clan_info_members".Localize(), clan.AllMembers.Count, limits.MaxMembers));
        }

        return [.. items, .. clan.AllMembers];
    }
}
