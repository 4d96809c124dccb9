using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Shows one thing about a player.</summary>
/// <param name="me">The local player, for a view that is to show them from the start and follow their changes.</param>
public abstract class PlayerView(Player? me) : Component
{
    private Player? _player;

    public void SetPlayer(Player player)
    {
        _player = player;
        Repaint(player);
    }

    protected abstract void Repaint(Player player);

    /// <summary>Calls the handler whenever what the view shows of the player changes, until the view is destroyed.</summary>
    protected abstract void Follow(Player player, Action handler);

    protected override void OnStart()
    {
        if (me is not null)
        {
            SetPlayer(me);
            Follow(me, () => Repaint(_player!));
        }
    }
}
