/*
 * Drives one toast card: Repaint fills it and plays the Show state, a timer or a tap plays the
 * Hide state, and that clip's closing event calls Hide. Hide raises OnHide, on which WsEventView
 * brings the next card.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The toast: it slides in, and leaves after a while or at a tap.</summary>
public sealed class WsEventCard(Label messageText, Image icon, Node view, Animator animator, Button hideButton) : Component
{
    public const string ShowAnimatorState = "Show";
    public const string HideAnimatorState = "Hide";
    public const string IdleAnimatorState = "Empty";

    private const float ShowTime = 3;

    private Tween? _autoHide;

    public event Action? OnHide;

    /// <summary>
    /// True during both slides, as each clip moves on to the idle state when it ends.
    /// </summary>
    public bool IsAnimating => animator.State != IdleAnimatorState;

    public void Repaint(CardData data)
    {
        icon.Sprite = data.Sprite;
        messageText.Text = data.Message;
        Show();
    }

    public void Show()
    {
        // A timer left from an earlier showing would hide this one too soon: shown again after 2
        // s, the card would leave 1 s later instead of 3.
        _autoHide?.Kill();
        view.Active = true;
        animator.Play(ShowAnimatorState);
        Sounds.Toast.Play();
        _autoHide = this.CallAfter(ShowTime, () => animator.Play(HideAnimatorState));
    }

    public void StartHiding()
    {
        // A tap during either slide is ignored, so it cannot restart the Hide clip. At rest the
        // timer is killed first, or it would play that clip a second time.
        if (!IsAnimating)
        {
            _autoHide?.Kill();
            animator.Play(HideAnimatorState);
        }
    }

    public void Hide()
    {
        // Must precede OnHide, because the listener may show the next card at once, which makes
        // the node active again.
        view.Active = false;
        OnHide?.Invoke();
    }

    protected override void OnCreate()
    {
        hideButton.OnClick += StartHiding;
        animator.On(nameof(Hide), Hide);
    }

    public sealed record CardData(string Message, Sprite Sprite);
}
