using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The picture of whichever player a reused card shows, fetched the first time it is needed.</summary>
public sealed class Portrait(Image picture) : Component
{
    private Player? _player;

    public void Show(Player player)
    {
        _player?.OnAvatarChanged -= Repaint;
        _player = player;
        player.OnAvatarChanged += Repaint;
        Repaint();
        player.RequestAvatar();
    }

    protected override void OnDestroy() => _player?.OnAvatarChanged -= Repaint;

    private void Repaint() => picture.Sprite = _player?.Avatar;
}
