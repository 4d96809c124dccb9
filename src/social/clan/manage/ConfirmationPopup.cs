/*
 * Runs the action last given to Init when the player says yes, and merely closes on a no. Init
 * does not show the popup.
 */
namespace Gildmoor;

/// <summary>Asks before a step that cannot be taken back.</summary>
public abstract class ConfirmationPopup(PopupFrame frame, Button yesButton, Button noButton) : Popup(frame)
{
    private Action? _onYes;

    /// <summary>Replaces whatever a yes meant before.</summary>
    public void Init(Action onYesButtonClicked) => _onYes = onYesButtonClicked;

    protected override void OnCreate()
    {
        base.OnCreate();
        noButton.OnClick += Hide;
        yesButton.OnClick += () =>
        {
            // Hidden first, so that an action which shows this popup again does not see it closed
            // at once.
            Hide();
            _onYes?.Invoke();
        };
    }
}

public sealed class LeaveClanConfirmationPopup(PopupFrame frame, Button yes, Button no) : ConfirmationPopup(frame, yes, no);

public sealed class RemoveMemberConfirmPopup(PopupFrame frame, Button yes, Button no) : ConfirmationPopup(frame, yes, no);
