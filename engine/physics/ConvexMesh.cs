namespace Gildmoor.Engine;

/// <summary>A convex solid around its origin. Being convex, it needs no depth buffer: what faces the viewer is seen.</summary>
/// <param name="Indices">Triangles, counter-clockwise from outside.</param>
public sealed record ConvexMesh(Vector3[] Positions, Vector3[] Normals, int[] Indices)
{
    /// <summary>A cube with an edge of 1 whose edges and corners are rounded.</summary>
    public static ConvexMesh RoundedCube(float radius)
    {
        // Each face is a grid whose lines crowd into the rounding; its points are then pulled onto the rounded surface.
        var flat = 0.5f - radius;
        float[] half = [flat, flat + radius * 0.27f, flat + radius * 0.58f, 0.5f];
        float[] lines = [.. half.Select(line => -line).Reverse(), .. half];
        Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitY, -Vector3.UnitZ];

        var points = (
            from facing in axes
            let right = new Vector3(facing.Y, facing.Z, facing.X)
            from row in lines
            from column in lines
            let onCube = facing / 2 + right * column + Vector3.Cross(facing, right) * row
            let core = Vector3.Clamp(onCube, new Vector3(-flat), new Vector3(flat))
            let normal = Vector3.Normalize(onCube - core)
            select (Position: core + normal * radius, Normal: normal)).ToArray();

        var side = lines.Length;
        var indices =
            from corner in Enumerable.Range(0, points.Length)
            where corner % side < side - 1 && corner / side % side < side - 1
            from offset in new[] { 0, 1, side + 1, 0, side + 1, side }
            select corner + offset;

        return new([.. points.Select(point => point.Position)], [.. points.Select(point => point.Normal)], [.. indices]);
    }
}
