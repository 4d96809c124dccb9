/*
 * Turns a finished touch on the marker into OnClicked, and lets its owner swap the cross for the
 * shovel and end the digging.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>A place marked for digging in a village that is being robbed.</summary>
public sealed class ProgressLayerStealTarget(Animator shovel, Image targetImage) : Component, ITouchableOnEnded
{
    /// <summary>
    /// The shovel's animator in StealTargetLayout leaves its loop on this trigger name, so both
    /// sides share the constant.
    /// </summary>
    public const string Complete = "Complete";

    public event Action? OnClicked;

    public Node Transform => Node;

    public void OnTouchEnded(Vector2 position) => OnClicked?.Invoke();

    public void ToggleShovel(bool state) => shovel.Node.Active = state;

    public void ToggleTargetImage(bool state) => targetImage.Node.Active = state;

    public void CompleteShovelAnimation() => shovel.Trigger(Complete);

    public void RemoveAllListeners() => OnClicked = null;

    protected override void OnStart() => ToggleShovel(false);
}
