using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Brings a wheel in and out, and turns it under a pointer that clicks over every peg.</summary>
/// <param name="animator">Has the states "Show" and "Hide".</param>
public sealed class BonusWheelAnimationController(Node spinning, Node zoom, Node pointer, Animator animator, int sectors)
    : Component
{
    private const float FULL_ROTATION_ANGLE = 360;
    private const int FullRotationsCount = 6;
    private const float SpinDuration = 4.6f;
    private const float ZoomDuration = 1.2f;
    private const float UnZoomDuration = 0.35f;
    private const float ZoomedScale = 1.07f;
    private const float FlickDegrees = 24;
    private const float FlickSeconds = 0.22f;

    public Task Show() => PlayAsync("Show");

    public Task Hide() => PlayAsync("Hide");

    public async Task SpinToCell(BonusWheelCell cell)
    {
        Debug.Log("Audio playback starts");
        Sounds.WheelSpin.Play();
        var from = spinning.Rotation % FULL_ROTATION_ANGLE;
        var to = -FULL_ROTATION_ANGLE * FullRotationsCount - cell.Euler;
        await Node.Sequence()
            .Append(zoom.TweenScale(ZoomedScale, ZoomDuration).Eased(Ease.InOutSine))
            .Join(spinning.TweenValue(from, to, SpinDuration, TurnTo).Eased(Ease.OutCubic))
            .Append(zoom.TweenScale(1, UnZoomDuration).Eased(Ease.InOutSine));
    }

    private Task PlayAsync(string state)
    {
        if (Node.IsActiveInScene)
        {
            return animator.PlayAsync(state);
        }

        // Nobody is watching, but the wheel must be in its last pose when the page is next shown.
        animator.Play(state, normalizedTime: 1);
        return Task.CompletedTask;
    }

    private void TurnTo(float degrees)
    {
        if (SectorAt(degrees) != SectorAt(spinning.Rotation))
        {
            Sounds.WheelTick.Play();
            pointer.KillTweens();
            pointer.Rotated(FlickDegrees).TweenRotation(0, FlickSeconds).Eased(Ease.OutBack);
        }

        spinning.Rotation = degrees;
    }

    private int SectorAt(float degrees) => (int)MathF.Round(degrees / FULL_ROTATION_ANGLE * sectors) % sectors;
}
