/*
 * Builds the shop popup with its deal card and two grids of packs, then places the ways into it:
 * the plus button in the HUD and a row in each shortage popup. The cards are made first because
 * they go both into the grids and into ShopPopup, which later fills in their amounts and pictures.
 * The entrances come last, since each needs the finished popup. Both the HUD and the shortage
 * layout must therefore be built before this one.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The shop, a harbour stall that fills the stage, and the buttons that lead to it.</summary>
public sealed class ShopLayout
{
    private const float ShelfWidth = 1000;
    /// <summary>
    /// Shared with the shortage popup so that the amount it announces and the pack its button sells
    /// have the same position: index 2, the third pack.
    /// </summary>
    private const int ShortagePack = NotEnoughCoinsPopup.COINS_REWARD_INDEX;

    public ShopLayout(
        SignalBus signals, IGameConfig gameConfig, UIBlocker blocker,
        HudLayout hud, ShortageLayout shortage, FlightTargets targets)
    {
        var dices = Cards("Spins", "Violet", ProductCatalog.SpinPacks);
        var coins = Cards("Coins", "Blue", ProductCatalog.CoinPacks);
        var shelves = Kit.ScrollColumn("Shelves", 18).Sized(1060, 1660).At(0, -130);
        shelves.Content.With(
            new Node("UnderAwning").Sized(ShelfWidth, 96),
            Discount(),
            Header("shop_spins"),
            Grid("SpinPacks", dices),
            Header("shop_coins"),
            Grid("CoinPacks", coins),
            Kit.TextButton("Restore", Tint.Blue, "shop_restore", button: new IAPRestoreButton()).Sized(620, 120).Scaled(0.85f));

        // The coins stand where the top row's do, so that a purchase flies to the same spot with the shop open or shut.
        var frame = Kit.BarePopup(nameof(ShopPopup), Kit.CloseButton().At(457, 875)).Holding(
            Kit.Image("Shop/Wall"),
            shelves,
            Kit.Image("Shop/Awning").At(0, 960),
            Sign().At(0, 800),
            HudLayout.Coins(signals).At(-320, 875),
            HudLayout.Rolls(signals).At(250, 875).As(out var rolls));
        // The target lies inside the rolls counter made for this frame, so it can be set only
        // after the frame's content exists.
        targets.ShopSpins = rolls.Node.Child("Dice");
        ShopPopup = new ShopPopup(frame, gameConfig, dices, coins);

        hud.ShopPlace.With(new Node("ShopButton", new Image("Hud/Plus"), new HitArea(6), Entrance()).Sized(88, 94));
        FillShortageRow(shortage.SpinsButtons, ProductCatalog.SpinPacks[ShortagePack], Entrance());
        FillShortageRow(shortage.CoinsButtons, ProductCatalog.CoinPacks[ShortagePack], Entrance());

        // Makes a new button for each place that calls it. It reads the ShopPopup property, which
        // is null until the assignment above, so no call may move ahead of that.
        ShopButton Entrance() => new(blocker, ShopPopup);
    }

    public ShopPopup ShopPopup { get; }

    /// <summary>
    /// Gives the popup's empty row two ways out: the whole shop, or this one pack bought on the
    /// spot.
    /// </summary>
    private static void FillShortageRow(Node row, string productId, ShopButton toShop) => row.With(
        Kit.RoundButton("ToShop", Tint.Blue, "Shop", 140, toShop),
        IAPPayoutButton.Create("Buy", productId).Sized(400, 140));

    private static Image Sign() => Kit.Image("Shop/Sign")
        .With(new Oscillator { Period = 4, Sway = 1.2f }, Kit.Text("shop_title", Theme.Title).Sized(400, 96).At(0, -98));

    private static ShopHeader Header(string key)
    {
        var header = new Node($"{key}_header").Sized(ShelfWidth, 72).With(
            Kit.Image("Shop/RuleLeft").As(out var left),
            Kit.Image("Shop/RuleRight").As(out var right),
            Kit.Text(key, Theme.Outlined(56) with { Color = Theme.Cream }).As(out var text));
        // The header sets the inner edge of both rules from the text's width. On a shelf of 1000
        // with a text of 300 the inset is 24 + 1300 / 2 = 674, which leaves each rule 326.
        return header.Add(new ShopHeader(text, left.Node, right.Node));
    }

    /// <summary>
    /// Three cards of 320 with two gaps of 18 take 996, which just fits the shelf's 1000.
    /// </summary>
    private static Node Grid(string name, ShopCard[] cards) => new Node(name, new GridLayout(3, 18)).With([.. cards]);

    /// <summary>
    /// A product's place in the list is its card's index, and ShopPopup pairs cards with the
    /// configured rewards by that index. The product list and the reward list must keep the same
    /// order, or a card would show one pack and sell another.
    /// </summary>
    private static ShopCard[] Cards(string kind, string colour, IReadOnlyList<string> products) =>
        [.. products.Select((product, index) => Card($"{kind}{index + 1}", index, colour, product))];

    private static ShopCard Card(string name, int index, string colour, string product)
    {
        // Only the third and sixth cards carry a tag; the sixth also gets the gold face below,
        // whatever the grid's colour.
        var note = index switch
        {
            2 => "shop_popular",
            5 => "shop_best_value",
            _ => null,
        };
        // Has no sprite yet: ShopCard sets it from the reward's icon when the popup repaints.
        var picture = new Node("Pack").Add(new Image()).Sized(320, 270).At(0, 22);
        // Stays hidden until ShopPopup finds a reward at this index. The index also shifts the
        // pulse and the sparkle, so that neighbouring cards do not move together.
        var card = new Node(name, new Image($"Kit/Card{(index == 5 ? "Gold" : colour)}")).Sized(320, 420).Hidden().With(
            Kit.Image("Shop/Halo").At(0, 16),
            picture.With(new Oscillator { Period = 2.8f, Phase = index * 0.17f, Pulse = 0.015f }),
            Kit.Sparkle(30 + index * 4, index * 0.3f).At(-84, 30 + index * 12),
            Kit.Label("Amount", Theme.Outlined(48)).Sized(270, 60).At(Anchors.Top, 0, -33).As(out var amount),
            IAPPayoutButton.Create("Buy", product, textSize: 42).Sized(284, 116).At(Anchors.Bottom, 0, 62));
        if (note is not null)
        {
            card.With(Kit.Image("Shop/Tag").At(66, -62).Scaled(0.86f).Rotated(5)
                .With(Kit.Text(note, Theme.Small).Sized(176, 40).At(4, 2)));
        }

        return card.Add(new ShopCard(amount, picture));
    }

    private static DiscountCard Discount()
    {
        // Goes into both the price tag and the parts, so that the product DiscountCard sets is the
        // one the tag's button sells.
        var buy = new IAPPayoutButton();
        var reward = Theme.Outlined(54) with { Align = TextAlign.Left };
        var card = new Node(nameof(DiscountCard)).Sized(ShelfWidth, 420);
        // The background, reward picture and ribbon start without sprites, which the deal's
        // settings supply at each repaint.
        var background = card.Add(new Image());
        card.With(
            Kit.Rays(400, Theme.Cream.WithAlpha(0.6f)).At(-280, 0),
            new Node("Reward").Add(new Image { KeepsAspect = true }).Sized(440, 372).At(-268, 10).As(out var icon),
            Kit.Sparkle(52, 0).At(-130, 110),
            Kit.Sparkle(38, 0.5f).At(-440, -20),
            new Node("Ribbon", new Oscillator { Period = 1.6f, Pulse = 0.04f }).Add(new Image()).Sized(176).At(-414, 136)
                .Rotated(12).As(out var ribbon).With(Kit.Label("Sale", Theme.Outlined(46)).Sized(136, 60).As(out var sale)),
            Kit.Label("Title", Theme.Outlined(66) with { Color = Color.Hex("#FFE45C") }).Sized(500, 84).At(215, 142)
                .As(out var title),
            Kit.Label("SpinsReward", reward).Sized(230, 70).At(70, 52).As(out var spins),
            Kit.Label("CoinsReward", reward).Sized(280, 70).At(336, 52).As(out var coins),
            Kit.Image("Kit/PillDark").Sized(216, 60).At(48, -118)
                .With(Kit.Label("Timer", Theme.Caption).Fill(14, 2, 14, 2).As(out var timer)),
            new PriceTag(buy, 304, 124, Theme.Cream).At(320, -118).As(out var price));
        (spins.Icons, coins.Icons, timer.Icons) = (["Dice"], ["Coin"], ["Clock"]);
        // Five of these are labels and three are images, so a swap within either kind would
        // compile and put text or pictures in the wrong place.
        var parts = new DiscountCard.Parts(background, icon, ribbon, sale, title, timer, spins, coins, buy, price);
        return card.Add(new DiscountCard(DiscountsConfig.Instance, parts));
    }
}
