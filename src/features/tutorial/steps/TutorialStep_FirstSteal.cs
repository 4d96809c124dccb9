using Gildmoor;

namespace Gameplay.Tutorial.Steps;

/// <summary>Points at the first place to dig. The later digs' targets are awake just long enough to learn their places.</summary>
public sealed class TutorialStep_FirstSteal(
    SignalBus signals,
    TutorialStepSettings settings,
    IReadOnlyList<TutorialStealTarget> targets,
    TutorialHandSettings hand) : TutorialStep(signals, settings)
{
    protected override void Construct()
    {
        ToggleObjects(targets, true);
        On<StealTargetsSetSignal>(() =>
        {
            ToggleObjects(targets, false);
            hand.Show();
        });
        On<StealAttemptExecutedSignal>(Complete);
    }

    protected override void Clear() => hand.Hide();
}
