/*
 * Writes the reward sentence before showing the popup, then gives the caller a task that ends when
 * the popup is closed.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Congratulates the player and names the tutorial's reward.</summary>
public sealed class TutorialCompletionPopup(PopupFrame frame, Label text) : Popup(frame)
{
    private const string REWARD_TEXT = "tutorial_reward_popup_message";
    private const string DICE_REWARD = "Dice";
    private const string COINS_REWARD = "Coin";

    /// <summary>Completes when the reward has been collected.</summary>
    public Task ShowPopupAsync()
    {
        SetDescription();
        Show();
        return Until(() => !IsShown);
    }

    private void SetDescription()
    {
        // Needs both amounts: with either one null, the label keeps the text its layout gave it.
        if (Me.Progress.TutorialRewardData is { Spins: { } spins, Coins: { } coins })
        {
            text.Text = string.Format(REWARD_TEXT.Localize(), spins, DICE_REWARD, coins.ToShortMoneyString(), COINS_REWARD);
        }
    }
}
