using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>An arrow that can be put beside any node.</summary>
public sealed class ArrowIndicatorController(Vector2 baseOffset = default) : Component
{
    public void SetPosition(Node target) => Node.WorldPosition = target.WorldPosition + baseOffset;

    public void Toggle(bool state) => Node.Active = state;

    public void Toggle() => Toggle(!Node.Active);
}
