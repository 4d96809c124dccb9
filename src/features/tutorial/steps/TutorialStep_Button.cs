namespace Gildmoor;

/// <summary>Waits for a click on any of its buttons.</summary>
public sealed class TutorialStep_Button(
    SignalBus signals,
    TutorialStepSettings settings,
    IReadOnlyList<Button> buttons,
    TutorialHandSettings hand) : TutorialStep(signals, settings)
{
    protected override void Construct()
    {
        hand.Show();
        CompleteOnClick(buttons);
    }

    protected override void Clear() => hand.Hide();
}
