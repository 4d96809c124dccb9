/*
 * Plays the click sound through the base class and then shows its popup, if it has one.
 */
namespace Gildmoor;

public class ShowPopupButton(Popup? popup = null) : Button
{
    private Popup? _popup = popup;

    public void SetPopup(Popup popup) => _popup = popup;

    protected override void OnClickAction()
    {
        base.OnClickAction();
        _popup?.Show();
    }
}
