/*
 * Draws two prize wheels in the same layers, and the hubs, pointers, stands and glass that go with
 * them. Helm and Sun each build a disc round the origin: outer points or handles, then Rim, Dial,
 * spokes, edging and Sockets. Parts are drawn once at the top of the wheel and repeated by
 * rotation, so negative y means outwards. The discs leave out the hub and pointer, which are
 * pictures of their own, so a disc can turn without them.
 */
namespace Gildmoor.Assets;

/// <summary>The two wheels: a painted ship's helm, and a jewelled golden sun. What turns is shaded evenly all round.</summary>
public sealed class WheelArt : IAssetSource
{
    /// <summary>
    /// Dial reads one colour per sector, so both colour arrays need at least this many entries. At
    /// 8, a sector spans 45 degrees, and Between turns its parts by 22.5 to put them on the
    /// dividing lines.
    /// </summary>
    private const int Sectors = 8;
    private const double SectorDegrees = 360.0 / Sectors;
    private const double FaceRadius = 366;
    /// <summary>
    /// The circle on which studs, gems and sockets sit, about midway between the face at 366 and
    /// the rim's outer edge at 428.
    /// </summary>
    private const double RimRadius = 396;
    /// <summary>
    /// Handles and sun points reach 506 from the centre, which leaves 9 for their outline in a half
    /// size of 515.
    /// </summary>
    private const double DiscSize = 1030;

    private static readonly Colour DeepViolet = Hex("#5B2FC0");
    private static readonly Colour Ruby = Hex("#E02860");
    private static readonly Colour[] HelmColours = [Blue, Orange, Green, Pink, Sea, Violet, Leaf, Coral];
    private static readonly Colour[] SunColours = [DeepViolet, Navy, DeepViolet, Navy, DeepViolet, Navy, DeepViolet, Ruby];

    /// <summary>
    /// The icons redraw a whole disc at 0.118, which brings 1030 units down to about 122, inside
    /// the 140 allowed, and an outline of 60 down to about 7. Each stand is drawn with the hub at
    /// the picture's centre, and its post starts at y = 300, so a disc placed over it hides the top
    /// of the post.
    /// </summary>
    public void AddTo(Content content) => content.Resources.Add(
    [
        new Picture("Wheel/FreeDisc", DiscSize, DiscSize, Helm()),
        new Picture("Wheel/PremiumDisc", DiscSize, DiscSize, Sun()),
        KitShapes.Centred("Wheel/FreeIcon", 140, 140, Icon(Helm(), HelmHub())),
        KitShapes.Centred("Wheel/PremiumIcon", 140, 140, Icon(Sun(), SunHub())),
        KitShapes.Centred("Wheel/FreeHub", 270, 270, HelmHub()),
        KitShapes.Centred("Wheel/PremiumHub", 270, 270, SunHub()),
        KitShapes.Centred("Wheel/FreePointer", 150, 270, Pointer(Coral, Cream, Circle(0, 0, 19).Solid(Gold, Ball, 3))),
        KitShapes.Centred("Wheel/PremiumPointer", 150, 270, Pointer(Gold, Orange, Gem(Coral).Scaled(1.2))),
        new Picture("Wheel/FreeStand", 800, 1240, Stand(Wood, Steel)),
        new Picture("Wheel/PremiumStand", 800, 1240, Stand(DeepViolet, Gold)),
        new Picture("Wheel/Glass", 2 * FaceRadius, 2 * FaceRadius, Glass()) { Density = 0.5 },
        new Picture("Wheel/Lamp", 84, 84, Group(Circle(0, 0, 42).Fill(Glow(Gold.Light(0.6))), Circle(0, 0, 13).Fill(White))),
        new Picture("Wheel/Winnings", 720, 400, Heaps.Hoard.Scaled(2)),
        new Picture("Wheel/Plaque", 800, 290, Plaque()),
    ]);

