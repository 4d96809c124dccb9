using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Turns a drag into a <see cref="SwipedSignal"/>, while nothing else has the player's attention.</summary>
public sealed class SwipeRecognizer(SignalBus signals, UIBlocker blocker) : Component
{
    // In world units. The drag's vector stops growing at the controller's own threshold, so this must not exceed that.
    private const float SwipeThreshold = 0.2f;

    private bool _isBlocked;

    /// <summary>The blockers that forbid swiping while they hold a key.</summary>
    public List<UIBlocker> Blockers { get; } = [blocker];

    public bool CanSwipe => !_isBlocked && !PopupsManager.IsAnyPopupOpened && !Advertisement.Rewarded.IsShowing
        && !Blockers.Exists(static each => each.Blocked);

    protected override void OnCreate() => Own(signals.Subscribe<ToggleSwipeBlockSignal>(signal => _isBlocked = signal.Blocked));

    protected override void OnEnable() => InputController.OnTouchMoved += Recognize;

    protected override void OnDisable() => InputController.OnTouchMoved -= Recognize;

    private static Direction DirectionOf(Vector2 drag) => Math.Abs(drag.X) > Math.Abs(drag.Y)
        ? drag.X > 0 ? Direction.Right : Direction.Left
        : drag.Y > 0 ? Direction.Up : Direction.Down;

    private void Recognize(Touch touch)
    {
        var drag = InputController.ThresholdVector;
        if (CanSwipe && drag.Length() >= SwipeThreshold / InputController.Unit)
        {
            signals.Fire(new SwipedSignal(DirectionOf(drag)));
        }
    }
}
