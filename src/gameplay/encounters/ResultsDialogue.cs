/*
 * Fills the results card, slides it in, and completes only after the player has dismissed it and
 * it has slid out again. A subclass picks the Outcome, calls Process and adds its own touch in
 * OnShown. The same card and button serve one raid after another, so each run resets them first.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The card at the foot of a raid that tells what it brought, and waits to be dismissed.</summary>
public abstract class ResultsDialogue(ResultsDialogue.Parts parts) : SlidingPanel(parts.Root, rise: -1000)
{
    public Button DismissButton => parts.Dismiss;

    /// <summary>
    /// Runs once the card is in place, just before the button can be pressed.
    /// </summary>
    protected abstract void OnShown();

    protected async Task Process(Outcome outcome, string playerName, long coins)
    {
        var isDismissed = false;
        parts.Dismiss.Interactable = false;
        // Drops the handler of the run before. Listeners that others put on DismissButton go too,
        // so they must be added anew after Process has begun.
        parts.Dismiss.RemoveAllListeners();
        parts.Dismiss.OnClick += () => isDismissed = true;

        RefreshContent(outcome, playerName, coins);
        outcome.Jingle.Play();
        await Show();
        OnShown();
        parts.Dismiss.Interactable = true;

        await Until(() => isDismissed);
        await Hide();
    }

    private void RefreshContent(Outcome outcome, string playerName, long coins)
    {
        parts.Title.Text = outcome.TitleKey.Localize();
        // The name is escaped so that characters in it are not read as rich text tags.
        parts.Message.Text = string.Format(outcome.MessageKey.Localize(), RichText.Escape(playerName), coins.ToMoneyString());
        parts.Loot.Sprite = Resources.Sprite(outcome.Loot);
        parts.Puffin.Sprite = Resources.Sprite($"Puffin/{outcome.Pose}");
        // Back to 0 first, or the count would start from the last raid's sum.
        parts.Amount.SetValue(0);
        parts.Amount.AnimateToValue(coins);
    }

    public sealed record Parts(
        Node Root, Label Title, Label Message, NumericTextAnimation Amount, Image Loot, Image Puffin, Button Dismiss);

    /// <param name="MessageKey">A format of the victim's name and the coins.</param>
    protected sealed record Outcome(string TitleKey, string MessageKey, string Loot, string Pose, AudioSource Jingle);
}