    /// <summary>
    /// The handles go first so that the rim covers their inner ends, and the spokes start at 100,
    /// under the hub's radius of 108. The rope round the face is three strokes on one circle: ink
    /// at 17, sand at 11 and dark dashes at 11, which leaves 3 of ink on each side.
    /// </summary>
    private static Drawing Helm()
    {
        var handle = Outline("M-17-420Q-12-446-24-468Q-32-504 0-506Q32-504 24-468Q12-446 17-420Z").Solid(Wood, Round);
        return Group(
            Between(Group(handle, Rect(-27, -442, 54, 20, 8).Solid(Gold, Round)).Inked()),
            Rim(Wood),
            Around(24, Line("M-26-414Q0-418 30-413M-4-379Q14-380 34-377", Wood.Shade(0.45), 2.5)),
            Dial(HelmColours),
            Between(Rod("M0-100V-364", Wood.Light(0.15), 15)),
            Circle(0, 0, FaceRadius).Stroke(Ink, 17),
            Circle(0, 0, FaceRadius).Stroke(Sand, 11),
            Circle(0, 0, FaceRadius).Stroke(Rock.Shade(0.3), 11).Dashed(4, 11).ButtEnded(),
            Between(Group(Rect(-20, -428, 40, 66, 7).Solid(Steel, Round).Inked(5), KitShapes.Stud(9).At(0, -RimRadius))),
            Sockets());
    }

    /// <summary>
    /// Orange points stand over the sectors and taller gold ones over the dividing lines. The gems
    /// on the rim follow the same pattern, coral over the sectors and lagoon between them.
    /// </summary>
    private static Drawing Sun() => Group(
        Around(Sectors, RoundedPolygon(8, (-62, -410), (0, -478), (62, -410)).Solid(Orange).Inked()),
        Between(Group(
            RoundedPolygon(8, (-56, -410), (0, -500), (56, -410)).Solid(Gold),
            Circle(0, -492, 14).Solid(Cream, Ball)).Inked()),
        Rim(Gold),
        Dial(SunColours, Group(Twinkle(-84, -236, 1), Twinkle(78, -226, 0.7), Twinkle(0, -134, 0.6))),
        Between(Rod("M0-100V-364", Gold, 9)),
        Circle(0, 0, FaceRadius).Stroke(Gold.Shade(0.7), 14),
        Circle(0, 0, FaceRadius).Stroke(Gold.Light(0.5), 8),
        Between(Gem(Lagoon).At(0, -RimRadius)),
        Around(Sectors, Gem(Coral).At(0, -RimRadius, 0.75)),
        Sockets());

    /// <summary>The whole wheel in small, with a bolder outline and hub so that it still reads.</summary>
    private static Drawing Icon(Drawing disc, Drawing hub) => Group(disc.Inked(60), hub.Scaled(1.4)).Scaled(0.118);

    /// <summary>Repeats a part on every line between two sectors.</summary>
    private static Drawing Between(Drawing part) => Around(Sectors, part).Rotated(SectorDegrees / 2);

    /// <summary>
    /// The first gradient stop falls at 0.85 * 428, about 364, just under the face's edge at 366,
    /// so the whole blend stays visible. The lightest stop, at about 394, lies close to the circle
    /// of studs and gems. A new face radius or rim size needs new stops.
    /// </summary>
    private static Drawing Rim(Colour colour) => Circle(0, 0, 428)
        .Fill(Gradient.Radial(
            (0.5, 0.5), 0.5, (0.85, colour.Shade(0.4)), (0.92, colour.Light(0.4)), (0.96, colour), (1, colour.Shade(0.35))))
        .Stroke(colour.Shade(0.7), 2)
        .Inked(11);

    /// <summary>
    /// Each sector is painted upright and then turned with its gradient, so all run from light at
    /// the rim to dark at the hub wherever they end up. Helm gives no ornament, so Group gets a
    /// null there.
    /// </summary>
    private static Drawing Dial(Colour[] colours, Drawing? ornament = null)
    {
        // The wedge reaches 22.5 degrees to each side of straight up, and its arc uses the face's
        // own radius so that it meets the edging circle.
        var wedge = new PathBuilder().MoveTo((0, 0)).LineTo(Point.OnCircle(FaceRadius, -SectorDegrees / 2))
            .ArcTo((FaceRadius, FaceRadius), Point.OnCircle(FaceRadius, SectorDegrees / 2)).Close().ToShape();
        return Repeat(Sectors, i => Group(
            wedge.Fill(Gradient.Vertical((0, colours[i].Light(0.3)), (0.35, colours[i]), (0.8, colours[i].Shade(0.4)))),
            Circle(0, -196, 80).Fill(Glow(colours[i].Light(0.75))),
            Line("M-108-324A342 342 0 0 1 108-324", White.Alpha(0.4), 7),
            ornament).Rotated(i * SectorDegrees));
    }

