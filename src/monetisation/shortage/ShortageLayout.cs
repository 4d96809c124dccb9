/*
 * Builds the popups for a player who has run out of spins or coins, both from the same frame,
 * showcase and button row. The labels that change are handed out by the helpers and passed to the
 * popups, which write them later. The button rows are left empty here, and ShopLayout fills them
 * once the shop they lead to exists.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The two popups for an empty purse: a word of comfort over a picture of the pack on offer.</summary>
public sealed class ShortageLayout
{
    private const float Width = 900;
    private const float Height = 1180;

    public ShortageLayout(SignalBus signals, IGameConfig gameConfig)
    {
        // The row's own initialiser has run before this constructor body, so it can already be
        // placed in the frame.
        var spins = Frame("NotEnoughSpinsPopup", "not_enough_spins", Ribbon.Blue, "Sad").Holding(
            Showcase("Dice", out var spinsReward).With(HudLayout.Rolls(signals).At(Anchors.TopLeft, 150, -66).Scaled(0.8f)),
            StackLayout.Row("Waiting", 14, Kit.Icon("Clock", 56), Kit.Label("WaitingText", Theme.Heading).As(out var waiting))
                .At(0, -296),
            SpinsButtons);
        NotEnoughSpinsPopup = new NotEnoughSpinsPopup(spins, spinsReward, waiting);

        var coins = Frame("NotEnoughCoinsPopup", "not_enough_coins", Ribbon.Gold, "Think").Holding(
            Showcase("Coins", out var coinsReward),
            Kit.Text("not_enough_coins_hint", Theme.Note).Sized(740, 84).At(0, -296),
            CoinsButtons);
        NotEnoughCoinsPopup = new NotEnoughCoinsPopup(coins, gameConfig, coinsReward);
    }

    public NotEnoughSpinsPopup NotEnoughSpinsPopup { get; }
    public NotEnoughCoinsPopup NotEnoughCoinsPopup { get; }

    /// <summary>The row at the foot of the popup, for the ways to get more.</summary>
    public Node SpinsButtons { get; } = ButtonRow();

    /// <summary>
    /// Has to stay one lasting node: the popup holds it, and the buttons added later must land in
    /// that same row.
    /// </summary>
    public Node CoinsButtons { get; } = ButtonRow();

    /// <summary>
    /// One key yields two texts: "not_enough_spins" needs both "not_enough_spins_title" and
    /// "not_enough_spins_message" to be localized.
    /// </summary>
    private static PopupFrame Frame(string name, string key, Ribbon ribbon, string pose) =>
        Kit.Popup(name, $"{key}_title", Width, Height, ribbon, crest: Kit.PuffinCrest(pose))
            .Holding(Kit.Text($"{key}_message", Theme.Body).Sized(760, 110).At(0, 400));

    /// <summary>
    /// The pack's name picks two pictures, so "Dice" needs both "Shortage/DiceCove" for the
    /// backdrop and "Shortage/Dice" for the pack.
    /// </summary>
    private static Node Showcase(string pack, out Label reward) => new Node("Showcase", new Image($"Shortage/{pack}Cove"))
        .Sized(780, 570).At(0, 50)
        .With(
            Kit.Rays(520, Theme.Cream.WithAlpha(0.75f)).At(0, 20),
            Kit.Image($"Shortage/{pack}").At(0, 10).With(new Oscillator { Period = 2.4f, Pulse = 0.015f }),
            Kit.Sparkle(56, 0).At(-190, 110),
            Kit.Sparkle(40, 0.35f).At(150, 190),
            Kit.Sparkle(64, 0.7f).At(230, 30),
            Kit.Label("Reward", Theme.Outlined(92)).Sized(680, 116).At(0, -208).As(out reward));

    private static Node ButtonRow() => StackLayout.Row("Buttons", 20).At(0, -430);
}
