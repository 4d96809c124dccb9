using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Shows a player's picture.</summary>
/// <param name="me">The local player, for a view that is to follow their picture as it changes.</param>
public sealed class PlayerAvatarView(Image picture, Player? me = null) : Component
{
    private Player? _player;

    public void SetPlayer(Player player)
    {
        _player = player;
        Repaint();
    }

    protected override void OnStart()
    {
        if (me is not null)
        {
            SetPlayer(me);
            me.OnAvatarChanged += Repaint;
            OnEnd(() => me.OnAvatarChanged -= Repaint);
        }
    }

    private void Repaint() => picture.Sprite = _player?.Avatar;
}
