using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>One player who may be attacked.</summary>
public sealed class AttackFriendsCard(Button attackButton, Label buttonLabel, Label name, Label stars, Image avatar) : Component
{
    private Player? _player;

    public void Init(Action attack)
    {
        Revert();
        attackButton.OnClick += attack;
    }

    public void Revert() => attackButton.RemoveAllListeners();

    public void Repaint(Player player, string buttonText)
    {
        _player = player;
        buttonLabel.Text = buttonText;
        name.Text = player.FirstName;
        stars.Text = $"{RichText.Icon("Star")} {player.Progress.Stars}";

        // Sailing to an island with nothing built would throw the attack away.
        attackButton.SetAvailable(player.Progress.ProgressEntities.Any(house => house.Level > 0));

        RepaintAvatar();
        player.UpdateAvatar(RepaintAvatar);
    }

    private void RepaintAvatar() => avatar.Sprite = _player?.Avatar;
}
