/*
 * Draws the marble parts that the citadel is put together from. Up the page is negative y, so a
 * part is stacked by subtracting the height of what lies beneath it. Arch gives the outline for
 * Lancet and Portal, which are made once and then placed by Hall and Drum; Turret in turn carries
 * a Drum. Raised and Vacant turn finished drawings into a HouseLook, and both put them on the same
 * Dais.
 */
namespace Gildmoor.Assets;

/// <summary>The citadel's way of building. Each part stands on the centre of its base.</summary>
internal static class Marblework
{
    /// <summary>
    /// The colours must stay above Lancet and Portal, because static initialisers run from top to
    /// bottom and those two read Royal and Crimson.
    /// </summary>
    public static readonly Colour Marble = Hex("#FFF0D2");
    public static readonly Colour Royal = Hex("#4A63D8");
    public static readonly Colour Turquoise = Hex("#2FCFC8");
    public static readonly Colour Crimson = Hex("#E63B5C");
    public static readonly Colour Sandstone = Hex("#F0BE92");

    private static readonly Colour ShadedMarble = Hex("#D9B7C4");

    /// <summary>
    /// The inner arch is 8 narrower and raised by 3, which leaves a gold frame of 4 at the sides
    /// and a sill of 3.
    /// </summary>
    public static Drawing Lancet { get; } = Group(
        Arch(22, 40).Solid(Gold, line: 1.5),
        Arch(14, 32).Fill(Fade(Royal.Shade(0.5), Blue.Light(0.2))).At(0, -3),
        Line("M-3-9V-22", White.Alpha(0.7), 2));

    public static Drawing Portal { get; } = Group(
        Arch(48, 68).Solid(Gold),
        Arch(35, 57).Solid(Crimson.Shade(0.15)),
        Line("M0-55V0", Crimson.Shade(0.8), 2),
        BothSides(Repeat(3, i => Circle(8, -10 - i * 12, 2.2).Fill(Gold))));

    public static Drawing SunDisc { get; } = Group(StarShape(26, 16, 12, 1).Solid(Orange), Circle(0, 0, 14).Solid(Gold, Ball));

    /// <summary>The same part left and right of the axis. Neither is mirrored, so both keep the sun on their left.</summary>
    public static Drawing Pair(Drawing part, double x, double y) => Group(part.At(-x, y), part.At(x, y));

    /// <summary>A pointed arch that stands on the middle of its sill.</summary>
    public static Shape Arch(double width, double height)
    {
        // The jambs rise straight to the spring, then curve to the point at -height. Arch(22, 40)
        // springs at 14.52 - 40 = -25.48. The height must be more than 0.66 of the width, or the
        // spring falls below the sill.
        var (half, spring) = (width / 2, width * 0.66 - height);
        var shoulder = spring - width * 0.42;
        return Outline($"M{-half} 0V{spring}Q{-half} {shoulder} 0 {-height}Q{half} {shoulder} {half} {spring}V0Z");
    }

    /// <summary>A swallow-tailed banner that hangs from its origin.</summary>
    public static Drawing Banner(Colour colour) => Group(
        Outline("M-14 0H14V58L0 47-14 58Z").Fill(Ink.Alpha(0.25)).At(4, 4),
        Outline("M-14 0H14V58L0 47-14 58Z").Solid(colour),
        Line("M-10 4V50L0 42 10 50V4", Gold, 1.8),
        StarShape(8, 4, rounding: 1).Fill(Gold).At(0, 21),
        Rod("M-17 0H17", Gold, 4, 3));

    /// <summary>A square hall with a flat roof, seen corner on. The door is in its left wall.</summary>
    public static Drawing Hall(double half, double height, Colour cornice, bool withDoor = false)
    {
        var (width, eaves) = (half * 2, half + 5);
        // One window for each full 32 of width, and at least one: a half of 60 gives 120 / 32, so
        // 3 bays.
        var bays = Math.Max(1, (int)(width / 32));
        return Group(
            Wall(Marble, withDoor).OnLeftWall(-half, half),
            Wall(ShadedMarble, false).OnRightWall(half, half),
            Iso.Box(-eaves, -eaves, height, eaves * 2, eaves * 2, 9, cornice),
            Rect(3 - half, 3 - half, width - 6, width - 6).Fill(Face(Sandstone.Light(0.4))).OnFloor(height + 9));

        // Draws the wall flat, from x = 0 to width, before Hall stands it on a side, so the door
        // at x = half is in the middle. At height 78 a window has scale 1 and reaches from 21 to
        // 61, just under the blue band that starts at 63. The door comes last because it may
        // overlap the middle window.
        Drawing Wall(Colour colour, bool door) => Group(
            Rect(0, -height, width, height).Solid(colour, wall => Fade(wall.Shade(0.1), wall.Light(0.2))),
            Surfaces.Blocks(width, 16, colour.Mix(Sandstone, 0.6)),
            Rect(0, -height, width, 15).Fill(Royal.Mix(colour, 0.15)),
            Line($"M5 {9 - height}H{width - 3}", Gold, 4).Dashed(1, 9),
            Repeat(bays, i => Lancet.At((i + 0.5) * width / bays, -height * 0.27, Math.Min(1.1, height / 78))),
            door ? Portal.At(half, 0, Math.Min(1.1, height / 80)) : null);
    }

