/*
 * Builds the purse's nodes and views and hangs them on the board page when constructed. Private
 * static builders each make a node tree, add the view component to it and return that view, which
 * the properties expose to the code that drives it. The shop icon goes on the page's village
 * button instead of its root.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>What the board page shows of the player's purse: the bet, the spins bar, and the fountain of a coins cell.</summary>
public sealed class BoardHudLayout
{
    public BoardHudLayout(ActionScreenLayout page, BadgePlaces badges)
    {
        // The bar has to exist before its die can be looked up. The lookup goes by name, so the
        // icon in SpinsBar must stay named Dice.
        SpinsView = SpinsBar();
        DiceIcon = SpinsView.Node.Child("Dice");
        page.VillageButton.With(badges.VillageShopIcon.At(80, 84));
        page.Root.With(
            CoinsThrowView.At(0, 40),
            BetView.At(232, -752),
            SpinsView.At(14, -872),
            DiceChangeLabel.At(-222, -826).With(new SortingGroup(Layer.Effects, 1)));
    }

    public BetView BetView { get; } = BetButton();
    public SpinsView SpinsView { get; }
    public DiceChangeLabel DiceChangeLabel { get; } = DiceLayout.ChangeLabel();
    public CoinsThrowView CoinsThrowView { get; } = CoinFountain();
    public Node DiceIcon { get; }

    private static BetView BetButton()
    {
        var node = new Node("BetButton", new HitArea()).Sized(140, 150).With(
            Kit.Image("Hud/Bet"),
            Kit.Label("Value", Theme.Outlined(52)).Sized(100, 66).At(0, 4).As(out var value),
            Kit.Text("bet_caption", Theme.Small).Sized(140, 38).At(0, -66));
        return node.Add(new BetView(node.Add(new Button { PlaysSound = false }), value));
    }

    private static SpinsView SpinsBar()
    {
        var bar = Kit.Bar("SpinsBar", "Blue", seconds: 0.25f).Sized(350, 68);
        var note = Theme.Small with { Color = Theme.Cream };
        // The timer and overload labels share one spot and would overlap if both were visible.
        var node = new Node("Spins").With(
            bar,
            Kit.Icon("Dice", 96).At(-172, 2).As(out var die),
            Kit.Label("SpinsTimer", note).Sized(420, 40).At(-14, -58).As(out var timer),
            Kit.Label("SpinsOverload", note with { Color = Theme.Gold }).Sized(420, 40).At(-14, -58).As(out var overload));
        return node.Add(new SpinsView(bar, die.Node, timer, overload) { ShowMax = true });
    }

    private static CoinsThrowView CoinFountain()
    {
        var coins = new ParticleSystem(RewardEffects.CoinFountain);
        var gold = Theme.Outlined(112) with { Color = Color.Hex("#FFE45C") };
        // The prize starts hidden at scale 0 because CoinsThrowView.Throw activates it, grows it
        // to 1, shrinks it back to 0 and hides it again. The effect must keep at least one burst,
        // since Throw copies the first one for each cycle.
        var node = new Node("CoinFountain").With(
            new Node("Coins", coins),
            new Node("Prize").At(0, 30).Scaled(0).Hidden().As(out var prize).With(
                Kit.Image("Hud/PrizeGlow"),
                Kit.Label("CoinsWon", gold).Sized(640, 150).As(out var value)));
        return node.Add(new CoinsThrowView(coins, prize, value));
    }
}
