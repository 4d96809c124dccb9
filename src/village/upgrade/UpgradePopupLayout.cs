/*
 * Builds the two popups in code and hands each the parts it must control. Build makes one card for
 * each entry of Places, and the popup fills cards by index, so the order of Places is the order of
 * the houses. Card collects its labels, buttons and containers through out variables while the
 * node tree is put together, then passes them to the card component.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The upgrade popup, with three cards over two, and the popup that ends the last island.</summary>
public static class UpgradePopupLayout
{
    private const float CardWidth = 290;
    private const float CardHeight = 540;
    /// <summary>
    /// Card width plus a gap of 9, so neighbouring centres are 299 apart.
    /// </summary>
    private const float Pitch = CardWidth + 9;

    /// <summary>
    /// The lower pair is shifted by half a pitch, to -149.5 and 149.5, which centres it under the
    /// three. The rows are 550 apart, leaving 10 between cards 540 high. A village with more houses
    /// than places would have no card for the rest.
    /// </summary>
    private static readonly Vector2[] Places =
        [new(-Pitch, 212), new(0, 212), new(Pitch, 212), new(-Pitch / 2, -338), new(Pitch / 2, -338)];

    public static UpgradePopup Build(SignalBus signals, TutorialController tutorial)
    {
        UpgradePopupEntityCard[] cards = [.. Places.Select((place, index) => Card(index).At(place))];
        var frame = Kit.Popup(nameof(UpgradePopup), "upgrade_title", 1010, 1380, Ribbon.Green, crest: Crest())
            .Holding(
                Kit.Text("upgrade_hint", Theme.Note with { Size = 34 }).Sized(820, 50).At(0, 535),
                Kit.Well().Sized(924, 1128).At(0, -64))
            .Holding([.. cards]);
        return new UpgradePopup(frame, cards, signals, tutorial);
    }

    public static ComingSoonPopup BuildComingSoon()
    {
        var frame = Kit.Popup(nameof(ComingSoonPopup), "coming_soon_title", 900, 1000, Ribbon.Violet,
            closable: false, Kit.PuffinCrest("Think"))
            .Holding(
                Kit.Image("Village/Uncharted").At(0, 170),
                Kit.Text("coming_soon_message", Theme.Body).Sized(740, 170).At(0, -145),
                Kit.TextButton("Confirm", Tint.Green, "ok").At(0, -330).As(out var confirm));
        // The frame is built without a close button of its own, so the confirm button takes that
        // role.
        return new ComingSoonPopup(frame with { CloseButton = confirm });
    }

    /// <summary>
    /// The lit star lies over the empty one, and only the lit image is toggled, so an unearned star
    /// still shows its outline.
    /// </summary>
    public static UpgradeButtonPopupEntityStar Star(int level) =>
        Kit.Icon("StarEmpty", 48).With(Kit.Icon("Star", 52).As(out var lit))
            .Node.Add(new UpgradeButtonPopupEntityStar(level, lit));

    private static Node Crest() => Kit.PuffinCrest("Point").With(
        Kit.Icon("Hammer", 170).At(235, 120).With(new Oscillator { Period = 1.6f, Sway = 10 }),
        Kit.Icon("Star", 130).At(-235, 115).With(new Oscillator { Period = 2.2f, Sway = 8, Pulse = 0.05f }));

    private static UpgradePopupEntityCard Card(int index)
    {
        // The check mark variable holds the whole "Complete" node, so the rays, the icon and the
        // text appear and vanish together.
        var node = Kit.Image("Kit/CardGold").Named($"Card{index}").Sized(CardWidth, CardHeight).With(
            Kit.Image("Village/CardView").At(0, 66),
            new Node("Complete").As(out var checkMark).With(
                Kit.Rays(280).At(0, 75),
                Kit.Icon("Check", 76).At(0, -100),
                Kit.Text("upgrade_complete", Theme.Heading with { Size = 38 }).Sized(240, 56).At(0, -180)),
            new Node("Picture").Add(new Image { KeepsAspect = true }).Sized(252).At(0, 72).As(out var picture),
            Kit.Image("Kit/PillDark").Sized(274, 58).At(Anchors.Top, 0, -36),
            StackLayout.Row("Stars", 1).At(Anchors.Top, 0, -35).As(out var stars),
            Kit.Label("Price", Theme.Counter).Sized(250, 52).At(0, -100).As(out var price),
            CardButton("Upgrade", Tint.Green, "village_build").As(out var upgrade),
            CardButton("Fix", Tint.Orange, "village_repair").As(out var fix)).Node;
        return node.Add(new UpgradePopupEntityCard(picture, stars, price, upgrade, fix, checkMark));
    }

    /// <summary>
    /// Upgrade and Fix share this one place; CanBeUpgraded is false for a broken house, so the two
    /// are not shown together.
    /// </summary>
    private static Button CardButton(string name, Tint tint, string key) =>
        Kit.Button(name, tint, null, Kit.Text(key, Theme.On(tint) with { Size = 44 }).Named("Text").Fill())
            .Sized(252, 112).At(0, -184);
}
