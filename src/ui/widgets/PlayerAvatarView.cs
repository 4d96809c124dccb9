/*
 * Puts a player's avatar on an image. The base class repaints for each player set, and follows
 * changes when it was given a local player.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Shows a player's picture.</summary>
public sealed class PlayerAvatarView(Image picture, Player? me = null) : PlayerView(me)
{
    protected override void Repaint(Player player) => picture.Sprite = player.Avatar;

    protected override void Follow(Player player, Action handler)
    {
        player.OnAvatarChanged += handler;
        OnEnd(() => player.OnAvatarChanged -= handler);
    }
}
