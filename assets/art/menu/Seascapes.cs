/*
 * Paints the tall sea scenes for the title, the voyage curtain and the window backdrop, and lends
 * Afloat to other pictures. Each scene is a Group built from back to front: sky, far shapes, sea,
 * haze, then whatever floats. Title and Backdrop share Horizon and Skyline, while Voyage has its
 * own lower sea level. The sea hides the feet of the far shapes, so it has to be painted after
 * them.
 */
namespace Gildmoor.Assets;

/// <summary>The full-page paintings, each measured from its top left corner.</summary>
internal static class Seascapes
{
    /// <summary>
    /// Backdrop lays four pages of sea side by side, so 4 * Page.Width must not fall below this
    /// width.
    /// </summary>
    public const double BackdropWidth = 3840;

    private const double Horizon = 760;
    private static readonly Colour Zenith = Hex("#2F9BF2");
    private static readonly Colour Dawn = Hex("#FFF3D0");
    private static readonly Colour Distance = Hex("#86B9DE");

    /// <summary>The sky is left open for the logo, and the lower third for the buttons.</summary>
    public static Drawing Title => Group(
        Skies.Sky(Horizon, Zenith, Dawn),
        Effects.Rays(900, White.Alpha(0.3), 16).At(540, 360),
        Skyline(),
        Waters.OpenSea(Biome.Temperate, Horizon),
        Skies.Haze(Horizon),
        Skies.Sunlight,
        HarbourTown.Drawing);

    /// <summary>The puffin under sail at sundown, with calm water below him for the loading bar.</summary>
    public static Drawing Voyage
    {
        get
        {
            const double SeaLevel = 980;
            var evening = Gradient.Vertical(
                (0, Hex("#4468DC")), (0.42, Hex("#9C9CF5")), (0.74, Hex("#FFB8C0")), (1, Hex("#FFE9A8")));
            var sun = Group(
                Effects.Rays(820, Dawn.Alpha(0.55), 16),
                Circle(0, 0, 380).Fill(Glow(Dawn)),
                Circle(0, 0, 130).Fill(Fade(White, Hex("#FFE680"))));
            // The sky runs 2 units below SeaLevel so that no gap opens at the waterline. The sun
            // stands at y 930 with a radius of 130, and the sea, painted later, hides what lies
            // below 980. Its twelve bars of reflection share its x of 190; their alpha falls from
            // 0.8 to 0.14, and a fifteenth bar would go below zero.
            return Group(
                Rect(0, 0, Page.Width, SeaLevel + 2).Fill(evening),
                sun.At(190, SeaLevel - 50),
                Repeat(9, i => Effects.Sparkle.At(70 + i * 118, 50 + i * 97 % 230, 0.3 + i % 3 * 0.16).Faded(0.8)),
                Clouds.Cumulus(420, seed: 3).At(930, 560).Faded(0.8),
                Clouds.Cumulus(330, seed: 4).At(130, 470).Faded(0.7),
                Clouds.Cumulus(460, seed: 6).At(860, SeaLevel).Faded(0.6),
                Skies.FarPeak(Distance.Mix(Violet, 0.35)).At(980, SeaLevel, 1.3),
                Waters.OpenSea(Biome.Temperate with { Water = Hex("#2C9BE6") }, SeaLevel),
                Skies.Haze(SeaLevel),
                Repeat(12, i => Rect(-90 + i * 4, 0, 180 - i * 9, 7, 4).Fill(Dawn.Alpha(0.8 - i * 0.06))
                    .At(190 + (i % 3 - 1) * 24, SeaLevel + 12 + i * 22)),
                Animals.Gull.At(250, 640, 1.6, -8),
                Animals.Gull.At(160, 700, 1.1, 6),
                Skies.Sunlight,
                UnderSail().At(540, 1270),
                Group(Waters.Ripple(30), Boats.Buoy.Rotated(8)).At(110, 1510, 1.5),
                Animals.Fish(Orange).At(960, 1370, 1.6, -30));
        }
    }

    /// <summary>The title's sea and sky carried on sideways, dimmed so that the stage stands out from it.</summary>
    public static Drawing Backdrop => Group(
        Rect(0, 0, BackdropWidth, Horizon + 2).Fill(Gradient.Vertical((0, Zenith), (1, Hex("#CFF3FF")))),
        Repeat(3, i => Skyline().At(i * 1380, 0)),
        Repeat(7, i => Clouds.Cumulus(360 + i % 3 * 90, seed: i).At(240 + i * 560, 250 + i * 130 % 290)),
        Repeat(4, i => PageOfSea(mirrored: i % 2 == 1).At(i * Page.Width, 0)),
        Rect(0, Horizon, BackdropWidth, 70).Fill(Fade(White.Alpha(0.65), White.Alpha(0))),
        Islet().At(760, 1250),
        Islet().Mirrored().At(3200, 1560, 1.15),
        Afloat(Boats.Ship(Wood, Gold)).At(2960, 1080, 1.1),
        Afloat(Boats.Sailboat(Blue)).At(1060, 1660),
        Afloat(Boats.Dinghy(Green)).At(380, 900, 0.55),
        Rect(0, 0, BackdropWidth, Page.Height).Fill(Fade(Hex("#1F6FE0").Alpha(0.16), Navy.Alpha(0.34))));

