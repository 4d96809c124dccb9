/*
 * Reacts to a shield action by refreshing the player's progress; the shield count is read inside
 * the callback, after the refresh, so the signal carries the newer number.
 */
using Gildmoor.Engine;

namespace Gildmoor;

public sealed class ShieldNotification(Sprite sprite, string textKey, SignalBus signals) : Notification(sprite, textKey)
{
    public override ActionType Type => ActionType.Shield;

    public override void OnEventHappened() =>
        RefreshAsync(() => signals.Fire(new ShieldsChangedSignal(Me.Progress.Shields))).Forget();
}
