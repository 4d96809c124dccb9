/*
 * Paints the underwater backdrop as three layers from back to front: sky with the far sea surface,
 * then the water, then the sea floor. The order matters, because a later layer hides the lower
 * edge of the one before. Everything is placed in page coordinates with y growing downwards, and
 * the three constants mark where the layers meet. Kelp is drawn around its own origin instead, so
 * that it serves both as faded plants in the distance here and as a picture of its own in the
 * film's art.
 */
namespace Gildmoor.Assets;

/// <summary>A slice through the sea, from the sky down to the sand, measured from its top left corner.</summary>
internal static class FilmSet
{
    /// <summary>
    /// The 100 between Horizon and Waterline is the sea's surface seen from above, which Sky
    /// paints. Below Waterline the view is a cut through the water.
    /// </summary>
    private const double Horizon = 900;
    private const double Waterline = 1000;
    private const double Seabed = 1690;

    public static Drawing Drawing => Group(Sky(), Deep(), Reef());

    /// <summary>A wavy frond that stands on the origin.</summary>
    public static Drawing Kelp(double height, Colour colour) => Group(
        Outline("M-10 0C-50-60 14-100-26-160C-50-210-6-250 4-300C40-250 4-216 24-166C56-100-4-60 12 0Z").Solid(colour),
        Line("M0-8C-22-60 30-100-2-164Q-18-210 4-262", colour.Light(0.5), 4)).Inked(6, colour.Shade(0.9)).Scaled(height / 300);

    /// <summary>
    /// The strip of far sea ends at 1030 while the deep water starts at 1014, so the two overlap
    /// and no gap can show. The remainder scatters the waves instead of stepping them: the first
    /// four sit 24, 47, 70 and 37 below the horizon.
    /// </summary>
    private static Drawing Sky() => Group(
        Skies.Sky(Horizon, Hex("#2F9BF2"), Hex("#FFF3D0")),
        Effects.Rays(900, White.Alpha(0.25), 16).At(170, 300),
        Circle(170, 300, 240).Fill(Glow(Cream)),
        Circle(170, 300, 84).Fill(Fade(White, Hex("#FFE680"))),
        Clouds.Cumulus(520, seed: 21).At(140, Horizon + 4).Faded(0.85),
        Clouds.Cumulus(480, seed: 22).At(880, Horizon + 4).Faded(0.85),
        Skies.FarPeak(Hex("#86B9DE")).At(960, Horizon, 1.1),
        Rect(0, Horizon, Page.Width, Waterline - Horizon + 30).Fill(Fade(Hex("#A5ECF7"), Sea)),
        Repeat(8, i => Waters.Wave.At(60 + i * 140, Horizon + 24 + i * 23 % 56, 0.8).Faded(0.7)));

    private static Drawing Deep()
    {
        var water = Gradient.Vertical((0, Hex("#25BCEA")), (0.45, Hex("#1A84D8")), (1, Hex("#2447A8")));
        // One sunbeam, 70 wide at the surface and 160 wide 680 further down, where its fade
        // reaches nothing.
        var shaft = Polygon((0, 0), (70, 0), (290, 680), (130, 680)).Fill(Fade(White.Alpha(0.2), White.Alpha(0)));
        // The odd shafts are pushed 40 to the right, so the beams start at x = -60, 200, 380, 640
        // and 820 instead of at even steps. The kelp heights vary in the same spirit: 200, 253,
        // 306, 229, 282 and 205.
        return Group(
            Rect(0, Waterline + 14, Page.Width, Page.Height - Waterline).Fill(water),
            Repeat(5, i => shaft.At(-60 + i * 220 + i % 2 * 40, Waterline + 14)),
            Outline("M0 1500Q90 1400 170 1520Q260 1500 330 1620Q560 1560 760 1620Q830 1460 930 1490Q1000 1370 1080 1420V1800H0Z")
                .Fill(Navy.Alpha(0.3)),
            Repeat(6, i => Kelp(200 + i * 53 % 130, Hex("#2A8FB8")).At(90 + i * 185, Seabed).Faded(0.45)));
    }

    /// <summary>
    /// The top of the sand waves between about 1644 and 1706, so Seabed is its middle level and not
    /// a flat floor. The path spells out 1080 and 1920, so it does not follow Page by itself.
    /// </summary>
    private static Drawing Reef() => Group(
        Outline($"M0 {Seabed - 30}Q240 {Seabed - 70} 520 {Seabed - 10}T1080 {Seabed - 30}V1920H0Z")
            .Fill(Fade(Sand, Rock)).Stroke(Sand.Light(0.5), 6),
        Repeat(9, i => Line("M0 0q30-12 60 0t60 0", Rock.Shade(0.15), 4).At(i * 263 % 980, Seabed + 50 + i * 19).Faded(0.6)),
        Props.Scatter(
            (CoralBush(Pink), 130, Seabed - 20, 1.3),
            (CoralBush(Orange), 980, Seabed, 1),
            (CoralBush(Violet), 470, Seabed, 0.7),
            (Props.Boulder(), 240, Seabed + 10, 1.8),
            (Props.Boulder(), 1040, Seabed + 40, 1.4),
            (Props.Starfish, 420, Seabed + 100, 2),
            (Props.Seashell, 610, Seabed + 150, 2),
            (Animals.Crab, 570, Seabed + 50, 2),
            (Props.Pebbles, 60, Seabed + 50, 2)));

    /// <summary>
    /// Grows up from the origin, so the position given to Scatter is the foot of the bush.
    /// </summary>
    private static Drawing CoralBush(Colour colour)
    {
        const string Branches = "M0 0V-130M0-30Q-56-36-58-104M-46-52Q-86-54-92-76M0-50Q50-56 52-122M40-70Q80-72 84-96";
        // The same branches are stroked three times. The widest stroke leaves a dark rim of 3.5 on
        // both sides, and the thin light one is shifted up and left to look lit.
        return Group(
            Line(Branches, colour.Shade(0.8), 29),
            Line(Branches, colour, 22),
            Line(Branches, colour.Light(0.5), 6).At(-4, -3));
    }
}