    /// <summary>
    /// The boat's origin is taken as its waterline. The ripple has one fixed size, so scale the
    /// result and not the boat to keep them in proportion.
    /// </summary>
    public static Drawing Afloat(Drawing boat) => Group(Waters.Ripple(122).At(0, 8), boat);

    /// <summary>
    /// Clouds reach 6 units below Horizon, so callers must paint the sea afterwards to cut them off
    /// level.
    /// </summary>
    private static Drawing Skyline() => Group(
        Clouds.Cumulus(520, seed: 11).At(110, Horizon + 6).Faded(0.85),
        Clouds.Cumulus(560, seed: 12).At(900, Horizon + 6).Faded(0.85),
        Skies.FarPeak(Distance).At(990, Horizon, 1.15),
        Skies.FarPeak(Distance.Mix(Lagoon, 0.4)).At(40, Horizon, 0.7));

    // Alternate pages are mirrored so that their edges meet, and each is a little wide so that no seam shows.
    private static Drawing PageOfSea(bool mirrored)
    {
        var sea = Waters.OpenSea(Biome.Temperate, Horizon).ClippedTo(Rect(0, 0, Page.Width, Page.Height));
        // Moves the page's centre line to x 0 before scaling, so that a mirrored page lands back
        // on its own place and the extra hundredth spills equally to both sides. Clipping after
        // the stretch would trim that overlap away.
        return sea.At(-Page.Width / 2, 0).Scaled(mirrored ? -1.01 : 1.01, 1).At(Page.Width / 2, 0);
    }

    private static Drawing Islet() => Group(
        Waters.Beach(Biome.Temperate, (-190, -10), (-80, -80), (120, -70), (210, 10), (90, 80), (-110, 70)),
        Props.Scatter(
            (Plants.Palm(), -40, -10, 1.4),
            (Plants.Palm().Mirrored(), 60, 0, 1),
            (Props.Boulder(), -110, 24, 0.9),
            (Plants.Bush(), 10, 24, 1),
            (Props.Starfish, 110, 36, 1)));

    private static Drawing UnderSail()
    {
        // The puffin is placed in the enlarged ship's units; both are then tilted together, so he
        // keeps his place on deck.
        var ship = Group(Boats.Ship(Blue, Gold).Scaled(2.5), Puffin.Point.At(226, -152, 0.92, -6));
        var spray = Repeat(7, i => Circle(262 + i * 13, 6 - i * 29 % 64, 12 - i).Fill(White));
        return Group(
            Ellipse(0, 56, 340, 62).Fill(Navy.Alpha(0.3)).Blurred(14),
            ship.Rotated(-3),
            Swell(9, Hex("#6FD0F7")).At(-10, 22),
            Swell(11, Hex("#3FB0EE")).At(-40, 66),
            spray,
            Line("M-520 60Q-440 44-380 62M-470 128Q-340 150-220 142M60 152Q220 150 340 110", White.Alpha(0.6), 7));
    }

    /// <summary>A row of foam-tipped waves that is highest in the middle and melts into the sea below.</summary>
    private static Drawing Swell(int crests, Colour water)
    {
        const double Pitch = 68;
        var top = new PathBuilder().MoveTo(Trough(0));
        for (var i = 1; i <= crests; i++)
        {
            top.CurveTo(Trough(i - 1) + (18, -40), Trough(i) + (-6, -36), Trough(i));
        }

        // The builder changes in place, so the foam is taken while it holds only the crests. After
        // the closing curve, the white stroke would also run along the underside.
        var foam = top.ToShape().Stroke(White, 11);
        var body = top.CurveTo((0, 130), Trough(0)).ToShape().Fill(Gradient.Vertical((0.35, water), (1, water.Alpha(0))));
        return Group(body, foam);

        // Centres the row on x 0 and lifts its middle: with 9 crests the ends lie at (-306, 26)
        // and (306, 26), and trough 4 near y 4. Both divisions need a double, as integers would
        // shift the row and flatten the arch.
        Point Trough(int index) => ((index - crests / 2.0) * Pitch, 26 - 22 * double.SinPi((double)index / crests));
    }
}
