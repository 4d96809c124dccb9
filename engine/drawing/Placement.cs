namespace Gildmoor.Engine;

/// <summary>A graphic with all that it inherits from the nodes above it.</summary>
/// <param name="Rect">Its node's rectangle, in that node's space.</param>
/// <param name="Clip">On the stage.</param>
public readonly record struct Placement(Graphic Graphic, Rect Rect, Matrix3x2 Transform, float Opacity, Rect Clip, bool Hittable)
{
    public bool Contains(Vector2 stagePoint) =>
        Clip.Contains(stagePoint)
        && Graphic.BoundsIn(Rect) is { IsEmpty: false } bounds
        && Matrix3x2.Invert(Transform, out var inverse)
        && bounds.Contains(Vector2.Transform(stagePoint, inverse));
}
