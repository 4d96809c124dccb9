using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The "+N" that rises from the spins counter when a reward reaches it.</summary>
public sealed class DiceChangeLabel(Animator animator, Label text) : Component
{
    public const string ShowTrigger = "Show";

    public void Show(int value)
    {
        // On another page the trigger would wait, and announce an old reward on the player's return.
        if (IsRunning)
        {
            text.Text = $"+{value}";
            animator.Trigger(ShowTrigger);
        }
    }
}
