using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>
/// Offers the ways to stop auto-move. Their pictures lie on the page, under popups and curtains like everything else there;
/// only their invisible touch areas are lifted over the input blocker, and those give way to a popup.
/// </summary>
public sealed class AutoMoveControls(SignalBus signals, Node touchAreas, Node stopFace) : Component
{
    private const float PopSeconds = 0.2f;

    private bool _isAutoMove;

    protected override void OnCreate() => Own(signals.Subscribe<AutoMoveSignal>(signal => Show(signal.Value)));

    protected override void OnLateUpdate() => touchAreas.Active = _isAutoMove && !PopupsManager.IsAnyPopupOpened;

    private void Show(bool isAutoMove)
    {
        _isAutoMove = isAutoMove;
        stopFace.Active = true;
        stopFace.KillTweens();
        stopFace.TweenScale(isAutoMove ? 1 : 0, PopSeconds)
            .Eased(isAutoMove ? Ease.OutBack : Ease.InBack)
            .OnComplete(() => stopFace.Active = isAutoMove);
    }
}
