/*
 * Shows the swiping hand and the blocker, then completes on a swipe in the given direction; other
 * swipes leave it waiting, and Clear hides both.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Shows a swipe and waits for the player to copy it.</summary>
public sealed class TutorialStep_Swipe(
    SignalBus signals,
    TutorialStepSettings settings,
    Direction direction,
    TutorialHandSettings hand,
    Node blocker) : TutorialStep(signals, settings)
{
    protected override void Construct()
    {
        hand.Show(animateSwipe: true);
        blocker.Active = true;
        On<SwipedSignal>(swipe =>
        {
            if (swipe.Direction == direction)
            {
                Complete();
            }
        });
        // Fired last, so that the handler above already listens by then.
        SignalBus.Fire<TutorialEnabledSwipeSignal>();
    }

    protected override void Clear()
    {
        hand.Hide();
        blocker.Active = false;
    }
}
