/*
 * Registers the menu, curtain and window pictures, taking the scenes from Seascapes and the icon's
 * portrait from Puffin. Loose pieces such as clouds and the boat go through Picture.Fitted,
 * full-height scenes through Painting, and the two halves of the cloud curtain through
 * CloudCurtain.
 */
namespace Gildmoor.Assets;

/// <summary>The pictures of the title screen, the window and the curtains.</summary>
internal sealed class TitleArt : IAssetSource
{
    /// <summary>
    /// The right bank is mirrored about x 0 and then shifted by this width, which brings it back
    /// into a frame that starts at 0.
    /// </summary>
    private const double BankWidth = 860;

    public void AddTo(Content content) => content.Resources.Add(
        new("Menu/Logo", 1020, 540, Logo.Drawing.Scaled(0.86)) { Density = 1.25 },
        Picture.Fitted("Menu/Cloud1", Clouds.Cumulus(400, seed: 1).At(0, 60)),
        Picture.Fitted("Menu/Cloud2", Clouds.Cumulus(300, seed: 5).At(0, 45)),
        Picture.Fitted("Menu/Cloud3", Clouds.Cumulus(210, seed: 8).At(0, 30)),
        Picture.Fitted("Menu/Boat", Seascapes.Afloat(Boats.Sailboat(Blue))),
        Picture.Fitted("Menu/Gull", Animals.Gull.Scaled(1.5)),
        Picture.Fitted("Menu/Wave", Waters.Wave.Scaled(1.4)),
        Painting("Menu/Background", Page.Width, Seascapes.Title),
        Painting("Curtain/Voyage", Page.Width, Seascapes.Voyage),
        Painting("Window/Backdrop", Seascapes.BackdropWidth, Seascapes.Backdrop) with { Density = 0.4 },
        new("Window/Icon", 128, 128, WindowIcon()) { Density = 2 },
        CloudCurtain("Curtain/CloudLeft", Clouds.Bank(BankWidth, Page.Height, seed: 2)),
        CloudCurtain("Curtain/CloudRight", Clouds.Bank(BankWidth, Page.Height, seed: 7).Mirrored().At(BankWidth, 0)));

    private static Picture Painting(string name, double width, Drawing scene) =>
        Picture.FromCorner(name, width, Page.Height, scene) with { Opaque = true };

    private static Picture CloudCurtain(string name, Drawing bank) =>
        Picture.FromCorner(name, BankWidth, Page.Height, bank) with { Density = 0.5 };

    private static Drawing WindowIcon()
    {
        // The tile reaches 59 from the centre and half of its ink stroke adds 5, which makes 64,
        // half of the 128 frame. The puffin stands at y 112, below the tile, so the clip keeps
        // only his upper part; the gold edge comes last to cover the cut.
        var tile = Rect(-59, -59, 118, 118, 28);
        var portrait = Group(Effects.Rays(90, White.Alpha(0.6), 10), Puffin.Point.At(-6, 112, 0.8));
        return Group(tile.Fill(Face(Sea)).Stroke(Ink, 10), portrait.ClippedTo(tile), tile.Stroke(Face(Gold), 5));
    }
}
