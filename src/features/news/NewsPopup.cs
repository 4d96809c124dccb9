/*
 * Keeps one card per distinct event and drops them all both before showing and after hiding. Show
 * calls OnShown, through which NewsController fetches the events and calls Repaint for each, then
 * reads the card back through the indexer.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Holds the news cards from the moment it is shown until it has been hidden.</summary>
public sealed class NewsPopup(PopupFrame frame, Func<NewsCard> createCard, ScrollView scroll, Node empty) : Popup(frame)
{
    private const float CardFadeSeconds = 0.25f;
    private const float SecondsBetweenCards = 0.06f;

    private readonly Dictionary<NewsCardData, NewsCard> _cards = [];

    public Action OnShown { get; set; } = () => { };

    public NewsCard this[NewsCardData data] => _cards[data];

    public override void Show()
    {
        // It may be shown again before it has quite left the screen.
        Clear();
        base.Show();
        OnShown();
    }

    public void Repaint(NewsCardData data)
    {
        // The key ignores the event's age, so the same raid painted again a minute later still
        // counts as a duplicate and adds no card.
        if (_cards.ContainsKey(data))
        {
            Debug.LogError("Already contains news!");
            return;
        }

        var card = scroll.Content.AddChild(createCard());
        card.Repaint(data);
        // The count is read before this card is added, so the first fades in at once and the third
        // waits 2 * 0.06 = 0.12 seconds.
        card.Faded(0).TweenOpacity(1, CardFadeSeconds).After(_cards.Count * SecondsBetweenCards);
        _cards.Add(data, card);
    }

    public void ShowEmpty(bool isEmpty) => empty.Active = isEmpty;

    protected override void OnHiddenAction()
    {
        base.OnHiddenAction();
        Clear();
    }

    private void Clear()
    {
        foreach (var card in _cards.Values)
        {
            card.Node.Destroy();
        }

        _cards.Clear();
        scroll.ScrollTo(0);
        ShowEmpty(false);
    }
}
