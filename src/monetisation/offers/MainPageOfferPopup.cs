using Gildmoor.Engine;
using R3;

namespace Gildmoor;

/// <summary>An offer's poster with its price. It is made for one showing, and closes when its offer ends.</summary>
public sealed class MainPageOfferPopup(PopupFrame frame, MainPageOfferPoster poster, Button purchaseButton, PriceTag priceTag)
    : Popup(frame)
{
    private const float PriceShare = 0.5f;

    public static MainPageOfferPopup Create(Template template)
    {
        var poster = template.Instantiate<MainPageOfferPoster>();
        var buy = new Button();
        var priceTag = poster.PricePlace.AddChild(new PriceTag(buy, 500, 164));
        var frame = Kit.BarePopup(nameof(MainPageOfferPopup), poster.ClosePlace.AddChild(Kit.CloseButton())).Holding(poster);
        return new MainPageOfferPopup(frame, poster, buy, priceTag);
    }

    /// <summary>Fills the popup with the offer's terms and ties it to the offer's end, without showing it yet.</summary>
    public void SetOffer(MainPageOffer offer)
    {
        offer.OnDestroyed += OnOfferEnded;
        OnEnd(() => offer.OnDestroyed -= OnOfferEnded);
        Own(offer.TimerTime.Subscribe(left => poster.SetTimerText(left.TimerFormat())));
        poster.SetDescriptions(offer.Coins, offer.Spins);

        purchaseButton.SetAvailable(false);
        priceTag.Show(offer.InAppKey, PriceShare, purchaseButton.SetAvailable);
        purchaseButton.OnClick += () => IAPController.Purchase(offer.InAppKey);
        this.HideOnPurchase();
    }

    private void OnOfferEnded(MainPageOffer offer) => Hide();
}
