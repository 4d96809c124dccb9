/*
 * Lights or darkens a slot's shield, and plays the appear clip only when an animated repaint finds
 * it dark, so IsShown is read before the image changes.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>One slot of the shield row.</summary>
public sealed class ShieldUiView(Image image, Animator animShow) : Component
{
    public const string ShowTrigger = "Show";

    public bool IsShown => image.Enabled;

    public void Repaint(bool state, bool animate)
    {
        if (state && animate && !IsShown)
        {
            animShow.Trigger(ShowTrigger);
        }

        image.Enabled = state;
    }
}
