/*
 * Draws the stages of a market plot by star count. Look starts from a Counter under a parasol,
 * moves on to a Stall of two or three trays and then to the Hall, and OnPaving sets each of these
 * on paved ground with a shadow. Stall and Hall share Counter, Post and Awning, and Counter fills
 * itself with Tray. Places are given as floor coordinates and a height and turned into picture
 * points by Iso, so parts that should touch need matching numbers.
 */
using static Gildmoor.Assets.Fittings;

namespace Gildmoor.Assets;

/// <summary>From a fruit counter under a parasol to a market hall with a clock tower.</summary>
internal static class HarbourMarket
{
    private const double TrayWidth = 46;
    private static readonly Colour Paving = Hex("#E6D6C8");
    /// <summary>
    /// Counter picks a colour by tray index, so a counter can hold at most three trays.
    /// </summary>
    private static readonly Colour[] Produce = [Coral, Gold, Green];

    /// <summary>
    /// ChimneyMouth gets the same three numbers that Hall gives Chimney; change both together or
    /// the steam leaves the chimney. The last arm adds no steam, as Hall swaps the chimney for a
    /// clock tower at MaxStars.
    /// </summary>
    public static HouseLook Look(int stars) => stars switch
    {
        0 => new HouseLook(Plots.Yard(Plots.Earth), Plots.Stakes(Gold)).WithYard(Props.Crate.At(58, 16, 0.7)),
        1 => OnPaving(Group(Props.Parasol(Coral).At(16, -34, 1.15, 5), Counter(-48, -8, 2).Inked(7)), 50)
            .WithYard(Props.Sack.At(78, 24, 0.9)),
        2 => OnPaving(Stall(-52, 2).Inked(7), 60).WithYard(Props.Barrel.At(-118, 14, 0.9), Props.Crate.At(92, 28, 0.9)),
        3 => OnPaving(Stall(-74, 3).Inked(7), 76).WithYard(Stock, Plants.Flowers(Pink).At(-58, 62)),
        4 => OnPaving(Hall(stars), 76).WithYard(Stock, Props.Lamp.At(20, 86)).With(Plumes.Steam.At(ChimneyMouth(30, -46, 150))),
        _ => OnPaving(Hall(stars), 76)
            .WithYard(Stock, Props.Lamp.At(20, 86), Bunting((-80, -146), (78, -68)))
            .With(
                Ornaments.Flag(Coral).At(Iso.Project(-82, -40, 186)), Ornaments.Flag(Gold).At(Iso.Project(82, -40, 186)),
                Ornaments.Glint.At(-84, -240, 0.8)),
    };

    private static Drawing Stock => Group(
        Props.Barrel.At(146, 14), Props.Crate.At(92, 48), Props.Crate.At(94, 20, 0.8), Props.Barrel.At(-150, 18, 0.9));

    /// <summary>
    /// The shadow is centred in x but reaches further forward than back in y: a reach of 50 covers
    /// -30 to 35.
    /// </summary>
    private static HouseLook OnPaving(Drawing building, double reach) =>
        new(Group(Plots.Paved(Paving, 92), Iso.CastShadow(-reach, -reach * 0.6, reach * 2, reach * 1.3, 22)), building);

    private static Drawing Stall(double x, int trays)
    {
        // The width must stay the sum that Counter uses, or the counter no longer fills the stall.
        // Three trays give 148 wide and 128 high.
        var (width, height) = (trays * TrayWidth + 10, 92 + trays * 12);
        // The awning starts at x - 10 and is width + 20 wide, so it ends at right too, and the
        // side panel meets its edge.
        var (ridge, right) = (height + 44, x + width + 10);
        // The side trim is five scallops of 23.6, which together fill the 118 from y 56 back to
        // -62. Each is set 1 higher than the last to follow the panel's edge, which rises by 4.
        return Group(
            Iso.Box(x, -46, 0, width, 60, 3, Wood.Shade(0.4)),
            Iso.Box(x, -54, 0, width, 8, height, Wood),
            Surfaces.Planks(width, height, Wood).OnLeftWall(x, -46),
            Counter(x, 10, trays),
            Post(x - 4, 48, height), Post(x + width - 4, 48, height), Post(x + width - 4, -54, height),
            Polygon(Iso.Project(right, -62, height + 4), Iso.Project(right, -16, ridge), Iso.Project(right, 56, height))
                .Solid(Coral.Shade(0.25)),
            Repeat(5, i => Outline("M0-4v10a12 11 0 0 0 23.6-1v-10Z")
                .Solid((i % 2 == 0 ? Cream : Coral).Shade(0.28)).At(i * 23.6, -i))
                .OnRightWall(right, 56, height),
            Awning(x - 10, width + 20, Iso.Project(0, -16, ridge), Iso.Project(0, 56, height), Coral),
            Rod(Polyline(Iso.Project(x - 12, -16, ridge), Iso.Project(right + 2, -16, ridge)).Data, Wood, 7));
    }

