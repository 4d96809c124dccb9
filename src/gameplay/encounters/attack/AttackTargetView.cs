using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The sights over one house. They stand on the house's foot.</summary>
public sealed class AttackTargetView(Node sights, Animator animator) : Component, ITouchableOnEnded
{
    public const string OffsetParameter = "Offset";

    private Action? _onTouched;

    public Node Transform => Node;
    public ProgressEntityView? EntityView { get; private set; }

    /// <summary>The place on the stage that the sights are trained on.</summary>
    public Vector2 Aim => sights.WorldPosition;

    public void Init(ProgressEntityView entityView, Action onTouched) => (EntityView, _onTouched) = (entityView, onTouched);

    public void OnTouchEnded(Vector2 position) => _onTouched?.Invoke();

    // Sights placed together must not beat in step.
    protected override void OnCreate() => animator.Set(OffsetParameter, Random.Float(0, 1));
}
