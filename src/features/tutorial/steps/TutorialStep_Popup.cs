namespace Gildmoor;

/// <summary>Says a few words, until one of its buttons is clicked.</summary>
public sealed class TutorialStep_Popup(
    SignalBus signals,
    TutorialStepSettings settings,
    IReadOnlyList<Button> buttons,
    TutorialStepPopupSettings popup,
    TutorialHandSettings hand) : TutorialStep(signals, settings)
{
    protected override void Construct()
    {
        popup.Show();
        hand.Show();
        CompleteOnClick(buttons);
    }

    protected override void Clear()
    {
        popup.Hide();
        hand.Hide();
    }
}
