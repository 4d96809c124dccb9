/*
 * Paints the arena as flat circles round the origin, then squashes the whole group and moves it to
 * Centre, so the sizes here are those before squashing. Draw takes the emblem from its caller, and
 * CompassRose is one made to fit.
 */
namespace Gildmoor.Assets;

/// <summary>The round floor in the middle of every board, where the dice land.</summary>
public static class Arena
{
    public const double FloorRadius = 203;
    public const double KerbRadius = 250;
    /// <summary>
    /// Applied to height only: the floor stays 203 from centre to side but becomes about 138 from
    /// centre to top.
    /// </summary>
    public const double Squash = 0.68;

    /// <summary>
    /// The stone's corners in Draw are sized for this count. At 25 the spacing is about 62 along
    /// the outer edge, against a stone 58 wide.
    /// </summary>
    private const int KerbStones = 25;

    public static Point Centre => (540, 904);

    /// <summary>
    /// The longer points are painted over the diagonal ones and reach 190, inside the floor's 203.
    /// Draw does not clip its emblem.
    /// </summary>
    public static Drawing CompassRose { get; } = Group(
        Circle(0, 0, 150).Stroke(Sand.Alpha(0.6)),
        Circle(0, 0, 174).Stroke(Sand.Alpha(0.8), 7).Dashed(1, 21),
        Around(4, RosePoint(135)).Rotated(45),
        Around(4, RosePoint(190)),
        Circle(0, 0, 17).Solid(Gold, Ball));

    /// <summary>The arena in its place on the page. The emblem is drawn flat, round the origin.</summary>
    public static Drawing Draw(Colour kerb, Colour floor, Drawing emblem)
    {
        Colour[] tones = [kerb.Light(0.6), kerb.Light(0.35), kerb.Light(0.5).Mix(Cream, 0.6)];
        var stone = RoundedPolygon(9, (-29, -246), (29, -246), (25, -208), (-25, -208));
        var floorShape = Circle(0, 0, FloorRadius);
        // The disc 22 lower shows as the kerb's side. The shadow ring is shifted by (8, 22) and
        // clipped, so it darkens the floor's top by 25 and leaves the bottom clear.
        return Group(
            GroundShadow(14, 34, KerbRadius + 26, KerbRadius + 26),
            Circle(0, 22, KerbRadius).Fill(Round(kerb.Shade(0.3))).Stroke(kerb.Shade(0.9), 5),
            Repeat(KerbStones, i => Line("M0 0v21", kerb.Shade(0.7), 2.5)
                .At(Point.OnCircle(KerbRadius, (i + 0.5) * 360 / KerbStones))),
            Circle(0, 0, KerbRadius).Fill(kerb.Light(0.2)).Stroke(kerb.Shade(0.7)),
            Repeat(KerbStones, i => stone.Fill(tones[i % tones.Length])
                .Stroke(kerb.Shade(0.35), 2).Rotated(i * 360.0 / KerbStones)),
            floorShape.Fill(Fade(floor.Shade(0.28), floor.Light(0.1))),
            emblem,
            Circle(8, 22, FloorRadius + 14).Stroke(Ink.Alpha(0.22), 34).ClippedTo(floorShape),
            floorShape.Stroke(Gold.Shade(0.6), 12),
            floorShape.Stroke(Face(Gold), 7)).Scaled(1, Squash).At(Centre);
    }

    /// <summary>
    /// The side corners lie on the diagonals, so four quarter turns meet edge to edge.
    /// </summary>
    private static Drawing RosePoint(double length) => Group(
        Polygon((0, 0), (-26, -26), (0, -length)).Fill(Sand),
        Polygon((0, 0), (26, -26), (0, -length)).Fill(Gold.Mix(Orange, 0.45)));
}
