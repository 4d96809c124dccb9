/*
 * Switches one popup between the leader's form and the list of clans. Both ways of opening it go
 * through Open, which picks the tab, shows the popup and then the view; later changes of tab reach
 * the same ShowView through the handler set in OnCreate.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>A member's look at the other clans, and the leader's form beside it.</summary>
public sealed class ClanEditPopup(
    PopupFrame frame, ToggleGroup tabs, UpdateClanView updateView, ClanListScreen clanList, WaitingLoadingOverlay loadingOverlay)
    : Popup(frame)
{
    private const int EditTab = 0;
    private const int BrowseTab = 1;

    public void OpenUpdateView() => Open(EditTab, showEditTab: true);

    public void OpenBrowseView(bool showEditTab) => Open(BrowseTab, showEditTab);

    public void ShowUpdateView()
    {
        clanList.Hide();
        updateView.Show();
    }

    public void ShowBrowseView()
    {
        updateView.Hide();
        clanList.Show();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        tabs.Changed += tab =>
        {
            // Open selects its tab before the popup is shown and calls ShowView itself, so a
            // change made while hidden is left alone.
            if (IsShown)
            {
                ShowView(tab);
            }
        };
        updateView
            .OnUpdateButtonClicked(data => loadingOverlay.ShowDuring(Clan.Edit(data)).Forget())
            .OnCancelButtonClicked(Hide);
    }

    private void Open(int tab, bool showEditTab)
    {
        tabs.OfferTab(EditTab, showEditTab);
        tabs.Selected = tab;
        Show();
        ShowView(tab);
    }

    private void ShowView(int tab)
    {
        if (tab == EditTab)
        {
            ShowUpdateView();
        }
        else
        {
            ShowBrowseView();
        }
    }
}
