/*
 * Projects a cube on to the page without perspective and rounds it with thick strokes. Draw turns
 * the three axes of the cube, points them towards the viewer and uses them twice: for the outline
 * of the body, and as the frame into which Side fits a flat square with pips. The viewer looks
 * from positive Z, and y grows downwards as on the page.
 */
using System.Numerics;

namespace Gildmoor.Assets;

/// <summary>A rounded die seen from any angle.</summary>
public static class DieDrawing
{
    /// <summary>
    /// The core reaches 32 from the centre, and half of the 43 wide stroke adds the rest of the
    /// body.
    /// </summary>
    private const float CoreSize = 0.64f;
    private const double PipSpacing = 20.5;

    /// <summary>Draws a die whose faces lie 50 from its centre. The angles are degrees.</summary>
    public static Drawing Draw(float pitch, float yaw, float roll, (int Top, int Front, int Side) faces, double outline = 5)
    {
        // Row vectors apply these from left to right: yaw, then pitch, then roll. Because roll
        // comes last, it only spins the finished view in the plane of the page.
        var turn = Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw))
            * Matrix4x4.CreateRotationX(float.DegreesToRadians(-pitch))
            * Matrix4x4.CreateRotationZ(float.DegreesToRadians(roll));
        var (x, y, z) = (Axis(Vector3.UnitX), Axis(Vector3.UnitY), Axis(Vector3.UnitZ));

        // A small cube under a fat round stroke gives the rounded body.
        var core = Polygon(Hexagon(x, y, z).Select(corner => Flat(corner * 50 * CoreSize)));
        // The first stroke is wider by twice the outline, so exactly that outline is left showing
        // around the body.
        return Group(
            core.Stroke(Ink, 43 + 2 * outline),
            core.Fill(Hex("#E6E6F7")).Stroke(Hex("#A9ADDD"), 43),
            core.Fill(Hex("#F1F1FC")).Stroke(Hex("#E6E7F8"), 36).At(-2, -2.5),
            Side(y, x, z, faces.Top),
            Side(z, x, y, faces.Front),
            Side(x, z, y, faces.Side));

        Vector3 Axis(Vector3 unit)
        {
            // An axis that points away is reversed, so the three given values land on the three
            // visible faces at any angle. The values therefore belong to what is seen and not to
            // fixed sides of the cube.
            var axis = Vector3.Transform(unit, turn);
            return axis.Z < 0 ? -axis : axis;
        }
    }

    private static Point Flat(Vector3 vector) => new(vector.X, vector.Y);

    // With all three axes facing the viewer, the outline is every corner but the nearest and the farthest.
    private static Vector3[] Hexagon(Vector3 x, Vector3 y, Vector3 z) =>
        [x - y - z, x + y - z, y - x - z, y + z - x, z - x - y, x + z - y];

    /// <summary>
    /// Draws the face flat, then maps it with the page parts of its two axes, which foreshortens
    /// the square and its pips together.
    /// </summary>
    private static Drawing Side(Vector3 normal, Vector3 across, Vector3 down, int value)
    {
        // The light depends on where the face points on the page. At pitch 36, yaw -42 and no
        // roll, the top has y of about -0.81 and is brightest, the front points left and is paler,
        // and the side points right and is darkest.
        var light = normal switch
        {
            { Y: < -0.6f } => Fade(White, Hex("#FAFAFF")),
            { X: < 0 } => Fade(Hex("#FBFAFF"), Hex("#E2E3F7")),
            _ => Fade(Hex("#D3D4F0"), Hex("#B4B7E2")),
        };
        var (radius, paint) = value == 1 ? (14, Fade(Coral.Shade(0.4), Coral)) : (8.6, Fade(Hex("#1E1640"), Hex("#46489A")));
        var pip = Group(Circle(0, 1.4, radius).Fill(White), Circle(0, 0, radius).Fill(paint));
        return Group(Rect(-39, -39, 78, 78, 19).Fill(light), Group(Pips(value).Select(place => pip.At(place * PipSpacing))))
            .Transformed(across.X, across.Y, down.X, down.Y, Flat(normal * 46.5f));
    }

    /// <summary>
    /// Builds on smaller values: 6 is 4 plus two, and 3 and 5 add a centre pip to 2 and 4. The
    /// value must be at least 1, as lower ones would recurse without end.
    /// </summary>
    private static Point[] Pips(int value) => value switch
    {
        2 => [(-1, -1), (1, 1)],
        4 => [.. Pips(2), (-1, 1), (1, -1)],
        6 => [.. Pips(4), (-1, 0), (1, 0)],
        1 => [(0, 0)],
        _ => [.. Pips(value - 1), (0, 0)],
    };
}
