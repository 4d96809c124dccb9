using Gildmoor.Engine;

namespace Gildmoor.Platform;

/// <summary>A button of the phone's own: it pales under the finger and makes no sound.</summary>
public sealed class SheetButton(Action onClick) : Component, IPressHandler, IClickHandler
{
    public void OnPointerDown(Touch touch) => Node.Opacity = 0.7f;

    public void OnPointerUp(Touch touch) => Node.Opacity = 1;

    public void OnPointerClick(Touch touch) => onClick();
}
