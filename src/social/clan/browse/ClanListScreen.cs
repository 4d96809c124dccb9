/*
 * Shows clans from the server and loads more as the player scrolls. Show, a search and the end of
 * a search lead to Browse, which asks for page one, while reaching the end of the list asks for
 * the next page. LoadClanList serves both: page one replaces the rows, and later pages are
 * appended.
 */
using Gildmoor.Engine;
using Gildmoor.Network;

namespace Gildmoor;

/// <summary>The best clans, or those that match a search, fetched a page at a time as the list is scrolled.</summary>
public sealed class ClanListScreen(
    RecyclingList<Clan> list, ClanSearchBar searchBar, Label extraLabel, Node noSearchResults, string title) : Component
{
    /// <summary>
    /// A page with fewer records is taken as the last: 100 allow another request, 37 do not.
    /// </summary>
    private const int FullPage = 100;
    private const float PointSeconds = 0.5f;

    private readonly AnimatedLoadingText _loadingText =
        new("list_lbl_updating".Localize(), PointSeconds, text => extraLabel.Text = text, alignWithCenter: true);

    private string? _search;
    private int _pagesLoaded;
    private bool _isWaitingUpdate;
    private bool _hasNextPage;

    // Counts the requests, so that the answer to one that has been overtaken is dropped.
    private int _requests;

    public void Show()
    {
        Node.Active = true;
        searchBar.Close();
        Browse(null);
    }

    public void Hide()
    {
        Node.Active = false;
        list.Clear();
    }

    protected override void OnCreate()
    {
        Own(_loadingText);
        searchBar.OnSearch += Browse;
        searchBar.OnStopped += OnStopSearchButtonClicked;
        list.Scroll.EndReached += OnScrollEnded;
    }

    private void OnStopSearchButtonClicked()
    {
        // Closing a search that was never sent keeps the list and its scroll position.
        if (_search is not null)
        {
            Browse(null);
        }
    }

    private void OnScrollEnded()
    {
        if (_hasNextPage && !_isWaitingUpdate)
        {
            LoadClanList(_pagesLoaded + 1).Forget();
        }
    }

    private void Browse(string? search)
    {
        _search = search;
        noSearchResults.Active = false;
        extraLabel.Node.Active = true;
        _loadingText.Animate();
        LoadClanList(1).Forget();
    }

    private async Task LoadClanList(int page)
    {
        var request = ++_requests;
        _isWaitingUpdate = true;
        var records = await GetAllClansRequest.Send(_search, page).WhileAlive(this);
        // An overtaken request changes nothing, and the waiting flag stays up for the newer one.
        if (request != _requests)
        {
            return;
        }

        (_pagesLoaded, _isWaitingUpdate, _hasNextPage) = (page, false, records.Count == FullPage);
        // The player's own clan is dropped after the records were counted, so a full page that
        // holds it gives 99 rows and still has a next page.
        var clans = records.Where(record => record.Id != Clan.Mine?.Id).Select(record => new Clan(record));
        if (page == 1)
        {
            Repaint(clans);
        }
        else
        {
            list.Append(clans);
        }
    }

    private void Repaint(IEnumerable<Clan> clans)
    {
        list.Show(clans);
        list.Scroll.ScrollTo(0);
        // The loading text and the title share one label, so the animation stops before the title
        // is written.
        _loadingText.StopAnimating();
        noSearchResults.Active = list.Count == 0;
        extraLabel.Text = title;
        extraLabel.Node.Active = _search is null;
    }
}
