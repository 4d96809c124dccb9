using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>What a special offer sells. The product goes by its id, because the store may not be ready yet.</summary>
public sealed record SpecialOfferParams(string ProductId, long? Coins, int? Spins)
{
    public SpecialOfferParams(SpecialOffersData data)
        : this(data.Product, data.Params.Coins, data.Params.Spins)
    {
    }
}

/// <summary>Keeps the content of its last showing, so that its button can bring it back.</summary>
public sealed class SpecialOfferPopup(
    PopupFrame frame, IAPPayoutButton iapButton, PriceTag priceTag, Label message1, Label message2, Label timerText)
    : Popup(frame)
{
    private const string TIMER_TEXT = "special_offers_timer";
    private const string SPRITE_NAME = "Timer_Icon";
    private const float PriceShare = 0.2f;

    private Timer _timer = null!;
    private SpecialOfferParams? _offer;

    public void Show(SpecialOfferParams offer, Action? onHiddenAction = null)
    {
        Fill(offer);
        Show(onHiddenAction);
    }

    public void SetTimer(DateTime time, DateTime timeEnd) => _timer.Refresh(time, timeEnd);

    /// <summary>Takes the server's later record of the offer on show, which its button may bring back.</summary>
    public void Follow(SpecialOfferParams offer, long timeLeft)
    {
        if (offer != _offer)
        {
            Fill(offer);
        }

        _timer.Follow(timeLeft);
    }

    /// <summary>The server no longer has the offer: it closes, and its countdown stops.</summary>
    public void Withdraw()
    {
        _timer.StopTimer();
        Hide();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _timer = Own(new Timer(RepaintTimer));
        _timer.OnCompleted += Hide;
        this.HideOnPurchase();
    }

    private void Fill(SpecialOfferParams offer)
    {
        _offer = offer;
        iapButton.Init(offer.ProductId);
        priceTag.Show(offer.ProductId, PriceShare);
        message1.Text = string.Format("special_offers_coins".Localize(), offer.Coins?.ToMoneyString());
        message2.Text = string.Format("special_offers_spins".Localize(), offer.Spins);
    }

    private void RepaintTimer(TimeSpan left) =>
        timerText.Text = string.Format(TIMER_TEXT.Localize(), SPRITE_NAME, (int)left.TotalMinutes, Math.Max(0, left.Seconds));
}
