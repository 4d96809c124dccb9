using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Repeats a badge of the board on its menu entry, so that the count on the menu's button leads somewhere.</summary>
public sealed class BadgeEcho(Node place, GameNotificationBadge echo) : Component
{
    protected override void OnUpdate() => echo.ToggleBadge(place.Children.Count > 0);
}
