using Gildmoor.Engine;

namespace Gildmoor;

public static class AlternativeProgressLayout
{
    public static AlternativeProgressPopup Build() => new(
        Kit.Popup(nameof(AlternativeProgressPopup), "progress_title", 980, 1180, Ribbon.Blue,
                closable: false, Kit.PuffinCrest("Think"))
            .Holding(
                Kit.Text("progress_message", Theme.Body).Sized(820, 160).At(0, 365),
                Cell("Current", "progress_current", "Blue", "Village").At(-220, -120).As(out var current),
                Cell("Alternative", "progress_alternative", "Gold", "Cloud").At(220, -120).As(out var alternative)),
        current,
        alternative);

    private static ProgressCell Cell(string name, string titleKey, string card, string icon)
    {
        var line = Theme.Heading with { Align = TextAlign.Left };
        var node = Kit.Image($"Kit/Card{card}").Named(name).Sized(410, 760).With(
            Kit.Text(titleKey, Theme.Caption).Sized(360, 48).At(Anchors.Top, 0, -33),
            Kit.Icon(icon, 170).At(0, 210),
            Kit.Label("Location", Theme.Heading).Sized(340, 60).At(0, 85).As(out var location),
            Kit.Label("Coins", line).Sized(250, 64).At(15, 5).As(out var coins),
            Kit.Label("Stars", line).Sized(250, 64).At(15, -65).As(out var stars),
            Kit.Label("Spins", line).Sized(250, 64).At(15, -135).As(out var spins),
            Kit.TextButton("Play", Tint.Green, "progress_play").Sized(330, 126).At(0, -262).As(out var play)).Node;
        return node.Add(new ProgressCell(location, coins, stars, spins, play));
    }
}
