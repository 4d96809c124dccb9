/*
 * Shows the server's current discount on a card whose pieces ShopLayout builds and passes in as
 * Parts. Each record goes from the progress event to UpdateCard, which looks up its look in the
 * config and either hides the card or repaints it. A repaint also restarts the countdown, which
 * goes on to rewrite the timer text by itself.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The day's deal at the top of the shop. It is hidden while there is none that the game has a look for.</summary>
public sealed class DiscountCard(DiscountsConfig config, DiscountCard.Parts parts) : Component
{
    private const string TIMER_TEXT = "shop_discount_timer";
    /// <summary>
    /// ShopLayout gives each label that uses this a list of one icon, so index 0 is the dice, the
    /// coin or the clock, depending on the label.
    /// </summary>
    private const int SPRITE_INDEX = 0;

    private Timer _timer = null!;

    public void UpdateCard(DiscountData? data)
    {
        // Key and product must both match a row. A known key with another product gives null and
        // hides the card, just as a missing record does.
        var settings = data is null ? null : config.GetDiscount(data.Key, data.Product);
        Node.Active = settings is not null;
        if (data is not null && settings is not null)
        {
            Repaint(data, settings);
        }
    }

    // Not at the first showing: the time left counts from when the record arrives, also while the shop is shut.
    protected override void OnCreate()
    {
        var discount = Me.Progress.Discount;
        // Has to exist before UpdateCard runs below, since a repaint ends in a refresh of this
        // timer.
        _timer = Own(new Timer(RepaintTimer));
        discount.OnDiscountChanged += UpdateCard;
        OnEnd(() => discount.OnDiscountChanged -= UpdateCard);
        UpdateCard(discount.DiscountData);
    }

    /// <summary>
    /// A deal without one of the two rewards leaves that label blank instead of showing an icon
    /// with no number.
    /// </summary>
    private static string RewardText(string? amount) => amount is null ? "" : $"<sprite index={SPRITE_INDEX}/> x{amount}";

    private void Repaint(DiscountData data, DiscountsSettings settings)
    {
        parts.Background.Sprite = Resources.Sprite(settings.Background);
        parts.RewardIcon.Sprite = Resources.Sprite(settings.RewardIcon);
        parts.Title.Text = settings.TitleText.Localize();
        parts.IapButton.Init(data.Product);
        // Sale is the fraction taken off, so 0.25 passes 0.75 here and reads "-25%" on the ribbon.
        parts.PriceTag.Show(data.Product, 1 - data.Sale);
        parts.Ribbon.Sprite = Resources.Sprite(settings.Ribbon);
        parts.RibbonText.Style = parts.RibbonText.Style with { Outline = settings.RibbonOutline };
        parts.RibbonText.Text = $"-{data.Sale * 100:0.##}%";
        parts.SpinsReward.Text = RewardText(data.ParamsData.Spins?.ToString());
        parts.CoinsReward.Text = RewardText(data.ParamsData.Coins?.ConvertToShortMoneyString());
        SetTimerAsync(data.TimeLeft).Forget();
    }

    private async Task SetTimerAsync(long timeLeft)
    {
        var now = await TimeRequest.Send().WhileAlive(this);
        // Start and end come from the same reading of the clock, so their difference is exactly
        // the seconds given.
        _timer.Refresh(now, now.AddSeconds(timeLeft));
    }

    /// <summary>
    /// Whole days are folded into the hours: 1 day, 2 hours and 5 minutes gives 26 and 5.
    /// </summary>
    private void RepaintTimer(TimeSpan left) =>
        parts.TimerText.Text = string.Format(TIMER_TEXT.Localize(), SPRITE_INDEX, (int)left.TotalHours, left.Minutes);

    public sealed record Parts(
        Image Background, Image RewardIcon, Image Ribbon, Label RibbonText, Label Title, Label TimerText,
        Label SpinsReward, Label CoinsReward, IAPPayoutButton IapButton, PriceTag PriceTag);
}
