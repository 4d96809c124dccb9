/*
 * Registers the village's shared pictures, each composed by a private method as a stack from back
 * to front. The dig markers are fitted to their drawings, while the seam and card have fixed
 * canvases and the uncharted island is framed as a vista. CardView is centred on the origin and
 * clipped to a rounded card, whereas Uncharted places its parts from the upper left corner.
 */
namespace Gildmoor.Assets;

/// <summary>What every village shares: dig markers, the clouds below it, and the dressing of its popups.</summary>
public sealed class VillageArt : IAssetSource
{
    private static readonly Colour Earth = Hex("#A96B3C");

    public void AddTo(Content content) => content.Resources.Add(
        Picture.Fitted("Village/DigCross", DigCross()),
        Picture.Fitted("Village/DigHole", DigHole()),
        new Picture("Village/Seam", Page.Width, 520, Skies.CloudBank()) { Density = 0.6 },
        new Picture("Village/CardView", 256, 272, CardView()),
        Vista.Framed("Village/Uncharted", 740, 380, Uncharted()));

    private static Drawing DigCross()
    {
        var bar = Rect(-76, -19, 152, 38, 14);
        // The two bars are joined as one path, so fill and stroke treat them as a single cross.
        var cross = bar.And(Rect(-19, -76, 38, 152, 14));
        // Turning comes before flattening, which lays an even X on the ground. Flattening first
        // would shorten one bar and leave the arms unequal.
        Drawing OnGround(Drawing mark) => mark.Rotated(45).Scaled(1, 0.72);
        // The cross is 10 units thick: a dark copy at y = 4 forms the side and a lit one at -6 the
        // top. Both ink copies come first, since an outline drawn later would cover the side.
        return Group(
            Ellipse(0, 8, 100, 64).Solid(Earth.Shade(0.2)).Inked(7),
            Ellipse(0, 0, 98, 60).Fill(Ball(Sand)),
            Ellipse(0, 0, 84, 50).Stroke(Earth, 4).Dashed(10, 12),
            OnGround(cross.Fill(Ink).Stroke(Ink, 10)).At(0, 4),
            OnGround(cross.Fill(Ink).Stroke(Ink, 10)).At(0, -6),
            OnGround(cross.Fill(Coral.Shade(0.4))).At(0, 4),
            OnGround(cross.Fill(Face(Coral))).At(0, -6),
            Line("M-46-38l22 16M44-38l-12 9", White.Alpha(0.7), 6));
    }

    /// <summary>
    /// Eleven clods ring the hole on an ellipse of 66 by 36. The remainders vary their size without
    /// randomness: clod 5 has radii 26 + 2 * 5 = 36 and 18 + 1 * 4 = 22. The hole is drawn last and
    /// hides their inner parts.
    /// </summary>
    private static Drawing DigHole() => Group(
        GroundShadow(8, 14, 110, 60),
        Group(
            Repeat(11, i => Ellipse(0, 0, 26 + i % 3 * 5, 18 + i % 2 * 4).Solid(Earth, Ball)
                .At(Math.Cos(i * Math.Tau / 11) * 66, Math.Sin(i * Math.Tau / 11) * 36)))
            .Inked(6, Earth.Shade(0.9)),
        Ellipse(0, -2, 62, 31).Fill(Fade(Earth.Shade(0.6), Ink)).Stroke(Earth.Shade(0.8), 3));

    /// <summary>The sky and sea behind a house on its card.</summary>
    private static Drawing CardView() => Group(
        Rect(-128, -136, 256, 272).Fill(Gradient.Vertical((0, Hex("#8FD4FF")), (0.38, Cream))),
        Rect(-128, -34, 256, 170).Fill(Fade(Lagoon.Light(0.3), Sea)),
        Skies.Cloud.At(-80, -92, 0.4),
        Skies.Cloud.At(92, -46, 0.3),
        Circle(0, 20, 130).Fill(Glow(White.Alpha(0.5))),
        Waters.Wave.At(-88, 114, 0.6),
        Waters.Wave.At(92, 120, 0.5)).ClippedTo(Rect(-128, -136, 256, 272, 18));

    /// <summary>An island that the fog still hides.</summary>
    private static Drawing Uncharted() => Group(
        Vista.Dusk.Sea(horizon: 220),
        Group(
            Skies.FarPeak(Violet.Shade(0.25)).At(-70, 0, 1.1),
            Skies.FarPeak(Violet.Shade(0.1)).At(20, 0, 1.8),
            Clouds.Cumulus(230, seed: 2).At(-130, 20).Faded(0.9),
            Clouds.Cumulus(260, seed: 9).At(150, 24).Faded(0.9)).At(490, 232),
        Lettering("?", 120).Solid(Gold).Inked().At(640, 130, 1, 12),
        SeaBeasts.Serpent.At(580, 330, 0.5),
        Waters.SeaRock().At(380, 344, 0.5),
        Waters.Ripple(96).At(180, 326),
        Icons.Submarine.At(180, 270, 1.8));
}
