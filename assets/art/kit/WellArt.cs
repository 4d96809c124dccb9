namespace Gildmoor.Assets;

/// <summary>
/// What lies behind a list: a window on a beach. Its sky stretches to any height, and the loose clouds and gulls drift in
/// whatever sky a tall well leaves open.
/// </summary>
internal sealed class WellArt : IAssetSource
{
    private const double Width = 900;
    private const double Height = 660;
    private const double Horizon = 440;
    private const double CloudsHeight = 240;
    private const double ViewHeight = 400;

    private static readonly Colour Sky = Hex("#B4E1FC");

    private static Drawing View => Group(
        Rect(0, 0, Width, Horizon + 2)
            .Fill(Gradient.Vertical((0, Sky.Shade(0.06)), (0.54, Sky), (0.6, Sky.Light(0.4)), (1, Cream))),
        Effects.Rays(380, White.Alpha(0.3), 12).At(40, 20),
        Circle(40, 20, 130).Fill(Glow(Cream.Light(0.5))),
        Clouds.Cumulus(230, seed: 5).At(130, 220).Faded(0.6),
        Clouds.Cumulus(280, seed: 8).At(760, 150).Faded(0.6),
        Vista.Noon.Horizon().At(0, Horizon),
        Animals.Gull.At(520, 310, 1.1),
        Animals.Gull.At(580, 290, 0.8),
        Vista.LighthouseIsle.At(790, 500, 0.52),
        Waters.Ripple(44).At(560, 506),
        Boats.Sailboat(Coral).At(560, 504, 0.36),
        Waters.Beach(Biome.Temperate, (0, 180), (500, 190), (860, 260), (1080, 440), (500, 520), (-300, 520), (-300, 180))
            .Scaled(0.6, 0.5).At(0, 470),
        Props.Scatter(
            (Plants.Palm(), 76, 600, 1.15),
            (Plants.Bush(), 40, 622, 0.8),
            (Props.Starfish, 140, 632, 0.9),
            (Animals.Crab, 450, 628, 0.8),
            (Waters.SeaRock(), 830, 622, 0.6)));

    public void AddTo(Content content)
    {
        var opening = Rect(2, 2, Width - 4, Height - 4, 30);

        // The haze keeps the view from competing with the rows in front of it.
        var well = Group(
            Group(View, opening.Fill(Sky.Alpha(0.2)), opening.Stroke(ShadowNavy.Alpha(0.16), 14).At(2, 5)).ClippedTo(opening),
            opening.Stroke(Blue.Shade(0.45), 4));
        content.Resources.Add(
            Picture.FromCorner("Kit/Well", Width, Height, well) with { Border = new(40, ViewHeight, 40, CloudsHeight) });
        content.Resources.Add(Picture.Fitted("Kit/WellCloud", Clouds.Cumulus(250, seed: 11).Faded(0.85)));
        content.Resources.Add(Picture.Fitted("Kit/WellCloudSmall", Clouds.Cumulus(170, seed: 2).Faded(0.7)));
        content.Resources.Add(Picture.Fitted("Kit/WellGulls", Group(
            Animals.Gull.At(0, 0, 1), Animals.Gull.At(54, -22, 0.75), Animals.Gull.At(-40, -30, 0.6))));
    }
}
