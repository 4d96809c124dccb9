using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Passes the clicks on its own node to a button elsewhere.</summary>
public sealed class ClickDelegator(Button target) : Component, IClickHandler
{
    public bool Interactable { get; set; } = true;

    public void OnPointerClick(Touch touch)
    {
        if (Interactable && !target.IsDestroyed)
        {
            target.OnPointerClick(touch);
        }
    }
}
