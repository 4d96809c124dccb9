/*
 * Builds the special offer's popup, the button in the page's left column that brings it back, and
 * the controller that shows both. The constructor does all the wiring, and each step needs the one
 * before: labels and buy button go into the popup, the popup into its button, and both into the
 * controller. The controller finds them by node name, so the frame's name has to equal the enum
 * member in the offer's settings, or the lookup throws.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The special offer: a chest on the sea bed.</summary>
public sealed class SpecialOfferLayout
{
    public SpecialOfferLayout(ActionScreenLayout page)
    {
        // Made ahead of the price tag because the popup needs the same instance: it sets the
        // product on this button and the price on the tag.
        var buy = new IAPPayoutButton();
        var crest = Kit.PuffinCrest("Cheer");
        var frame = Kit.Popup(nameof(SpecialOfferPopup), "special_offers_title", 940, 1300, Ribbon.Violet, crest: crest)
            .Holding(
                SeaBed().At(0, 170),
                Kit.Image("Kit/Pill").Sized(300, 76).At(0, -176)
                    .With(Kit.Label("Timer", Theme.Counter).Fill(24, 4, 24, 4).As(out var timer)),
                Prize("Coins", out var coins).At(-206, -290),
                Prize("Spins", out var spins).At(206, -290),
                new PriceTag(buy, 460, 150).At(0, -500).As(out var price));
        // The three labels share one type, so a swapped pair would still compile: the first takes
        // the coins text, the second the spins text and the last the countdown.
        SpecialOfferPopup = new SpecialOfferPopup(frame, buy, price, coins, spins, timer);

        var icon = Kit.Image("Offers/Bargain").With(new Oscillator { Period = 1.9f, Sway = 4, Pulse = 0.03f });
        var button = page.LeftColumn.AddChild(new SpecialOfferButton(SpecialOfferPopup, icon));
        SpecialOffersController = new SpecialOffersController(SpecialOffersConfig.Instance, [SpecialOfferPopup], [button]);
    }

    public SpecialOfferPopup SpecialOfferPopup { get; }
    public SpecialOffersController SpecialOffersController { get; }

    /// <summary>
    /// The label starts without an amount and is handed out, because the popup writes it anew for
    /// each offer.
    /// </summary>
    private static Image Prize(string name, out Label amount) => Kit.Image("Kit/RowGold").Named(name).Sized(396, 120)
        .With(Kit.Label("Amount", Theme.Outlined(54)).Fill(24, 16, 24, 6).As(out amount));

    private static Image SeaBed() => Kit.Image("Offers/SeaBed").With(
        Kit.Rays(640, Theme.Cream.WithAlpha(0.6f)).At(0, 10),
        Kelp(-336, 0),
        Kelp(340, 0.4f).Scaled(-0.85f, 0.85f),
        Kit.Image("Offers/Chest").At(0, -230).With(new Oscillator { Period = 2.4f, Pulse = 0.012f }),
        Kit.Image("Offers/FishOrange").At(-270, 190).With(new Oscillator { Period = 4.2f, Move = new Vector2(26, 8), Sway = 4 }),
        Kit.Image("Offers/FishPink").At(290, 70).With(new Oscillator { Period = 3.4f, Move = new Vector2(-18, 12), Sway = 5 }),
        Kit.Image("Offers/Bubbles").At(-190, 220).With(new Oscillator { Period = 3, Move = new Vector2(4, 22), Fade = 0.4f }),
        Kit.Sparkle(60, 0).At(-150, 60),
        Kit.Sparkle(44, 0.35f).At(120, 130),
        Kit.Sparkle(52, 0.7f).At(220, -130),
        Kit.Image("Shop/RosetteCoral").At(306, 240).Rotated(-12).With(
            new Oscillator { Period = 1.6f, Pulse = 0.04f },
            Kit.Text("special_offers_sale", Theme.Outlined(46)).Sized(136, 60)));

    /// <summary>
    /// The two calls pass different phases, so that the plants do not sway in step.
    /// </summary>
    private static Image Kelp(float x, float phase) =>
        Kit.Image("Offers/Kelp").At(x, -270).With(new Oscillator { Period = 3.6f, Phase = phase, Sway = 3 });
}
