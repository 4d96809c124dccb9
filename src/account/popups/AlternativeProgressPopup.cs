using Gildmoor.Auth;

namespace Gildmoor;

/// <summary>Asks which of two progress records the player keeps. It cannot be closed without a choice.</summary>
public sealed class AlternativeProgressPopup(PopupFrame frame, ProgressCell currentCell, ProgressCell alternativeCell)
    : Popup(frame)
{
    private Action<ChosenProgress>? _callback;

    public void Show(PlayerProgressData current, PlayerProgressData alternative, Action<ChosenProgress> callback)
    {
        _callback = callback;
        currentCell.Repaint(current);
        alternativeCell.Repaint(alternative);
        Show();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        currentCell.OnChosen += () => Complete(ChosenProgress.Current);
        alternativeCell.OnChosen += () => Complete(ChosenProgress.Alternative);
    }

    private void Complete(ChosenProgress chosenProgress)
    {
        Hide();
        _callback?.Invoke(chosenProgress);
    }
}
