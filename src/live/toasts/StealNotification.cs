/*
 * Refreshes the player's progress after a steal and signals a change of coins once that request
 * has finished, without holding up the caller.
 */
using Gildmoor.Engine;

namespace Gildmoor;

public sealed class StealNotification(Sprite sprite, string textKey, SignalBus signals) : Notification(sprite, textKey)
{
    public override ActionType Type => ActionType.Steal;

    public override void OnEventHappened() => RefreshAsync(() => signals.Fire<CoinsChangedSignal>()).Forget();
}