    /// <summary>A round storey with windows all the way round.</summary>
    public static Drawing Drum(double radius, double height, Colour cornice)
    {
        var windows = Math.Max(1, (int)(radius / 12));
        return Group(
            Turned.Cylinder(radius, height, radius, Marble),
            Repeat(windows, i =>
            {
                // Spaces the windows evenly and leaves out both ends of the rim, where the sine
                // would squeeze them to nothing. A radius of 30 gives two, at 1/3 and 2/3, each
                // 0.87 as wide as one seen from the front.
                var along = (i + 1.0) / (windows + 1);
                return Lancet.Scaled(double.SinPi(along), 1).Scaled(Math.Min(0.9, height / 54))
                    .At(Turned.OnRim(radius, along) - (0, Math.Max(5, height - 52)));
            }),
            Turned.Cylinder(radius + 5, 7, radius + 6, cornice).At(0, -height));
    }

    /// <summary>An onion dome, about twice as tall as its radius to the tip of its finial.</summary>
    public static Drawing Onion(double radius, Colour colour)
    {
        var r = radius;
        // The same curve as Flank(-1), written from tip to foot so that the outline closes in one
        // stroke. A change to Flank's numbers must be made here too.
        var leftFlank = $"C{-r * 0.2} {-r * 1.1} {-r * 1.56} {-r * 0.95} {-r * 0.8} 0";
        return Group(
            Outline($"M{-r * 0.8} 0Q0 {r * 0.56} {r * 0.8} 0{Flank(1)}{leftFlank}Z").Solid(colour, Ball),
            Repeat(4, i => Rib(i * 0.44 - 0.66)),
            Line($"M{-r * 0.78} {-r * 0.42}Q{-r * 0.74} {-r * 0.76} {-r * 0.4} {-r * 0.96}", White.Alpha(0.8), r * 0.09),
            Polygon((-3, -r * 1.6), (0, -r * 1.7 - 20), (3, -r * 1.6)).Solid(Gold, line: 1),
            Fittings.Finial.At(0, -r * 1.7, 0.5 + r / 130));

        string Flank(double side) => $"C{r * 1.56 * side} {-r * 0.95} {r * 0.2 * side} {-r * 1.1} 0 {-r * 1.7}";

        // Starts on the curved foot of the dome: the outline sags by 0.28r there, so 0.27r keeps
        // the rib just inside. Gold ribs would vanish on a gold dome, hence the orange.
        Drawing Rib(double side) => Line($"M{r * 0.8 * side} {r * 0.27 * (1 - side * side)}{Flank(side)}",
            colour == Gold ? Orange.Shade(0.15).Alpha(0.7) : Gold.Alpha(0.9), 1.2 + r / 50);
    }

    /// <summary>
    /// The height is measured to the top of the wall of the Drum, whose cornice adds 7 before the
    /// cone begins. It must be above 60, since the shaft gets what is left after taking 60 away.
    /// </summary>
    public static Drawing Turret(double height, Colour roof) => Group(
        Turned.Coursed(22, 24, 20, Sandstone),
        Turned.Band(17, height - 60, 14, Marble).At(0, -24),
        Turned.Band(16.5, 9, 16, Royal).At(0, -height * 0.42),
        Turned.Cylinder(15, 12, 25, Gold).At(0, 46 - height),
        Drum(14, 34, Gold).At(0, 34 - height),
        Turned.Cone(26, 56, roof, 3).At(0, -height - 7),
        Fittings.Finial.At(0, -height - 62, 0.7));

    /// <summary>
    /// The shaft runs from 6 to height - 6 and the capital starts at height - 8, so they overlap by
    /// 2 and the top lands at the given height.
    /// </summary>
    public static Drawing Column(double height, Colour capital) => Group(
        Turned.Cylinder(11, 6, 10, capital),
        Turned.Band(8, height - 12, 7, Marble.Light(0.5)).At(0, -6),
        Line($"M-2-5V{12 - height}M3-5V{12 - height}", Marble.Shade(0.3), 1.4),
        Turned.Cylinder(8, 8, 12, capital).At(0, 8 - height));

    /// <summary>A plot that waits for its house: a velvet rope round a sign.</summary>
    public static HouseLook Vacant(Colour rope)
    {
        // Every rope end meets its post 28 above the foot: the back post stands at -38, so its
        // ropes start at -66. Move a post and its rope ends together. The back ropes are painted
        // before the sign and the front ones after it.
        var post = Group(Column(34, Gold), Fittings.Finial.At(0, -40)).Inked(5);
        return new(Dais(0), Group(
            BothSides(Rod("M0-66Q50-22 96-28", rope, 5)), Pair(post, 96, 0), post.At(0, -38),
            Plots.Signpost.At(0, 4),
            BothSides(Rod("M0 14Q56 22 96-28", rope, 5)), post.At(0, 42)));
    }

    /// <summary>A building on its dais, with a shadow about that wide.</summary>
    public static HouseLook Raised(Drawing building, double shadow) => new(Dais(shadow), building.Inked(7));

    /// <summary>
    /// The top of the slab lies at y = 0, where the building stands. The pattern is drawn as true
    /// circles and then squashed to lie flat, while the shadow already has its flat shape and stays
    /// outside that group. A shadow of 0 leaves it out, as Vacant does.
    /// </summary>
    private static Drawing Dais(double shadow) => Group(
        GroundShadow(10, 14, 162, 68),
        Turned.Cylinder(144, 10, 144, Marble).At(0, 10),
        Group(
            Circle(0, 0, 132).Fill(Face(Royal.Light(0.12))),
            Circle(0, 0, 120).Stroke(Gold, 9).Dashed(10, 9).ButtEnded(),
            StarShape(108, 66, 8).Fill(Turquoise.Alpha(0.7)).Stroke(Marble, 3)).Scaled(1, Turned.Squash),
        shadow > 0 ? GroundShadow(shadow * 0.25, 10, shadow, shadow * 0.38) : null);
}
