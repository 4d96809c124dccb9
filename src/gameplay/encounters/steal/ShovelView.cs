using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The puffin's own shovel, held up while there is digging to do.</summary>
public sealed class ShovelView : Component
{
    public void Toggle(bool isShown) => Node.Active = isShown;
}
