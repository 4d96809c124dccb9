/*
 * Translates calls into animator states and parameters for the throw button, and draws the
 * progress of a hold on its ring. The names are constants because ThrowButtonLayout builds its
 * clips and transitions from the same ones.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The big button: a tap throws once, and holding it until its ring is full starts auto-move.</summary>
public sealed class PlayerMoveButton(Animator animator, Animator diceAnimator, Image loadImage) : Button
{
    public const string AutospinParameter = "Autospin";
    public const string ShineParameter = "ShineButton";
    public const string GlowState = "GlowBurst";

    public void PlayGlowAnimation() => animator.Play(GlowState);

    public void ToggleShining(bool state) => animator.Set(ShineParameter, state);

    public void ToggleAutospinAnimation(bool state) => diceAnimator.Set(AutospinParameter, state);

    protected override void OnCreate()
    {
        base.OnCreate();
        // The parameter is set only when auto-move changes, so dice that lost their state while
        // disabled would not get it back.
        diceAnimator.KeepsStateWhileDisabled = true;
    }

    protected override void OnHoldAction() => Sounds.AutoMove.Play();

    protected override void OnLateUpdate()
    {
        if (Holding)
        {
            // Clamped to the image's full range: a progress of 0.5 draws half the ring, and 1.2
            // still draws a full one.
            loadImage.FillAmount = Math.Clamp(HoldProgress, 0, 1);
        }
    }
}
