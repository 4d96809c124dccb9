/*
 * Supplies the fittings and the ground that the marsh houses share. The small pieces are built
 * once and reused, while FairyLights, Vacant and Settled build a new result for their arguments.
 * Vacant and Settled both start from Clearing, so empty plots and finished houses stand on the
 * same patch of earth. Static initialisers run in the order they are written, so a piece that uses
 * another stored piece has to come after it.
 */
namespace Gildmoor.Assets;

/// <summary>What the marsh folk hang on their houses and build them on.</summary>
internal static class MarshFittings
{
    private static readonly Colour Loam = Hex("#C9A56B");

    public static Drawing RoundWindow { get; } = Group(
        Circle(0, 0, 30).Fill(Glow(Fittings.Lamplight.Alpha(0.7))),
        Circle(0, 0, 15).Solid(Wood.Shade(0.15)),
        Circle(0, 0, 10.5).Fill(Fade(Fittings.Lamplight.Light(0.5), Orange.Light(0.2))),
        Line("M0-11V11M-11 0H11", Wood.Shade(0.5), 2.5));

    /// <summary>A paper lantern that hangs from its origin.</summary>
    public static Drawing Lantern { get; } = Group(
        Circle(0, 24, 36).Fill(Glow(Fittings.Lamplight.Alpha(0.8))),
        Line("M0 0V12", Ink, 2),
        Ellipse(0, 24, 11, 13).Fill(Ball(Fittings.Lamplight)).Stroke(Ink, 2.5),
        Ellipse(0, 24, 5, 12).Stroke(Orange, 1.5),
        Line("M-4 11H4M-4 37H4", Ink, 4));

    /// <summary>
    /// This reads the stored Lantern while the class initialises, so it must stay below it; above,
    /// it would find null.
    /// </summary>
    public static Drawing LanternPost { get; } = Group(
        Props.Shadow(18), Rod("M0 0Q-8-40 0-66Q8-90 28-76", Fungi.Bark, 6), Lantern.At(27, -76));

    public static Drawing Stovepipe { get; } = Group(
        Outline("M-8 0L-6-20 2-30V-44H16V-24L8-15V2Z").Solid(Stone.Shade(0.2), Round),
        Outline("M-5-43L9-58 23-43Q9-38-5-43Z").Solid(Orange));

    /// <summary>
    /// The wire ends exactly at the two points given, so strings that share a point join up.
    /// </summary>
    public static Drawing FairyLights(Point from, Point to)
    {
        Colour[] colours = [Fittings.Lamplight, Fungi.Foxfire, Pink];
        // The control point lies 40 below the midpoint, and a quadratic curve drops half of that.
        // Between (-86, -66) and (86, -66) the wire therefore hangs down to -46.
        var wire = Outline($"M{from}Q{from.Towards(to, 0.5) + (0, 40)} {to}");
        // The first spot is skipped so no bulb sits on the starting hook. Colours repeat every
        // three bulbs.
        var bulbs = Contour.Walk(wire, 22).Skip(1).Select((spot, i) => Group(
            Circle(0, 5, 15).Fill(Glow(colours[i % colours.Length])),
            Circle(0, 5, 5.5).Fill(Ball(colours[i % colours.Length].Light(0.3))).Stroke(Ink, 1.5)).At(spot));
        return Group([wire.Stroke(Ink, 2), .. bulbs]);
    }

    /// <summary>A plot that waits for its house, inside a fairy ring.</summary>
    public static HouseLook Vacant(Colour caps)
    {
        var sprout = new Toadstool(5, 16, 15, 14, caps).Draw().Inked(4);
        // Ten caps, 36 degrees apart, on a circle flattened to 0.46 of its height so it lies on
        // the ground. Their scales cycle through 0.9, 1.1 and 1.3.
        var ring = Enumerable.Range(0, 10).Select(i => Point.OnCircle(100, i * 36 + 18))
            .Select((spot, i) => (sprout, spot.X, spot.Y * 0.46, 0.9 + i % 3 * 0.2));
        return new(Clearing(0), Props.Scatter([(Plots.Signpost, 0, 6, 1), .. ring]));
    }

    /// <summary>A building on its clearing, with a shadow about that wide.</summary>
    public static HouseLook Settled(Drawing building, double shadow) => new(Clearing(shadow), building.Inked(7));

    private static Drawing Clearing(double shadow)
    {
        var earth = Blob((-150, 0), (-100, -58), (10, -66), (120, -50), (150, 10), (96, 62), (0, 70), (-104, 56));
        var stones = Contour.Walk(earth, 44).Select((spot, i) =>
            Turned.Disc(11 + i % 3 * 3).Solid(Stone.Light(i % 2 * 0.3), Ball, 1.5).At(spot));
        // Turning 137 degrees per grain while the distance grows scatters the grit without visible
        // rows. X and Y come from circles of different radius, reaching 117 and about 52, to match
        // the flattened clearing.
        var grit = Repeat(30, i => Turned.Disc(4 + i % 4 * 2).Fill(i % 2 == 0 ? Loam.Shade(0.16) : Loam.Light(0.45))
            .At(Point.OnCircle(30 + i * 3, i * 137).X, Point.OnCircle(14 + i * 1.3, i * 137).Y));
        // The dark copy, 5 units lower, shows as the edge of the earth. A shadow of zero, as on a
        // vacant plot, adds none.
        return Group(
            earth.Fill(Loam.Shade(0.45)).At(0, 5), earth.Fill(Fade(Loam, Loam.Light(0.25))), grit, Group(stones),
            shadow > 0 ? GroundShadow(shadow * 0.25, 12, shadow, shadow * 0.38) : null);
    }
}