    private static Drawing Hall(int stars)
    {
        var grand = stars == House.MaxStars;
        var height = grand ? 138 : 122;
        // The porthole is measured from height, 12 above the top of the wall, so it stays in the
        // gable when the hall grows.
        var hall = new GabledBlock(-76, -80, 150, 80, height, 48)
        {
            Roof = Blue,
            Trim = grand ? Gold : Cream,
            LeftWall = grand ? Repeat(3, i => Window.At(30 + i * 45, -104, 0.7)) : null,
            RightWall = Group(Door(Coral).At(40, 0, 0.9), Shuttered(Coral).At(40, -82), Porthole.At(40, -height - 12, 0.9)),
        };
        return Group(
            hall.Draw(),
            grand ? ClockTower().At(Iso.Project(20, -26, height + 14)) : Chimney(30, -46, 150),
            Counter(-74, 22, 3),
            Post(-78, 56, 92), Post(70, 56, 92),
            Awning(-82, 164, Iso.Project(0, 0, 106), Iso.Project(0, 60, 92), Coral)).Inked(7);
    }

    private static Drawing ClockTower() => Group(
        Iso.Box(-19, -19, 0, 38, 38, 62, Cream),
        Clock.At(19, -32).OnLeftWall(-19, 19),
        Window.At(19, -20, 0.7).OnRightWall(19, 19),
        Iso.Box(-24, -24, 62, 48, 48, 6, Coral),
        Turned.Dome(29, 42, Gold, 1.1).At(0, -70),
        Finial.At(0, -114, 0.8));

    private static Drawing Post(double x, double y, double height) => Iso.Box(x, y, 0, 8, 8, height, Wood);

    /// <summary>Canvas from a high edge to a low one, both given where they cross x = 0.</summary>
    private static Drawing Awning(double x, double width, Point high, Point low, Colour colour)
    {
        // The length is a divisor below, so high and low must not be the same point.
        var slope = (low - high).Length;
        var down = (low - high) * (1 / slope);
        // The count is odd, so both outer stripes take the main colour. A width of 122 gives 5
        // stripes of 24.4, and 168 gives 7 of 24.
        var stripes = (int)(width / 48) * 2 + 1;
        var across = width / stripes;
        var valance = Repeat(stripes, i => Outline($"M0 0v7c0 14 {across} 14 {across} 0V0Z")
            .Solid((i % 2 == 0 ? colour : Cream.Light(0.6)).Shade(0.14), line: 1.5).At(i * across, 0));
        var canvas = Repeat(stripes, i => Rect(i * across, 0, across, slope)
            .Solid(i % 2 == 0 ? colour : Cream.Light(0.6), line: 1.5));
        // The canvas has its y axis turned along the slope, while the valance keeps a vertical one
        // and so hangs straight down from the low edge. Both x axes drop 0.5 per unit, in line
        // with the floor.
        return Group(canvas.Transformed(1, 0.5, down.X, down.Y, high), valance.Transformed(1, 0.5, 0, 1, low))
            .At(Iso.Project(x, 0));
    }

    private static Drawing Counter(double x, double y, int trays)
    {
        // Trays 42 wide stand 46 apart, starting 7 in. With three, the last ends at 141 of 148,
        // which leaves 7 at that end as well.
        var width = trays * TrayWidth + 10;
        var sign = Group(
            Rect(-24, -13, 48, 26, 8).Fill(Face(Cream)).Stroke(Ink, 2),
            Outline("M-16 0q12-12 24-2l8-6v16l-8-6q-12 10-24-2Z").Fill(Blue));
        return Group(
            Iso.Box(x, y, 0, width, 42, 40, Wood),
            Group(Surfaces.Planks(width, 38, Wood), sign.At(width / 2, -20)).OnLeftWall(x, y + 42),
            Repeat(trays, i => Tray(Produce[i]).At(Iso.Project(x + 7 + i * TrayWidth, y + 5, 40))));
    }

    /// <summary>
    /// Remainder and whole-number division lay six fruits in three columns and two rows; two more
    /// sit 10 higher, between the rows.
    /// </summary>
    private static Drawing Tray(Colour fruit) => Group(
        Iso.Box(0, 0, 0, 42, 34, 9, Wood.Light(0.3)),
        Repeat(6, i => Circle(0, 0, 8).Solid(fruit, Ball, 1.5).At(Iso.Project(9 + i % 3 * 12, 9 + i / 3 * 15, 13))),
        Repeat(2, i => Circle(0, 0, 8).Solid(fruit, Ball, 1.5).At(Iso.Project(15 + i * 13, 17, 23))));
}
