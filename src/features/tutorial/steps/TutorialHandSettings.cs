using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Where a step's hand points, and the cue that comes and goes with it.</summary>
public sealed record TutorialHandSettings(TutorialHand? Hand, Node Target)
{
    // Further right than this, a hand that comes from the right would leave the stage.
    private const float RightEdge = 340;

    /// <summary>A thing of the world to point at; the target's position then counts as an offset from it.</summary>
    public Node? BoardTarget { get; init; }

    public Vector2 Offset { get; init; }
    public float Rotation { get; init; }
    public TutorialCue? Cue { get; init; }

    public Vector2 Point => Offset + (BoardTarget?.WorldPosition + Target.WorldPosition ?? Target.WorldRect.Center);

    public void Show(bool animateSwipe = false)
    {
        if (Hand is null)
        {
            Debug.LogWarning("Doesn't have Hand for this step");
            return;
        }

        Hand.Rotated(Point.X > RightEdge ? -Rotation : Rotation).Scaled(0).Follow(() => Point);
        Hand.Toggle(true);
        Hand.Show(animateSwipe);
        Cue?.Show();
    }

    public void Hide()
    {
        Hand?.Toggle(false);
        Cue?.Hide();
    }
}