    /// <summary>
    /// Sixteen sockets stand 22.5 degrees apart, starting at 11.25. That puts them halfway between
    /// the bands or gems, which lie on multiples of 22.5.
    /// </summary>
    private static Drawing Sockets() =>
        Around(2 * Sectors, Circle(0, -RimRadius, 15).Solid(Orange.Light(0.3), Ball, 3)).Rotated(SectorDegrees / 4);

    private static Drawing Twinkle(double x, double y, double scale) =>
        StarShape(15, 4, 4, 1).Fill(Gold.Light(0.5)).At(x, y, scale);

    private static Drawing Gem(Colour colour) => Group(
        Polygon((0, -27), (21, 0), (0, 27), (-21, 0)).Solid(colour, Ball).Inked(6),
        Polygon((0, -27), (0, 0), (-21, 0)).Fill(White.Alpha(0.55)),
        Polygon((0, 27), (0, 0), (21, 0)).Fill(colour.Shade(0.5).Alpha(0.6)));

    /// <summary>
    /// The studs' circle of 93 is the middle of the gold ring between 78 and 108.
    /// </summary>
    private static Drawing HelmHub() => Group(
        Circle(0, 0, 108).Solid(Gold).Inked().Shadowed(),
        Around(12, KitShapes.Stud(6).At(0, -93)),
        Circle(0, 0, 78).Solid(Blue, Ball, 4),
        Emblems.Glyph(Emblems.Anchor, 5).Scaled(2.1));

    private static Drawing SunHub() => Group(
        StarShape(116, 96, 16, 5).Solid(Gold).Inked().Shadowed(),
        Circle(0, 0, 80).Solid(Ruby, Ball, 4),
        Icons.Crown.At(0, -3, 1.15));

    /// <summary>It hangs from the origin.</summary>
    private static Drawing Pointer(Colour body, Colour edge, Drawing pin) => Group(
        Outline("M0 118L-47 24A53 53 0 1 1 47 24Z").Solid(edge).Inked().Shadowed(),
        Outline("M0 92L-36 18A40 40 0 1 1 36 18Z").Solid(body, Ball),
        pin);

    /// <summary>The post and plinth under a hub at the origin.</summary>
    private static Drawing Stand(Colour body, Colour trim) => Group(
        GroundShadow(16, 580, 370, 38),
        Group(
            Outline("M-80 300H80Q90 470 190 530H-190Q-90 470-80 300Z").Solid(body, Round),
            Rect(-210, 512, 420, 34, 14).Solid(trim),
            Rect(-262, 542, 524, 50, 16).Solid(body)).Inked(),
        Line("M-44 400Q-52 470-96 510M44 400Q52 470 96 510M0 400V510", body.Shade(0.5), 3),
        Repeat(7, i => KitShapes.Stud(8).At(-216 + 72 * i, 567)));

    /// <summary>
    /// The shadow ring spans radii 354 to 398 and is moved right and down, then clipped at 358.
    /// What remains is mainly a soft shadow inside the upper left edge, as the opposite side falls
    /// almost wholly outside the clip.
    /// </summary>
    private static Drawing Glass() => Group(
        Circle(8, 12, FaceRadius + 10).Stroke(ShadowNavy.Alpha(0.4), 44).Blurred(9),
        Outline("M-336-40A338 338 0 0 1 130-312Q-190-270-336-40Z").Fill(White.Alpha(0.2)))
        .ClippedTo(Circle(0, 0, FaceRadius - 8));

    private static Drawing Plaque() => Group(
        Rect(-370, -122, 740, 244, 60).Solid(Gold).Inked().Shadowed(),
        Rect(-350, -102, 700, 204, 44).Fill(KitShapes.NavyWell).Stroke(Gold.Shade(0.6), 4),
        BothSides(Gem(Coral).At(360, 0, 1.1)));
}
