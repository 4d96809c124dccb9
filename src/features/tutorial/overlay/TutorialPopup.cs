/*
 * Localizes a step's title and message into the frame before showing it, and exposes the button
 * that the hand points at.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>A few words from the puffin.</summary>
public sealed class TutorialPopup(PopupFrame frame, Label message, Button button) : Popup(frame)
{
    public Button Button => button;

    public void Show(string titleKey, string messageKey, Vector2 pivot)
    {
        Frame.Title?.Text = titleKey.Localize();
        message.Text = messageKey.Localize();
        Frame.Body.Pivot = pivot;
        Show();
    }
}
