namespace Gildmoor;

/// <summary>Shows the hand until the game reports <typeparamref name="TDone"/>, which completes the step.</summary>
public abstract class PointingTutorialStep<TDone>(SignalBus signals, TutorialStepSettings settings, TutorialHandSettings hand)
    : TutorialStep(signals, settings)
    where TDone : struct
{
    protected override void Construct()
    {
        hand.Show();
        On<TDone>(Complete);
    }

    protected override void Clear() => hand.Hide();
}
