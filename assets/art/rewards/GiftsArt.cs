/*
 * Builds two matching pairs of pictures for invitations: a beach and an open box, once for sent
 * and once for accepted. Both boxes come from OpenBox and differ only in their colours, while the
 * beaches hand a bottle or bunting to ShortageArt.Cove. Parts are painted in the order listed, so
 * later ones cover earlier ones.
 */
namespace Gildmoor.Assets;

/// <summary>The presents for an invitation: beside the bottle that carried it, and under the guest's bunting.</summary>
public sealed class GiftsArt : IAssetSource
{
    private static readonly Colour[] Pennants = [Coral, Gold, Green, Pink, Cream];

    public void AddTo(Content content) => content.Resources.Add(
    [
        ShortageArt.Cove("Gifts/SentBeach", Vista.Dusk, Bottle().At(-240, 110, 0.9, 24)),
        ShortageArt.Cove("Gifts/AcceptedBeach", Vista.Noon, BothSides(Bunting())),
        new Picture("Gifts/SentBox", 480, 520, OpenBox(Violet, Gold)),
        new Picture("Gifts/AcceptedBox", 480, 520, OpenBox(Coral, Cream)),
    ]);

    /// <summary>
    /// The inside, the glow and the dice come before the two front walls, which hide what reaches
    /// below the rim, so the dice seem to sit in the box. The dots zigzag downwards: i = 0 gives
    /// (108, 2), i = 1 gives (24, 32), and i = 2 starts again 40 lower at (108, 42).
    /// </summary>
    private static Drawing OpenBox(Colour paper, Colour bow) => Group(
        GroundShadow(14, 128, 200, 34),
        Polygon((-130, -30), (0, -76), (130, -30), (0, 16)).Solid(paper.Shade(0.6)).Inked(),
        Circle(0, -60, 150).Fill(Glow(Gold.Light(0.6))),
        Heaps.Die(-104, -158, 0.56, -24, 3),
        Heaps.Die(-10, -128, 0.8, 12, 6),
        Heaps.Die(-58, -48, 0.8, -16, 4),
        Heaps.Die(54, -52, 0.82, 22, 5),
        Group(
            Polygon((-130, -30), (0, 16), (0, 150), (-130, 100)).Solid(paper),
            Polygon((130, -30), (0, 16), (0, 150), (130, 100)).Solid(paper.Shade(0.3))).Inked(),
        BothSides(Repeat(6, i => Circle(i % 2 == 0 ? 108 : 24, (i % 2 == 0 ? 2 : 32) + i / 2 * 40, 7).Fill(White.Alpha(0.45)))),
        Polygon((-82, -13), (-48, -1), (-48, 131), (-82, 118)).Solid(bow),
        Polygon((82, -13), (48, -1), (48, 131), (82, 118)).Solid(bow.Shade(0.2)),
        Group(
            BothSides(Outline("M0-20C26-86 96-60 52-22Z").Solid(bow)),
            Rect(-92, -22, 184, 46, 10).Solid(paper.Light(0.15)),
            Rect(-17, -22, 34, 46, 3).Solid(bow, Round),
            Ellipse(0, -26, 17, 13).Solid(bow, Ball)).Inked().At(140, -158, 0.9, 32));

    private static Drawing Bottle() => Group(
        Rect(-14, -112, 28, 30, 6).Solid(Wood).Inked(7),
        Outline("M-17-88H17V-56Q42-44 42-16V50Q42 68 24 68H-24Q-42 68-42 50V-16Q-42-44-17-56Z").Solid(Lagoon, Round).Inked(7),
        Rect(-17, -34, 34, 88, 8).Solid(Cream, Round),
        Rect(-19, 2, 38, 13, 4).Solid(Coral),
        Line("M-30-18V44", White.Alpha(0.8), 6));

    /// <summary>
    /// Drawn for the right side only, as BothSides supplies the left. The pennants climb and tilt
    /// along the cord, from (342, -193) to (86, -255.4); a sixth colour would land at x = 22, past
    /// the cord's end at 30.
    /// </summary>
    private static Drawing Bunting() => Group(
        Line("M378-190Q200-200 30-278", Ink, 4),
        Repeat(Pennants.Length, i => Polygon((-25, 0), (25, 0), (0, 54)).Solid(Pennants[i]).Inked(5)
            .At(342 - i * 64, -193 - i * 6 - i * i * 2.4, 1, 5 + i * 4.5)));
}
