namespace Gildmoor.Assets;

/// <summary>The 2:1 isometric view: x runs to the lower right, y to the lower left and z straight up.</summary>
public static class Iso
{
    public static Point Project(double x, double y, double z = 0) => (x - y, (x + y) / 2 - z);

    /// <summary>Stands flat art on a wall that faces the lower left, its origin at the wall's lower left corner.</summary>
    public static Drawing OnLeftWall(this Drawing art, double x, double y, double z = 0) =>
        art.Transformed(1, 0.5, 0, 1, Project(x, y, z));

    /// <summary>Stands flat art on a wall that faces the lower right, its origin at the wall's lower left corner.</summary>
    public static Drawing OnRightWall(this Drawing art, double x, double y, double z = 0) =>
        art.Transformed(1, -0.5, 0, 1, Project(x, y, z));

    /// <summary>Lays flat art on a level surface.</summary>
    public static Drawing OnFloor(this Drawing art, double z = 0) => art.Transformed(1, 0.5, -1, 0.5, (0, -z));

    /// <summary>A box whose far lower corner is at (x, y, z).</summary>
    public static Drawing Box(double x, double y, double z, double width, double depth, double height, Colour colour)
    {
        var edge = colour.Shade(0.72);
        var (right, front, top) = (x + width, y + depth, z + height);
        return Group(
            Rect(0, -height, width, height).Fill(Fade(colour.Light(0.1), colour.Shade(0.1)))
                .Stroke(edge, 2).OnLeftWall(x, front, z),
            Rect(0, -height, depth, height).Fill(Fade(colour.Shade(0.36), colour.Shade(0.26))).Stroke(edge, 2)
                .OnRightWall(right, front, z),
            Rect(x, y, width, depth).Fill(colour.Light(0.35)).Stroke(edge, 2).OnFloor(top),
            Polyline(Project(x + 2, front, top - 2), Project(right - 1, front, top - 2)).Stroke(White.Alpha(0.45), 2));
    }

    /// <summary>The soft shadow that a block on that footprint throws to the lower right.</summary>
    public static Drawing CastShadow(double x, double y, double width, double depth, double reach = 36) => Polygon(
            Project(x, y + depth + 6), Project(x + width + reach * 0.6, y + depth + 6),
            Project(x + width + reach, y + depth - 14), Project(x + width + reach, y - 8), Project(x, y))
        .Fill(ShadowNavy.Alpha(0.28)).Blurred(5);
}
