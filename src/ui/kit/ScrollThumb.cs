using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>A slim mark along a list's right edge that tells how much there is and where the view stands.</summary>
public sealed class ScrollThumb(ScrollView scroll) : Component
{
    private const float Thickness = 10;
    private const float ShortestLength = 70;

    protected override void OnLateUpdate()
    {
        var view = scroll.Node.Rect;
        Node.Opacity = scroll.MaxOffset > 0 ? 1 : 0;
        if (scroll.MaxOffset > 0)
        {
            var length = Math.Max(ShortestLength, view.Height * view.Height / (view.Height + scroll.MaxOffset));
            var travelled = Math.Clamp(scroll.Progress, 0, 1) * (view.Height - length);

            // A nine-slice keeps its corners round only when it is too low, so the thumb is a flat bar stood on end.
            Node.Sized(length, Thickness).Rotated(90).At(view.Max.X - Thickness / 2 - 1, view.Max.Y - length / 2 - travelled);
        }
    }
}
