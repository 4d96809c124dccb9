/*
 * Draws the treasury for each star count. Look starts with the plank Strongroom and then moves to
 * Portico, which widens with its number of columns; a Rotunda listed before it rises behind the
 * roof. Stack and Hoard supply the coins in the yard. Portico works in floor coordinates that Iso
 * and GabledBlock turn into the slanted view, while the other pieces are drawn flat.
 */
using static Gildmoor.Assets.Marblework;

namespace Gildmoor.Assets;

/// <summary>From a strongroom of planks to a columned bank that wears a crown and overflows with coins.</summary>
internal static class CitadelTreasury
{
    private const double StepHeight = 9;
    private const double PorchDepth = 26;

    public static HouseLook Look(int stars) => stars switch
    {
        0 => Vacant(Gold),
        1 => Raised(Strongroom(), 84).WithYard(Props.Sack.At(78, 26, 0.9), Stack(2).Inked(4).At(-76, 22)),
        2 => Raised(Portico(2, 64, Sandstone, Marble), 104).WithYard(Stack(4).Inked(4).At(96, 24)),
        3 => Raised(Portico(4, 82, Turquoise, Marble), 130).WithYard(Hoard.At(96, 40, 0.6)),
        4 => Raised(Group(Rotunda(172, Onion(46, Gold)).At(62, -30), Portico(4, 96, Royal, Gold)), 146)
            .WithYard(Hoard.At(104, 40, 0.85), Stack(5).Inked(4).At(-126, 20)),
        _ => Raised(Group(Rotunda(196, Crown).At(58, -30), Turret(170, Gold).At(-128, -14), Portico(5, 108, Crimson, Gold)), 160)
            .WithYard(Hoard.At(112, 42, 1.15), Hoard.At(-126, 40, 0.65))
            .With(Ornaments.Glint.At(22, -296), Ornaments.Glint.At(120, 0, 0.8)),
    };

    /// <summary>
    /// Each bar runs right through the centre, so three of them make six spokes.
    /// </summary>
    private static Drawing VaultDoor => Group(
        Circle(0, 0, 24).Solid(Gold), Circle(0, 0, 17).Solid(Steel), Around(3, Rod("M-11 0H11", Gold, 3, 2)));

    private static Drawing Crown => Group(
        Turned.Dome(42, 62, Royal),
        Outline("M-46 0L-62-66-32-32 0-78 32-32 62-66 46 0Q0 28-46 0Z").Solid(Gold, Round),
        BothSides(Circle(62, -68, 8).Solid(White, Ball)), Circle(0, -82, 10).Solid(White, Ball),
        BothSides(Circle(30, -10, 6).Solid(Turquoise, Ball)), StarShape(16, 11, 2).Solid(Crimson, Ball).At(0, -14));

    /// <summary>
    /// Coins are placed by formula, so the heap looks the same on each drawing. The fraction of i *
    /// 0.618 scatters them sideways without a visible pattern, within a width that grows from 14 to
    /// 85.5 as they go down from -34 to 9. The first lands at (-7, -34), tilted by -25.
    /// </summary>
    private static Drawing Hoard => Group(
        Group(Stack(7).At(26, -12), Outline("M-50 4Q-26-14-12-38Q0-48 10-34Q24-10 48 4Q0 26-50 4Z").Solid(Gold, Ball)).Inked(5),
        Repeat(14, i => Turned.Disc(8).Solid(Gold.Light(0.3), line: 1.2)
            .At((i * 0.618 % 1 - 0.5) * (14 + i * 5.5), i * 3.3 - 34, 1, i * 47 % 50 - 25)),
        StarShape(10, 7, 2).Solid(Crimson, Ball).At(-14, -6), StarShape(8, 6, 2).Solid(Turquoise, Ball).At(16, 2));

    private static Drawing Stack(int coins) => Repeat(coins, i => Turned.Cylinder(14, 6, 14, Gold).At(i % 2 * 2, -i * 7));

    private static Drawing Rotunda(double height, Drawing top) => Group(Drum(46, height, Gold), top.At(0, -height - 8));

    private static Drawing Strongroom() => new GabledBlock(-34, -32, 68, 64, 58, 26)
    {
        GableLeft = true,
        Wall = Wood,
        Walling = Surfaces.Planks,
        Roof = Sandstone,
        LeftWall = VaultDoor.At(34, -28),
    }.Draw();

    /// <summary>A hall whose roof runs on over a row of columns, which face the lower left.</summary>
    private static Drawing Portico(int columns, double height, Colour roof, Colour trim)
    {
        // Half the width of the square plan. Four columns give half 60, width 120, a hall 94 deep
        // and three windows, as 94 / 30 is cut to 3.
        var half = 20.0 + columns * 10;
        var (width, floor) = (half * 2, StepHeight * 2);
        var depth = width - PorchDepth;
        var windows = (int)(depth / 30);
        // The roof spans the full width both ways, although the hall is shallower by PorchDepth,
        // and so it covers the porch as well. Z puts it on top of steps and walls.
        var roofing = new GabledBlock(-half, -half, width, width, 12, half * 0.62)
        {
            Z = floor + height,
            GableLeft = true,
            Overhang = 5,
            Wall = Royal.Light(0.15),
            Walling = (length, _, _) => Line($"M5-5H{length - 3}", Gold, 4).Dashed(1, 9),
            Roof = roof,
            Trim = trim,
            LeftWall = Icons.Coin.At(half, -12 - half * 0.2, half / 170),
        };
        // Painted from the ground up, with the columns after the door they stand before and the
        // roof last, over their tops. The upper step is inset by 7 on each side, hence 14 off its
        // size. At least two columns are needed, because the spacing divides by columns - 1; the
        // 1.0 keeps that division from being cut to whole numbers.
        return Group(
            Repeat(2, i => Iso.Box(i * 7 - half - 12, i * 7 - half - 12, i * StepHeight, width + 24 - i * 14, width + 24 - i * 14,
                StepHeight, Marble)),
            Iso.Box(-half, -half, floor, width, depth, height, Sandstone.Light(0.3)),
            VaultDoor.At(half + 10, -height * 0.4, height / 76).OnLeftWall(-half, half - PorchDepth, floor),
            Repeat(windows, i => Lancet.At((i + 0.5) * depth / windows, -height * 0.25, height / 86))
                .OnRightWall(half, half - PorchDepth, floor),
            Repeat(columns, i => Column(height + 4, Gold)
                .At(Iso.Project(double.Lerp(7 - half, half - 7, i / (columns - 1.0)), half - 7, floor))),
            roofing.Draw());
    }
}
