/*
 * Moves the marker to another level in step with its animation clips. ProceedToPosition plays the
 * dive, waits until an animator event clears the flag, jumps while submerged, runs the callback,
 * and waits the same way for the rise. SetPosition alone moves it at once.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The marker of the player's level. It travels under water.</summary>
public sealed class Submarine(Animator animator) : Component
{
    private const float DiveDelay = 0.5f;

    private bool _diving;
    private bool _floatingUp;

    public static Submarine Read(TemplateData data) => new(data.Node.Require<Animator>());

    public async Task ProceedToPosition(Vector2 finalPosition, Action onPositionChanged)
    {
        await Delay(DiveDelay);
        // Raised before the clip starts, so its event cannot come too early and leave the wait
        // hanging.
        _diving = true;
        Sounds.SubmarineDive.Play();
        animator.Play("Dive_In");
        await Until(() => !_diving);

        SetPosition(finalPosition);
        onPositionChanged();

        _floatingUp = true;
        animator.Play("Float_Up");
        await Until(() => !_floatingUp);
    }

    /// <summary>It always faces the middle of the map, where its island lies.</summary>
    public void SetPosition(Vector2 position)
    {
        // Math.Abs stops repeated calls from flipping it back: X of -200 gives a positive scale, 0
        // or 200 a negative one.
        Node.Scale = Node.Scale with { X = Math.Abs(Node.Scale.X) * (position.X < 0 ? 1 : -1) };
        Node.WorldPosition = position;
    }

    public void PlayMoveAnimation() => _diving = false;

    public void FinishFloatAnimation() => _floatingUp = false;

    protected override void OnCreate()
    {
        animator.On(nameof(PlayMoveAnimation), PlayMoveAnimation);
        animator.On(nameof(FinishFloatAnimation), FinishFloatAnimation);
        animator.On("Surface", () => Sounds.SubmarineSurface.Play());
    }
}
