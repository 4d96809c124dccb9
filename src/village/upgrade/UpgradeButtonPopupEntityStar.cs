using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>One of the stars at the head of a house's card.</summary>
/// <param name="level">The star's number, from 1.</param>
public sealed class UpgradeButtonPopupEntityStar(int level, Image active) : Component
{
    public int Level => level;

    public void Toggle(bool state) => active.Node.Active = state;
}
