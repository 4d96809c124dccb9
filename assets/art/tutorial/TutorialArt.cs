namespace Gildmoor.Assets;

/// <summary>The tutorial's glove, spotlight, arrow and speech bubble, and the seaside in its popups.</summary>
public sealed class TutorialArt : IAssetSource
{
    private const double GloveScale = 2.4;

    public void AddTo(Content content) => content.Resources.Add(
        Picture.Fitted("Tutorial/Hand", Icons.Hand.At(7, 49).Scaled(GloveScale).Shadowed(6, 10, 6)),
        new("Tutorial/Spotlight", 256, 256, Rect(-130, -130, 260, 260).Fill(
            Gradient.Radial((0, 0), 128, (0.66, White.Alpha(0)), (0.78, White.Alpha(0.6)), (0.96, White)).InDrawingUnits())),
        new("Tutorial/SwipeArrow", 260, 760, SwipeArrow()),
        new("Tutorial/Bubble", 730, 250, Bubble()),
        new("Tutorial/Seaside", 820, 400, Seaside()));

    private static Drawing SwipeArrow() => Group(
        Outline("M-42-230H42L20 340a20 20 0 0 1-40 0Z").Fill(Fade(White.Alpha(0.95), White.Alpha(0.15))),
        RoundedPolygon(18, (0, -360), (112, -210), (-112, -210)).Solid(Gold).Inked(),
        Line("M-58-240L-4-312", White.Alpha(0.7), 9));

    private static Drawing Bubble() => Group(
        Outline("M-255-108H295a52 52 0 0 1 52 52V44a52 52 0 0 1-52 52H-255a52 52 0 0 1-52-52V26Q-330 26-354 8Q-326 2-307-22" +
            "V-56a52 52 0 0 1 52-52Z").Fill(Fade(White, Cream)).Inked(12).Shadowed(3, 9, 4),
        Rect(-291, -92, 622, 172, 38).Stroke(Gold.Alpha(0.55), 4).Dashed(14, 12));

    private static Drawing Seaside()
    {
        Point[] ripples = [(-330, 60), (-220, 140), (-340, 150), (310, 45), (340, 160)];
        var window = Rect(-395, -185, 790, 370, 44);
        var view = Group(
            Rect(-400, -190, 800, 220).Fill(Fade(Blue.Light(0.25), Hex("#D9F7FF"))),
            Cloud().At(-290, -105),
            Cloud().At(300, -125, 0.7),
            Cloud().At(-120, -30, 0.45),
            Rect(-400, 15, 800, 180).Fill(Fade(Lagoon, Sea)),
            Group(ripples.Select(place => Line("M-26 0q13-10 26 0t26 0", White.Alpha(0.7), 5).At(place))),
            Ellipse(60, 122, 292, 60).Fill(White.Alpha(0.55)),
            Ellipse(60, 114, 270, 54).Solid(Sand),
            Ellipse(60, 100, 222, 40).Solid(Grass),
            GroundShadow(60, 108, 170, 22));
        return Group(view.ClippedTo(window), window.Stroke(Ink, 16), window.Stroke(Gold, 8));

        static Drawing Cloud() =>
            Group(Rect(-75, -8, 150, 38, 19).Fill(White), Circle(-22, -10, 32).Fill(White), Circle(22, -4, 25).Fill(White));
    }
}
