namespace Gildmoor.Assets;

/// <summary>The pictures of the title screen, the window and the curtains.</summary>
internal sealed class TitleArt : IAssetSource
{
    private const double StageHeight = 1920;
    private const double BankWidth = 860;

    public void AddTo(Content content) => content.Resources.Add(
        new("Menu/Logo", 1020, 540, Logo.Drawing.Scaled(0.86)) { Density = 1.25 },
        Picture.Fitted("Menu/Cloud1", Clouds.Cumulus(400, seed: 1).At(0, 60)),
        Picture.Fitted("Menu/Cloud2", Clouds.Cumulus(300, seed: 5).At(0, 45)),
        Picture.Fitted("Menu/Cloud3", Clouds.Cumulus(210, seed: 8).At(0, 30)),
        new("Window/Icon", 128, 128, WindowIcon()) { Density = 2 },
        CloudCurtain("Curtain/CloudLeft", Clouds.Bank(BankWidth, StageHeight, seed: 2)),
        CloudCurtain("Curtain/CloudRight", Clouds.Bank(BankWidth, StageHeight, seed: 7).Mirrored().At(BankWidth, 0)));

    private static Picture CloudCurtain(string name, Drawing bank) =>
        Picture.FromCorner(name, BankWidth, StageHeight, bank) with { Density = 0.5 };

    private static Drawing WindowIcon()
    {
        var tile = Rect(-59, -59, 118, 118, 28);
        var portrait = Group(Effects.Rays(90, White.Alpha(0.6), 10), Puffin.Point.At(-6, 112, 0.8));
        return Group(tile.Fill(Face(Sea)).Stroke(Ink, 10), portrait.ClippedTo(tile), tile.Stroke(Face(Gold), 5));
    }
}
