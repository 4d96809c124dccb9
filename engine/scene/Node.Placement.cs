namespace Gildmoor.Engine;

public sealed partial class Node
{
    /// <summary>Where the pivot lies, measured from the anchors, or from the parent's own origin when there are none.</summary>
    public Vector2 Position { get; set; }

    public Vector2 Size { get; set; }
    public Anchors? Anchors { get; set; }

    /// <summary>The node's origin within its rectangle, from 0 to 1 from the lower left.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The node's rectangle in its own space.</summary>
    public Rect Rect => RectIn(AnchorRect);

    public Matrix3x2 LocalToWorld => TransformIn(AnchorRect) * (Parent?.LocalToWorld ?? Matrix3x2.Identity);

    /// <summary>The pivot's place on the stage.</summary>
    public Vector2 WorldPosition
    {
        get => LocalToWorld.Translation;
        set => Position = (Parent?.ToLocal(value) ?? value) - AnchorPoint(AnchorRect);
    }

    /// <summary>The upright rectangle that the node covers on the stage.</summary>
    public Rect WorldRect => Rect.Transform(LocalToWorld);

    private Rect AnchorRect => Anchors is null || Parent is null ? default : Parent.Rect;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToWorld);

    /// <summary>A point of the stage in this node's space; the origin while the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    internal Rect RectIn(in Rect parent) =>
        Rect.Around(Pivot, Anchors is { } anchors ? Size + (anchors.Max - anchors.Min) * parent.Size : Size);

    internal Matrix3x2 TransformIn(in Rect parent)
    {
        var (sin, cos) = Rotation == 0 ? (0, 1) : float.SinCos(float.DegreesToRadians(Rotation));
        var origin = AnchorPoint(parent) + Position;
        return new Matrix3x2(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, origin.X, origin.Y);
    }

    private Vector2 AnchorPoint(in Rect parent) =>
        Anchors is { } anchors ? parent.PointAt(anchors.Min + Pivot * (anchors.Max - anchors.Min)) : Vector2.Zero;
}
