using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Slides the stack until a page's lower edge meets the stage's.</summary>
public sealed class SwipeTransform : Component
{
    private const float Duration = 0.45f;

    private float Offset
    {
        get => Node.Anchors!.Value.Min.Y;
        set => Node.Anchors = new Anchors(new Vector2(0, value), new Vector2(1, value + 1));
    }

    public bool CanMoveTo(Vector2 position) => Math.Abs(Offset + position.X) >= 1e-5f;

    public async Task MoveTo(Vector2 position)
    {
        // Of two overlapping moves the later one decides where the stack ends.
        Node.KillTweens();
        await Node.TweenValue(Offset, -position.X, Duration, offset => Offset = offset).Eased(Ease.InOutCubic);
    }
}
