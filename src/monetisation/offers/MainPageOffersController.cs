using Gildmoor.Engine;
using R3;

namespace Gildmoor;

/// <summary>Gives each running offer a button beside the board, and shows their popups one at a time.</summary>
public sealed class MainPageOffersController(MainPageOffersManager manager, ActionScreenLayout page, UIBlocker blocker)
    : Component
{
    private readonly Dictionary<MainPageOffer, TimerButton> _offerButtons = [];
    private MainPageOfferPopup? _currentPopup;

    public bool AreOffersExist => manager.Offers.Count > 0;

    public async Task InitAsync()
    {
        if (!AreOffersExist)
        {
            await manager.Init();
        }

        CreateOffersButtons();
    }

    public async Task ShowAllOffersPopups()
    {
        if (!AreOffersExist)
        {
            Debug.LogWarning("Can't display Main Page Offers Popups. There is no offers ");
        }

        foreach (var offer in manager.Offers.ToList())
        {
            await ShowPopupAsync(offer);
        }
    }

    protected override void OnCreate()
    {
        Node.Fill();
        manager.OnOffersUpdated += CreateOffersButtons;
    }

    protected override void OnDestroy() => manager.OnOffersUpdated -= CreateOffersButtons;

    private void CreateOffersButtons()
    {
        _offerButtons.Keys.ToList().ForEach(ProcessOfferDestroying);
        foreach (var offer in manager.Offers)
        {
            var button = ColumnOf(offer).AddChild(new TimerButton(offer.Key));
            button.SetSprite(offer.ButtonSprite);
            button.OnClick += () => ShowPopupAsync(offer).Forget();
            button.Own(offer.TimerTime.Subscribe(left => button.SetTimerText(left.TimerFormat())));
            offer.OnDestroyed += ProcessOfferDestroying;
            _offerButtons.Add(offer, button);
        }

        // The sort order places a button among everything on its edge, the other features' buttons too; taking the
        // lowest first lets each one that fits keep its place.
        foreach (var offer in BySortOrder())
        {
            var column = ColumnOf(offer);
            column.AddChild(_offerButtons[offer], Math.Clamp(offer.SortOrder, 0, column.Children.Count - 1));
        }
    }

    // The offers with buttons, the lowest sort order first and equals in the order they were added. A loop: the framework's
    // sorting would otherwise compile on the frame in which the offers arrive.
    private List<MainPageOffer> BySortOrder()
    {
        var offers = new List<MainPageOffer>(_offerButtons.Count);
        foreach (var offer in _offerButtons.Keys)
        {
            var place = offers.Count;
            while (place > 0 && offers[place - 1].SortOrder > offer.SortOrder)
            {
                place--;
            }

            offers.Insert(place, offer);
        }

        return offers;
    }

    private Node ColumnOf(MainPageOffer offer) => offer.Side == Side.Left ? page.LeftColumn : page.RightColumn;

    private void ProcessOfferDestroying(MainPageOffer offer)
    {
        offer.OnDestroyed -= ProcessOfferDestroying;
        if (_offerButtons.Remove(offer, out var button))
        {
            button.Node.Destroy();
        }
    }

    private async Task ShowPopupAsync(MainPageOffer offer)
    {
        await ShowPopupInternalAsync(offer);

        // The poster's art is the offer's own, and the popup that held it is gone.
        await Resources.UnloadUnusedAssetsAsync(Node);
    }

    private async Task ShowPopupInternalAsync(MainPageOffer offer)
    {
        await Until(() => _currentPopup is null);
        if (!manager.Offers.Contains(offer))
        {
            return;
        }

        MainPageOfferPopup? popup = null;
        try
        {
            using (blocker.Hold(this))
            {
                popup = _currentPopup = Node.AddChild(MainPageOfferPopup.Create(offer.PopupTemplate));
                popup.SetOffer(offer);
            }

            popup.Show();
            await popup.WaitUntilHidden();
        }
        finally
        {
            popup?.Node.Destroy();
            _currentPopup = null;
        }
    }
}
