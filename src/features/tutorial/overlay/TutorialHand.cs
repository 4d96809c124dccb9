using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The pointing glove. Its origin is the fingertip, and a swipe goes the way the finger points.</summary>
public sealed class TutorialHand(Animator animator) : Component
{
    public const string HasSwipe = "hasSwipe";

    private const float AnimationDuration = 0.3f;

    private Func<Vector2>? _point;
    private Tween? _scaling;

    /// <summary>Keeps the fingertip on a point, which may still be moving into place.</summary>
    public void Follow(Func<Vector2> point) => _point = point;

    public void Toggle(bool state) => Node.Active = state;

    public void Show(bool enableSwipeAnimation)
    {
        _scaling?.Kill();
        _scaling = this.TweenScale(1, AnimationDuration).Eased(Ease.OutBack);
        animator.Set(HasSwipe, enableSwipeAnimation);
    }

    public void Hide(Action callback)
    {
        _scaling?.Kill();
        _scaling = this.TweenScale(0, AnimationDuration).OnComplete(callback);
    }

    protected override void OnLateUpdate() => Node.WorldPosition = _point?.Invoke() ?? Node.WorldPosition;
}
