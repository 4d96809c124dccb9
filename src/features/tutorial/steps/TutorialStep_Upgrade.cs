namespace Gildmoor;

/// <summary>Waits until any house has gained a star.</summary>
public sealed class TutorialStep_Upgrade(SignalBus signals, TutorialStepSettings settings, TutorialHandSettings hand)
    : TutorialStep(signals, settings)
{
    protected override void Construct()
    {
        hand.Show();
        On<UpgradedSignal>(Complete);
    }

    protected override void Clear() => hand.Hide();
}
