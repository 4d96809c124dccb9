/*
 * Hides itself before it runs the caller's action, so that the action may open another popup.
 */
namespace Gildmoor;

public sealed class ClansUnlockedPopup(PopupFrame frame, Button okButton) : Popup(frame)
{
    public ClansUnlockedPopup OnOkayButtonClicked(Action action) => this.Wire(okButton, () =>
    {
        Hide();
        action();
    });
}
