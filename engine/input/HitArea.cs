namespace Gildmoor.Engine;

/// <summary>Catches the pointer over its node's rectangle, widened by a margin, and draws nothing.</summary>
public sealed class HitArea : Graphic
{
    private readonly float _margin;

    public HitArea(float margin = 0)
    {
        _margin = margin;
        CatchesPointer = true;
    }

    public override Rect BoundsIn(Rect rect) => rect.Inflate(_margin);

    protected internal override void Paint(Painter painter, Rect rect) { }
}
