/*
 * Shows friends by their stars, first as partial lists and then as the whole one. Show turns the
 * page on and runs the callback from Init, which starts a fetch; the fetch hands what it has so
 * far to Preview, and OnUpdate draws it. Repaint ends this with the full list and its count. From
 * then on previews are ignored, so a refresh leaves the old list up until its answer comes.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The friends who play, best first. A guest's view is never initialised, and so fetches nothing.</summary>
public sealed class FriendListView(RecyclingList<Player> list, Label extraInfo, Node noFriends) : Component
{
    private const int MaxFriends = 250;
    private const float PointSeconds = 0.5f;
    private const float PreviewSeconds = 0.5f;

    private AnimatedLoadingText? _loadingText;
    private Action? _onShowPopup;
    /// <summary>
    /// The newest partial list not yet drawn, or null when none is waiting.
    /// </summary>
    private IReadOnlyList<Player>? _preview;
    private double _nextPreviewTime;
    private bool _hasWholeList;

    public void Init(Action onShowPopup)
    {
        _onShowPopup = onShowPopup;
        _loadingText = Own(
            new AnimatedLoadingText(
                "list_lbl_updating".Localize(), PointSeconds, text => extraInfo.Text = text, alignWithCenter: true));
    }

    public void Show()
    {
        Node.Active = true;
        _loadingText?.Animate();
        _onShowPopup?.Invoke();
    }

    public void Hide() => Node.Active = false;

    /// <summary>Friends are fetched one by one, which takes seconds for hundreds, so the first list fills as they come.</summary>
    public void Preview(IReadOnlyList<Player> friendsSoFar) => _preview = _hasWholeList ? null : friendsSoFar;

    public void Repaint(IReadOnlyList<Player> friends)
    {
        _loadingText?.StopAnimating();
        (_hasWholeList, _preview) = (true, null);
        ShowCards(friends);
        noFriends.Active = friends.Count == 0;
        extraInfo.Text = string.Format("friends_lbl_count".Localize(), friends.Count, MaxFriends);
    }

    protected override void OnUpdate()
    {
        // Limits redrawing: after a draw at 10.0 seconds the next comes no earlier than 10.5, and
        // of the lists that arrive in between only the last is drawn.
        if (_preview is { } friends && Stage.Current.Elapsed >= _nextPreviewTime)
        {
            (_preview, _nextPreviewTime) = (null, Stage.Current.Elapsed + PreviewSeconds);
            ShowCards(friends);
        }
    }

    /// <summary>
    /// Sorting comes before the cut, so of 300 friends the 250 with the most stars remain.
    /// </summary>
    private void ShowCards(IEnumerable<Player> friends) =>
        list.Show(friends.OrderByDescending(friend => friend.Progress.Stars).Take(MaxFriends));
}
