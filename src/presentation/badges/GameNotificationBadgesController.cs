/*
 * Adds and destroys badges on request and refreshes the total after each real change. The
 * dictionary, keyed by container node, decides whether a request changes anything, so callers may
 * repeat themselves freely.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Keeps at most one badge in each container, and their number on the main button.</summary>
public sealed class GameNotificationBadgesController(BadgePlaces places)
{
    private readonly Dictionary<Node, GameNotificationBadge> _badges = [];
    /// <summary>
    /// Kept out of the dictionary, so it never counts itself. It starts hidden because nothing is
    /// marked yet.
    /// </summary>
    private readonly GameNotificationBadge _counterBadge = places.MainButton.AddChild(GameNotificationBadge.Create().Hidden());

    public void AttachBadgeTo(Node container)
    {
        if (!_badges.ContainsKey(container))
        {
            _badges.Add(container, container.AddChild(GameNotificationBadge.Create()));
            UpdateCounter();
        }
    }

    public void RemoveBadgeFrom(Node container)
    {
        if (_badges.Remove(container, out var badge))
        {
            badge.Node.Destroy();
            UpdateCounter();
        }
    }

    private void UpdateCounter()
    {
        _counterBadge.ToggleBadge(_badges.Count > 0);
        _counterBadge.SetBadgeNumber(_badges.Count);
    }
}
