/*
 * Draws diamonds of ground for a building: soft soil, paving or a roped-off plot. All three start
 * from Corners, whose order of far, right, near and left the ropes and stakes rely on. Yard and
 * Paved paint a darker copy 7 lower as the edge of the ground.
 */
namespace Gildmoor.Assets;

/// <summary>The ground that buildings stand on, centred on the origin.</summary>
public static class Plots
{
    public static readonly Colour Earth = Hex("#C99358");

    public static Drawing Yard(Colour colour, double reach = 96)
    {
        // Seeded from the reach, so yards of the same size get the same spots.
        var random = new Random((int)reach);
        var top = RoundedPolygon(46, Corners(reach));
        return Group(
            top.Fill(colour.Shade(0.35)).At(0, 7),
            top.Fill(Fade(colour, colour.Light(0.2))),
            Repeat(26, i => Turned.Disc(random.Between(4, 10)).Fill(i % 2 == 0 ? colour.Shade(0.13) : colour.Light(0.5))
                .At(Iso.Project(random.Between(-0.8, 0.8) * reach, random.Between(-0.8, 0.8) * reach))));
    }

    public static Drawing Paved(Colour colour, double reach = 96)
    {
        const int Slabs = 7;
        // With a reach of 96 a cell is (96 - 5) * 2 / 7 = 26 and its slab 24, which leaves joints
        // of 2.
        var size = (reach - 5) * 2 / Slabs;
        // The tint steps through 0, 1, 2 and 3 times 0.14. As a row holds seven slabs, the cycle
        // shifts from row to row, and slabs above each other differ.
        var slabs = Repeat(Slabs * Slabs, i =>
            Rect(5 - reach + i % Slabs * size + 1, 5 - reach + i / Slabs * size + 1, size - 2, size - 2, 6)
                .Fill(colour.Light(i * 5 % 4 * 0.14)));
        var bed = RoundedPolygon(16, Corners(reach));
        return Group(bed.Fill(colour.Shade(0.5)).At(0, 7), bed.Fill(colour.Shade(0.2)), slabs.OnFloor());
    }

    /// <summary>Stakes and a rope round a sign: a house that is yet to be built.</summary>
    public static Drawing Stakes(Colour pennants, double reach = 62)
    {
        var corners = Corners(reach);
        var stake = Group(Turned.Cylinder(6, 36, 7, Wood).Inked(5), Outline("M6-33l18 5-17 8Z").Solid(pennants));
        // Ropes 0 and 3 meet at the far corner and go behind the sign; ropes 1 and 2 meet at the
        // near corner and pass in front of it.
        return Group(
            Rope(0), Rope(3), stake.At(corners[0]), Signpost.At(0, 4), Rope(1), Rope(2),
            Group(corners[1..].Select(corner => stake.At(corner))));

        Drawing Rope(int side)
        {
            // The remainder joins side 3 back to corner 0. The control point hangs 16 below the
            // middle, so the curve itself dips by 8.
            var (from, to) = (corners[side], corners[(side + 1) % corners.Length]);
            return Rod($"M{from}Q{from.Towards(to, 0.5) + (0, 16)} {to}", Cream, 3, 3).At(0, -26);
        }
    }

    public static Drawing Signpost { get; } = Group(
        Group(Rect(-5, -50, 10, 54, 3).Solid(Wood, Round), Rect(-36, -92, 72, 50, 9).Solid(Wood.Light(0.3))).Inked(6),
        Line("M-30-76H30M-30-59H30", Wood.Shade(0.2).Alpha(0.5), 1.5),
        Group(Rect(-3, -6, 6, 26, 2).Solid(Coral), Rect(-14, -16, 28, 13, 3).Solid(Steel)).Inked(4).At(0, -68, 0.9, 32));

    private static Point[] Corners(double reach) =>
        [Iso.Project(-reach, -reach), Iso.Project(reach, -reach), Iso.Project(reach, reach), Iso.Project(-reach, reach)];
}
