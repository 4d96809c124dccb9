/*
 * Supplies the pictures for the counters, along with the frames of a spinning coin. The frames
 * come from one method that is given evenly spaced angles, so the spin is worked out and not drawn
 * by hand.
 */
namespace Gildmoor.Assets;

/// <summary>The counters' own buttons, and what flies to them.</summary>
public sealed class HudArt : IAssetSource
{
    /// <summary>
    /// Half a turn is enough for a loop: the frames are 22.5 degrees apart, and a ninth at 180
    /// degrees would look just like the first. The frames are named from Hud/Coin0 to Hud/Coin7.
    /// </summary>
    private const int CoinFrames = 8;

    public void AddTo(Content content) => content.Resources.Add(
    [
        KitShapes.Centred("Hud/Plus", 88, 94, Plus()),
        KitShapes.Centred("Hud/Bet", 140, 156, KitShapes.Disc(61, Violet, Gold).At(0, -3)),
        KitShapes.Centred("Hud/Shard", 48, 48, RoundedPolygon(3, (-16, -12), (17, -17), (4, 18)).Solid(Blue).Inked(6)),
        new Picture("Hud/PrizeGlow", 620, 250, Ellipse(0, 0, 240, 62).Fill(Ink).Blurred(24).Faded(0.55)) { Density = 0.5 },
        .. Enumerable.Range(0, CoinFrames)
            .Select(frame => KitShapes.Centred($"Hud/Coin{frame}", 100, 100, TurnedCoin(Math.PI * frame / CoinFrames))),
    ]);

    /// <summary>
    /// The slab is moved by half its size to centre it, and the sign sits 7 higher to allow for the
    /// lip.
    /// </summary>
    private static Drawing Plus() => Group(
        KitShapes.Slab(88, 94, Green, radius: 22, lip: 8).At(-44, -47),
        Emblems.Glyph(Outline("M-18 0H18M0-18V18"), 11).At(0, -7));

    /// <summary>The coin part of the way through half a turn about its upright axis, with its edge showing.</summary>
    private static Drawing TurnedCoin(double radians)
    {
        const double Radius = 43;
        // The floor of 0.14 keeps a thin face visible in frame 4, where the cosine is practically
        // zero.
        var width = Math.Max(0.14, Math.Abs(Math.Cos(radians)));
        // The sign flips after the quarter turn, so the edge shows on the right up to frame 4 and
        // on the left from frame 5. Frame 2 gives about 4.9 and frame 6 about -4.9.
        var depth = 7 * Math.Sin(radians) * (radians > Math.PI / 2 ? -1 : 1);
        var face = Ellipse(-depth, 0, Radius * width, Radius);
        // The far rim joined to a rectangle that bridges the gap to the face, so the thickness has
        // no notches above and below.
        var edge = Ellipse(depth, 0, Radius * width, Radius)
            .And(Rect(-Math.Abs(depth), -Radius, 2 * Math.Abs(depth), 2 * Radius));
        var stamp = Group(
            Circle(0, 0, 32).Fill(Fade(Hex("#F29A12"), Hex("#FFCB3A"))).Stroke(Hex("#FFF0A0"), 2.5),
            Emblems.Anchor.Stroke(Hex("#C26A0A"), 6.5).At(0, 3),
            Emblems.Anchor.Stroke(Hex("#FFF5B8"), 6),
            Line("M-36-11A38 38 0 0 1-12-36", White.Alpha(0.9), 4.5));
        // The stamp is narrowed first and moved afterwards. In the other order its shift would be
        // narrowed as well, and it would slide off the face.
        return Group(
            Group(edge.Fill(Face(Orange)), face.Solid(Gold, line: 1)).Inked(7, Hex("#7A3410")),
            stamp.Scaled(width, 1).At(-depth, 0));
    }
}
