/*
 * Shows a localized message over the inherited popup and holds one optional callback, which runs
 * when the player closes it.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>One localized message at a time; while it is up, further messages are dropped.</summary>
public sealed class MessagePopup(PopupFrame frame, Label message, Label confirm) : Popup(frame)
{
    private Action? _callback;

    public bool IsActive { get; private set; }

    public void Show(string titleKey, string messageKey, Action? callback = null)
    {
        if (IsActive)
        {
            return;
        }

        Show();
        IsActive = true;
        Frame.Title?.Text = titleKey.Localize();
        message.Text = messageKey.Localize();
        confirm.Text = "ok".Localize();
        _callback = callback;
    }

    protected override void CloseButton_OnClick()
    {
        Hide();
        // Cleared before the callback runs, so a callback that shows another message is not
        // dropped.
        IsActive = false;
        _callback?.Invoke();
    }
}
