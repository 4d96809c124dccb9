/*
 * Registers the tutorial's pictures with the game's resources in one AddTo call. The private
 * methods each build one drawing, stacked from back to front, and AddTo gives it a name and a
 * canvas size.
 */
namespace Gildmoor.Assets;

/// <summary>The tutorial's glove, spotlight, arrow and speech bubble, and the seaside in its popups.</summary>
public sealed class TutorialArt : IAssetSource
{
    private const double GloveScale = 2.4;

    /// <summary>
    /// The spotlight's gradient is measured in drawing units: with radius 128 it is clear out to
    /// about 84 (0.66) and solid white from about 123 (0.96).
    /// </summary>
    public void AddTo(Content content) => content.Resources.Add(
        Picture.Fitted("Tutorial/Hand", Icons.Hand.At(7, 49).Scaled(GloveScale).Shadowed(6, 10, 6)),
        new("Tutorial/Spotlight", 256, 256, Rect(-130, -130, 260, 260).Fill(
            Gradient.Radial((0, 0), 128, (0.66, White.Alpha(0)), (0.78, White.Alpha(0.6)), (0.96, White)).InDrawingUnits())),
        new("Tutorial/SwipeArrow", 260, 760, SwipeArrow()),
        new("Tutorial/Bubble", 730, 250, Bubble()),
        Picture.Fitted("Tutorial/Cottage", HarbourCottage.Look(2).Still.Scaled(0.9)),
        Vista.Framed("Tutorial/Seaside", 820, 400, Seaside()));

    /// <summary>
    /// The head reaches down to y = -210 and so covers the shaft's flat top at -230.
    /// </summary>
    private static Drawing SwipeArrow() => Group(
        Outline("M-42-230H42L20 340a20 20 0 0 1-40 0Z").Fill(Fade(White.Alpha(0.95), White.Alpha(0.15))),
        RoundedPolygon(18, (0, -360), (112, -210), (-112, -210)).Solid(Gold).Inked(),
        Line("M-58-240L-4-312", White.Alpha(0.7), 9));

    /// <summary>
    /// The tail's tip is at (-354, 8), left of the body. The dashed frame sits 16 units inside each
    /// side of the body, so the two must be resized together.
    /// </summary>
    private static Drawing Bubble() => Group(
        Outline("M-255-108H295a52 52 0 0 1 52 52V44a52 52 0 0 1-52 52H-255a52 52 0 0 1-52-52V26Q-330 26-354 8Q-326 2-307-22" +
            "V-56a52 52 0 0 1 52-52Z").Fill(Fade(White, Cream)).Stroke(Cream).Inked(12).Shadowed(3, 9, 4),
        Rect(-291, -92, 622, 172, 38).Stroke(Gold.Alpha(0.55), 4).Dashed(14, 12));

    private static Drawing Seaside() => Group(
        Vista.Noon.Sea(horizon: 190),
        Vista.LighthouseIsle.At(96, 218, 0.36),
        Vista.Islet.At(480, 312, 0.72),
        Props.Scatter((Plants.Palm(), 736, 316, 1.05), (Plants.Bush(), 690, 322, 0.7), (Animals.Crab, 400, 362, 0.6)),
        GroundShadow(470, 306, 190, 26),
        Animals.Gull.At(250, 70, 1.1));
}
