using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Passes the touches on its own collider to a component elsewhere.</summary>
/// <param name="enabledOnly">Whether they pass only while the target's node is active.</param>
public sealed class TouchDelegator(Component target, bool enabledOnly = false) : Component, ITouchableOnBegan, ITouchableOnEnded
{
    private Component? Receiver => !enabledOnly || target.Node.IsActiveInScene ? target : null;

    public void OnTouchBegan(Vector2 position) => (Receiver as ITouchableOnBegan)?.OnTouchBegan(position);

    public void OnTouchEnded(Vector2 position) => (Receiver as ITouchableOnEnded)?.OnTouchEnded(position);
}
