namespace Gildmoor.Assets;

/// <summary>The light over a view of the sea, as the popups frame it. Views are measured from their top left corner.</summary>
public sealed record Vista(Colour Zenith, Colour Low, Colour Water)
{
    // Seen from this low, the sea's pattern is flatter than on a page.
    private const double Foreshortening = 0.5;

    private static readonly Biome Land = Biome.Temperate;

    public static Vista Noon { get; } = new(Hex("#3BA6F7"), Hex("#FFF3D0"), Palette.Sea);

    public static Vista Dusk { get; } = new(Hex("#7C6BEA"), Hex("#FFC9A8"), Hex("#3C8FE6"));

    /// <summary>A lawn on a low cliff in a ring of sand, about 800 across and centred on the lawn.</summary>
    public static Drawing Islet { get; } = Group(
        Waters.Beach(Land, (540, 370), (900, 380), (1010, 540), (820, 670), (500, 700), (200, 660), (70, 520), (220, 380))
            .At(-540, -500).Scaled(1, 0.62).At(0, 26),
        Terrain.Plateau(Land, 36, (540, 410), (830, 420), (920, 500), (760, 556), (520, 540), (290, 560), (160, 495), (270, 420))
            .At(-540, -500));

    public static Drawing LighthouseIsle { get; } = Group(
        Islet.Scaled(0.6),
        Props.Scatter(
            (Plants.Pine(), -140, -10, 1),
            (Plants.AppleTree, 140, 0, 0.9),
            (HarbourLighthouse.Look(3).AtRest, -10, -14, 0.9)));

    /// <summary>Sets a view into a gold frame, which casts its shadow on it.</summary>
    public static Picture Framed(string name, double width, double height, Drawing view)
    {
        var window = Rect(8, 8, width - 16, height - 16, 36);
        return Picture.FromCorner(name, width, height, Group(
            Group(view, window.Stroke(Ink.Alpha(0.2), 18).At(3, 6)).ClippedTo(window),
            window.Stroke(Ink, 16),
            window.Stroke(KitShapes.LevelFace(Gold), 8)));
    }

    /// <summary>Sky, sun, clouds and open water, as wide as a page.</summary>
    public Drawing Sea(double horizon) => Group(
        Rect(0, 0, Page.Width, horizon + 2).Fill(Gradient.Vertical((0, Zenith), (0.6, Zenith.Mix(Low, 0.55)), (1, Low))),
        Effects.Rays(620, White.Alpha(0.35), 16).At(90, 20),
        Circle(90, 20, 190).Fill(Glow(Low.Light(0.5))),
        Clouds.Cumulus(190, seed: 4).At(680, horizon * 0.45).Faded(0.9),
        Horizon().At(0, horizon));

    /// <summary>The far clouds and peaks, and the water below them. The origin is the horizon's left end.</summary>
    public Drawing Horizon() => Group(
        Clouds.Cumulus(300, seed: 3).At(210, 4).Faded(0.8),
        Clouds.Cumulus(340, seed: 6).At(700, 4).Faded(0.8),
        Skies.FarPeak(Hex("#86B9DE").Mix(Zenith, 0.3)).At(330, 2, 0.6),
        Waters.OpenSea(Land with { Water = Water }).Scaled(1, Foreshortening),
        Skies.Haze(0).Scaled(1, Foreshortening));
}
