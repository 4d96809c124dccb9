namespace Gildmoor.Engine;

/// <summary>Makes its node's rectangle a thing in the world that a ray can hit. The pointer passes through it.</summary>
/// <param name="layers">The bits that a ray's mask is tested against.</param>
public sealed class Collider(int layers = 1) : Graphic
{
    public int Layers => layers;

    protected internal override void Paint(Painter painter, Rect rect) { }
}
