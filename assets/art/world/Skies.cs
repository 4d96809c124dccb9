namespace Gildmoor.Assets;

/// <summary>The sky, and the light that it throws on a page.</summary>
public static class Skies
{
    public static Drawing Cloud { get; } = Group(
        Outline("M-110 20a30 30 0 0 1 14-54a44 44 0 0 1 74-26a50 50 0 0 1 88 22a32 32 0 0 1 40 58Z")
            .Fill(Fade(White, Hex("#D6EEFF"))),
        Line("M-60-22a28 28 0 0 1 44 6M30-8a24 24 0 0 1 38 2", White, 7));

    /// <summary>Warmth from the upper left and dusk in the corners, to lay over a page's terrain.</summary>
    public static Drawing Sunlight { get; } = Group(
        Ellipse(120, 160, 900, 1000).Fill(Glow(Hex("#FFEFA8").Alpha(0.16))),
        Rect(0, 0, Page.Width, Page.Height)
            .Fill(Gradient.Radial((0.46, 0.46), 0.75, (0.68, Navy.Alpha(0)), (1, Navy.Alpha(0.32)))));

    public static Drawing Sky(double horizon, Colour zenith, Colour low) => Group(
        Rect(0, 0, Page.Width, horizon + 2).Fill(Gradient.Vertical((0, zenith), (0.6, zenith.Light(0.55)), (1, low))),
        Circle(150, horizon - 150, 300).Fill(Glow(low.Light(0.4))));

    /// <summary>A wall of cloud as wide as the page and about 460 high, centred on its origin.</summary>
    public static Drawing CloudBank()
    {
        var random = new Random(3);
        return Group(Rect(-540, -110, Page.Width, 220).Fill(Hex("#C4E2FA")), Bank(-110), Bank(0), Bank(110));

        Drawing Bank(double y) => Repeat(9, i => Puff(random.Between(0.8, 1.15))
            .At(i * 4 % 9 * 136 - 544 + random.Between(-30, 30), y + random.Between(-26, 26)));

        static Drawing Puff(double scale) => Group(
            Circle(0, 0, 96).And(Circle(-78, 26, 58)).And(Circle(80, 24, 62))
                .Fill(Gradient.Vertical((0.3, White), (1, Hex("#B5DAF8")))),
            Line("M-56 20a40 40 0 0 1 60-8", White, 9)).Scaled(scale);
    }

    /// <summary>Softens the line where the sea meets the sky.</summary>
    public static Drawing Haze(double horizon) => Rect(0, horizon, Page.Width, 70).Fill(Fade(White.Alpha(0.65), White.Alpha(0)));

    /// <summary>A distant island that stands on its origin.</summary>
    public static Drawing FarPeak(Colour colour) => Group(
        Outline("M-120 0Q-80-60-50-48L-10-88 22-58Q80-60 120 0Z").Fill(Fade(colour, colour.Light(0.35))),
        Outline("M-10-88L22-58Q80-60 120 0H24L2-40Z").Fill(colour.Shade(0.3).Alpha(0.3)),
        Outline("M-10-88l-20 20 18-4 10 8 12-5Z").Fill(White.Alpha(0.9)));
}
