/*
 * Spins a node in OnUpdate while its flag is set, and scales it up on Show or down on Hide. Both
 * go through Change, which ignores a request for the state it is already in and stops the running
 * tween before a reversal, so that two tweens don't pull at the scale together.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Turns a glow clockwise while it is shown.</summary>
public sealed class GlowAnimation(bool isActive = false) : Component
{
    private const float ShowSeconds = 0.8f;
    private const float HideSeconds = 1;
    private const float HiddenScale = 0.5f;

    private bool _isActive = isActive;
    private Tween? _change;

    /// <summary>Degrees a frame.</summary>
    public float RotationSpeed { get; init; } = 150;

    public void Show() => Change(true, 1, ShowSeconds);

    public void Hide() => Change(false, HiddenScale, HideSeconds);

    protected override void OnUpdate()
    {
        if (_isActive)
        {
            // The remainder keeps its sign, so from 0 the default speed gives -150, -300, then
            // -90, and the angle never grows without bound.
            Node.Rotation = (Node.Rotation - RotationSpeed) % 360;
        }
    }

    private void Change(bool active, float scale, float seconds)
    {
        if (_isActive != active)
        {
            _isActive = active;
            _change?.Kill();
            _change = this.TweenScale(scale, seconds).OnComplete(() => Node.Active = active);
        }
    }
}
