namespace Gildmoor.Engine;

/// <summary>A component that is drawn, and that the pointer may hit.</summary>
public abstract class Graphic : Component
{
    protected Graphic() => IsGraphic = true;

    /// <summary>Multiplies everything that the graphic draws.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Adds its light to what lies behind rather than covering it.</summary>
    public bool IsAdditive { get; set; }

    /// <summary>Whether a touch on it stops here instead of reaching what lies behind.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>What the graphic covers, given its node's rectangle. An empty one is never hit, and never culled.</summary>
    public virtual Rect BoundsIn(Rect rect) => rect;

    /// <summary>Draws in the node's own space, where <paramref name="rect"/> is the node's rectangle.</summary>
    protected internal abstract void Paint(Painter painter, Rect rect);
}
