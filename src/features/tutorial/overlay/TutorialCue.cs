using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>What goes with the hand: a spotlight that closes in on the target, and the puffin's line.</summary>
public sealed class TutorialCue(Animator animator) : Component
{
    public const string ShowState = "Show";
    public const string HideState = "Hide";

    private bool _isShown;

    public void Show()
    {
        _isShown = Node.Active = true;
        animator.Play(ShowState);
        Sounds.TutorialHint.Play();
    }

    public void Hide()
    {
        if (_isShown)
        {
            _isShown = false;
            animator.Play(HideState);
        }
    }

    protected override void OnUpdate() => Node.Active = _isShown || animator.IsPlaying;
}
