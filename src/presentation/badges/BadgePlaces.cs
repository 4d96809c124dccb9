using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Where badges appear. The layout that owns a button hangs its place on that button's corner.</summary>
public sealed class BadgePlaces
{
    /// <summary>Shows how many other badges there are.</summary>
    public Node MainButton { get; } = new("BadgeCount");

    public Node BonusWheelIcon { get; } = new("WheelBadge");
    public Node VillageShopIcon { get; } = new("VillageBadge");
}
