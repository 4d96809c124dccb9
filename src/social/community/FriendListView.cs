using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The friends who play, best first. A guest's view is never initialised, and so fetches nothing.</summary>
public sealed class FriendListView(RecyclingList<Player> list, Label extraInfo, Node noFriends) : Component
{
    private const int MaxFriends = 250;
    private const float PointSeconds = 0.5f;

    private AnimatedLoadingText? _loadingText;
    private Action? _onShowPopup;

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

    public void Repaint(IReadOnlyList<Player> friends)
    {
        _loadingText?.StopAnimating();
        list.Show(friends.OrderByDescending(friend => friend.Progress.Stars).Take(MaxFriends));
        noFriends.Active = friends.Count == 0;
        extraInfo.Text = string.Format("friends_lbl_count".Localize(), friends.Count, MaxFriends);
    }
}
