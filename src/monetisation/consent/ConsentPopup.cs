namespace Gildmoor;

/// <summary>Closing this popup is giving consent.</summary>
public sealed class ConsentPopup(PopupFrame frame) : Popup(frame)
{
    private Action? _callback;

    /// <param name="callback">Runs as the popup is closed, once the answer is stored.</param>
    public override void Show(Action? callback)
    {
        _callback = callback;
        Show();
    }

    protected override void CloseButton_OnClick()
    {
        Hide();
        Consent.Process(true);
        _callback?.Invoke();
    }
}
