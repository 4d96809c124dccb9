using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Keeps its node over the middle of another, wherever in the scene that one lives.</summary>
public sealed class TutorialFollower(Node target) : Component
{
    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate() => Node.WorldPosition = target.WorldRect.Center;
}
