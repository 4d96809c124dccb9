/*
 * Builds the nodes of the friends and revenge popups. Both go through Build and differ in their
 * texts, ribbon and icon, and in the invite button that only the friends popup has.
 * TargetListPopup calls ListCard for each player as it repaints. The victim's card comes from the
 * same Card method, so a change there shows in both kinds.
 */
using Gildmoor.Engine;

namespace Gildmoor;

internal static class TargetListLayout
{
    public static AttackFriendsPopup Friends(IGameConfig gameConfig) => new(Build(
        nameof(AttackFriendsPopup), "title_attack_friends_popup", "attack_friends_empty", Ribbon.Blue, "Friends",
        InviteButton.Build(gameConfig)));

    public static RevengePopup Revenge() =>
        new(Build(nameof(RevengePopup), "title_revenge_popup", "revenge_empty", Ribbon.Red, "Dynamite"));

    public static AttackFriendsCard ListCard() => Card("PlayerCard", "Kit/Row", Tint.Coral);

    private static TargetListPopup.Parts Build(
        string name, string titleKey, string emptyKey, Ribbon ribbon, string icon, Button? footButton = null)
    {
        // The foot button takes its room from the bottom of the well. The top stays at 285 in both
        // cases (-125 + 410 and -50 + 335), while the bottom rises from -535 to -385, clear of the
        // button, whose top is at -402.
        var (listHeight, listY) = footButton is null ? (820, -125) : (670, -50);
        var crest = Kit.PuffinCrest("Point")
            .With(Kit.Icon(icon, 170).At(250, 150).With(new Oscillator { Period = 1.4f, Sway = 6 }));
        var frame = Kit.Popup(name, titleKey, 980, 1240, ribbon, crest: crest).Holding(
            Card("VictimCard", "Kit/RowGold", Tint.Green).At(0, 395).As(out var target),
            Kit.Well().Sized(880, listHeight).At(0, listY)
                .With(Kit.WellNotice("EmptyNote", "Think", emptyKey).Hidden().As(out var empty)),
            Kit.ScrollColumn("Players").Sized(870, listHeight - 20).At(0, listY).As(out var scroll),
            Kit.Spinner().At(0, listY).Hidden().As(out var spinner));
        if (footButton is not null)
        {
            frame.Holding(footButton.Sized(780, 140).At(0, -472));
        }

        return new TargetListPopup.Parts(frame, target, scroll, spinner.Node, empty);
    }

    private static AttackFriendsCard Card(string name, string row, Tint tint)
    {
        // The label gets no text here; the card's Repaint writes it.
        var label = Kit.Label("Text", Theme.On(tint) with { Size = 44 }).Fill();
        var playerName = Kit.Written("Name", Theme.Heading with { Align = TextAlign.Left });
        var stars = Kit.Label("Stars", Theme.Note with { Size = 38, Align = TextAlign.Left });
        return new Node(name, new Image(row)).Sized(836, 180)
            .With(
                Kit.Portrait(132, out var avatar).At(-328, 5),
                playerName.Sized(350, 60).At(-65, 36),
                stars.Sized(350, 50).At(-65, -24),
                Kit.Button("Pick", tint, null, label).Sized(270, 124).At(260, 3).As(out var button))
            .Add(new AttackFriendsCard(button, label, playerName, stars, avatar));
    }
}
