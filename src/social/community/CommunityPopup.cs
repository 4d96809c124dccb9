/*
 * Switches one popup between the friend page and the clan view. Show and ShowClanView go through
 * ShowOn, and a tap on a tab comes through OnTabClicked; both paths end in OpenView, which hides
 * one view before it shows the other. Init has to run first, as it withholds the clan tab and
 * connects the tabs and the invite button.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The social hub: a tab of friends and, once it is offered, one of clans.</summary>
public sealed class CommunityPopup(
    PopupFrame frame,
    ToggleGroup tabs,
    FriendListView friendListView,
    ClanView clanView,
    ClanWarningPopup warningPopup,
    Button inviteButton,
    InviteFriendPopup inviteFriendPopup) : Popup(frame)
{
    private const int FriendTab = 0;
    private const int ClanTab = 1;

    public FriendListView FriendListView => friendListView;

    public ClanView ClanView => clanView;

    public void Init()
    {
        InitClanView(showClanTab: false);
        inviteButton.OnClick += ShowInvitePopup;
        tabs.Changed += OnTabClicked;
    }

    public void InitClanView(bool showClanTab) => tabs.OfferTab(ClanTab, showClanTab);

    public void RepaintClanTab()
    {
        foreach (var label in tabs.Toggles[ClanTab].Node.GetAll<Label>())
        {
            label.Text = (Clan.Mine is null ? "title_teams" : "clan_tabs_my_team").Localize();
        }
    }

    public override void Show() => ShowOn(FriendTab);

    public void ShowClanView() => ShowOn(ClanTab);

    public override void Hide()
    {
        base.Hide();
        // The warning is a popup of its own, so it would stay on screen if it were not hidden here
        // too.
        warningPopup.Hide();
    }

    public void ShowInvitePopup()
    {
        Hide();
        inviteFriendPopup.Show();
    }

    private void OnTabClicked(int tab)
    {
        // ShowOn selects the tab before it shows the popup, so a change raised while the popup is
        // closed is dropped here and ShowOn opens the view itself.
        if (IsShown)
        {
            OpenView(tab);
        }
    }

    private void ShowOn(int tab)
    {
        tabs.Selected = tab;
        base.Show();
        OpenView(tab);
    }

    private void OpenView(int tab)
    {
        if (tab == FriendTab)
        {
            clanView.Hide();
            friendListView.Show();
        }
        else
        {
            friendListView.Hide();
            clanView.Show();
        }
    }
}
