using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The part of the figure's look that follows the walk and not a clip: the hop, and which way it faces.</summary>
public sealed class FigureView(Animator animator, Node shadow, Node hop, Node facing, Node front, Node back) : Component
{
    private const float HopHeight = 54;
    private const float Stretch = 0.12f;
    private const float ShadowShrink = 0.3f;
    private const float TurnsPerSecond = 11;

    // He is never seen quite edge on.
    private const float Thinnest = 0.45f;

    private float _side = 1;

    public bool IsInSight => !PopupsManager.IsAnyPopupOpened && Math.Abs(Node.Parent!.WorldPosition.Y) < 1;

    /// <param name="progress">From take-off at 0 to landing at 1.</param>
    public void ShowHop(float progress)
    {
        var lift = 4 * progress * (1 - progress);
        var stretch = Stretch * MathF.Sin(progress * MathF.Tau);
        hop.Position = new Vector2(0, HopHeight * lift);
        hop.Scale = new Vector2(1 - stretch, 1 + stretch);
        shadow.Scale = new Vector2(1 - ShadowShrink * lift);
    }

    protected override void OnLateUpdate()
    {
        // He shows his back only on the way; once he stands he looks at the player.
        var facesAway = animator.Get(BoardFigure.PoseParameter) == (int)BoardFigure.PoseType.Back;
        back.Active = facesAway && animator.State == FigureClips.Run;
        front.Active = !back.Active;

        var wanted = animator.Get(BoardFigure.TurnParameter) == (int)BoardFigure.TurnType.Left ? -1 : 1;
        var step = 2 * TurnsPerSecond * Time.DeltaTime;
        _side += Math.Clamp(wanted - _side, -step, step);
        facing.Scale = new Vector2(MathF.CopySign(Math.Max(Math.Abs(_side), Thinnest), _side), 1);
    }
}
