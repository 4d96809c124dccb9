namespace Gildmoor.Engine;

/// <summary>Draws a turned solid around its node's origin, without perspective, lit from the upper left and outlined.</summary>
public sealed class MeshGraphic(ConvexMesh mesh, float pixelsPerUnit) : Graphic
{
    private const float GlintSharpness = 40;

    /// <summary>How much a surface's place adds to its normal, so that even a flat face carries a gradient.</summary>
    private const float Bulge = 0.45f;

    private static readonly Vector3 Sun = Vector3.Normalize(new Vector3(-0.45f, 0.7f, 0.55f));
    private static readonly Vector3 Glint = Vector3.Normalize(Sun + Vector3.UnitZ);

    private readonly Vertex[] _vertices = new Vertex[mesh.Positions.Length];
    private readonly int[] _visible = new int[mesh.Indices.Length];
    private readonly Silhouette _silhouette = new(mesh.Positions.Length);

    // A die at rest keeps its shape from frame to frame.
    private Quaternion? _shapedAt;
    private int _facing;

    /// <summary>The mesh's turn as the viewer sees it.</summary>
    public Quaternion Orientation { get; set; } = Quaternion.Identity;

    public Color Lit { get; init; } = Color.White;
    public Color Shaded { get; init; } = Color.Black;
    public Color Outline { get; init; } = Color.Black;
    public float OutlineWidth { get; init; } = 4;
    public Decal[] Decals { get; init; } = [];

    public override Rect BoundsIn(Rect rect) => default;

    /// <summary>
    /// Draws a turned solid twice into a list that nobody shows. Compiling ahead of time leaves the vector code of turning and
    /// the outline's sort to their first use, which would otherwise be the frame of the first throw.
    /// </summary>
    public static void Rehearse()
    {
        var graphic = new MeshGraphic(ConvexMesh.RoundedCube(0.2f), 1)
        {
            Orientation = Quaternion.CreateFromYawPitchRoll(0.5f, 0.3f, 0.2f),
            Decals = [new Decal(Sprite.White, Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY)],
        };
        var painter = new Painter();
        graphic.Paint(painter, default(Rect));
        graphic.Paint(painter, default(Rect));
    }

    protected internal override void Paint(Painter painter, Rect rect)
    {
        var isSameShape = _shapedAt == Orientation;
        if (!isSameShape)
        {
            for (var i = 0; i < _vertices.Length; i++)
            {
                var position = Turned(mesh.Positions[i]);
                _vertices[i] = new Vertex(Flat(position), Light(Turned(mesh.Normals[i]), position));
            }

            (_facing, _shapedAt) = (FacingTriangles(), Orientation);
        }

        painter.Triangles(null, default, _vertices, _visible.AsSpan(0, _facing));
        foreach (var decal in Decals)
        {
            Paint(painter, decal);
        }

        _silhouette.Paint(painter, _vertices, Outline, OutlineWidth, isSameShape);
    }

    private void Paint(Painter painter, Decal decal)
    {
        var right = Flat(Turned(decal.Right));
        var up = Flat(Turned(decal.Up));
        if (Vector2.Cross(right, up) > 0)
        {
            var scale = new Vector2(2) / decal.Sprite.Size;
            var placement = Matrix3x2.Create(right * scale.X, up * scale.Y, Flat(Turned(decal.Center)));
            painter.Sprite(decal.Sprite, placement, Color.White);
        }
    }

    /// <summary>Gathers the triangles that face the viewer, and counts their corners.</summary>
    private int FacingTriangles()
    {
        var count = 0;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var triangle = mesh.Indices.AsSpan(i, 3);
            var first = _vertices[triangle[0]].Position;
            if (Vector2.Cross(_vertices[triangle[1]].Position - first, _vertices[triangle[2]].Position - first) > 0)
            {
                triangle.CopyTo(_visible.AsSpan(count));
                count += 3;
            }
        }

        return count;
    }

    private Color Light(Vector3 normal, Vector3 position)
    {
        var towardsSun = Vector3.Dot(Vector3.Normalize(normal + position * Bulge), Sun);
        var glint = MathF.Pow(Math.Max(Vector3.Dot(normal, Glint), 0), GlintSharpness);
        return Color.Lerp(Color.Lerp(Shaded, Lit, Ease.OutSine.At((towardsSun + 0.5f) / 1.5f)), Color.White, glint);
    }

    private Vector3 Turned(Vector3 point) => Vector3.Transform(point, Orientation);

    private Vector2 Flat(Vector3 point) => new Vector2(point.X, point.Y) * pixelsPerUnit;
}
