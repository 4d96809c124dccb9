namespace Gildmoor.Assets;

/// <summary>Squared stonework in the isometric view.</summary>
public static class Masonry
{
    private const double CopingHeight = 7;
    private const double StepRise = 8;

    /// <summary>A mass of stone blocks under a coping, centred on the origin.</summary>
    public static Drawing Pier(double width, double depth, double height, Colour stone, Colour coping)
    {
        var (x, y, wall) = (width / 2, depth / 2, height - CopingHeight);
        return Group(
            Iso.Box(-x, -y, 0, width, depth, wall, stone),
            Surfaces.Blocks(width, wall, stone).OnLeftWall(-x, y),
            Surfaces.Blocks(depth, wall, stone.Shade(0.36)).OnRightWall(x, y),
            Iso.Box(-x - 3, -y - 3, wall, width + 6, depth + 6, CopingHeight, coping));
    }

    /// <summary>Steps that climb from the lower left to the middle of a landing that high above the origin.</summary>
    public static Drawing Steps(double width, double height, double run, Colour stone)
    {
        var count = (int)Math.Round(height / StepRise);
        return Repeat(count, i =>
            Iso.Box(-width / 2, i * run / count, 0, width, run / count, height - i * height / count, stone));
    }
}
