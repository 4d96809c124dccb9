using Gildmoor.Engine;

namespace Gildmoor;

public sealed class AttackNotification(Sprite sprite, string textKey, SignalBus signals) : Notification(sprite, textKey)
{
    public override ActionType Type => ActionType.Attack;

    // The village page fetches the state itself, to tell which house was hit.
    public override void OnEventHappened() => signals.Fire(new StarsChangedSignal(StarsChangedSignal.FireFrom.Destroyed));
}
