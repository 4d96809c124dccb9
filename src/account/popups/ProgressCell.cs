using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>One progress record on a card: where it stands and what it owns.</summary>
public sealed class ProgressCell(Label location, Label coins, Label stars, Label spins, Button playButton) : Component
{
    private const string LOCATION_TEXT = "progress_location";
    private const string RESOURCES_TEXT = "resources_text";
    private const string STAR_SPRITE_NAME = "Star";
    private const string DICE_SPRITE_NAME = "Dice";
    private const string COIN_SPRITE_NAME = "Coin";

    public event Action OnChosen = () => { };

    public void Repaint(PlayerProgressData data)
    {
        if (data is not { Coins: { } coinCount, Spins: { } spinCount })
        {
            Debug.LogError("Progress cell invalid data");
            return;
        }

        var resource = RESOURCES_TEXT.Localize();
        location.Text = string.Format(LOCATION_TEXT.Localize(), data.ProgressLayer + 1);
        coins.Text = string.Format(resource, COIN_SPRITE_NAME, coinCount.ToShortMoneyString());
        stars.Text = string.Format(resource, STAR_SPRITE_NAME, data.Stars);
        spins.Text = string.Format(resource, DICE_SPRITE_NAME, spinCount.ToShortMoneyString());
    }

    protected override void OnCreate() => playButton.OnClick += () => OnChosen();
}
