/*
 * Offers the badges for a choice and reports the index of the clicked one to the latest caller of
 * Choose.
 */
namespace Gildmoor;

public sealed class BadgesPopup(PopupFrame frame, IReadOnlyList<Badge> badges) : Popup(frame)
{
    private Action<int>? _onBadgeSelected;

    public void Choose(Action<int> onBadgeSelected)
    {
        // Replaced at each opening, because both clan forms share this popup.
        _onBadgeSelected = onBadgeSelected;
        Show();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var badge in badges)
        {
            badge.OnClick += () =>
            {
                _onBadgeSelected?.Invoke(badge.Index);
                Hide();
            };
        }
    }
}

/// <summary>One badge to choose.</summary>
public sealed class Badge(int index) : Button
{
    public int Index => index;
}
