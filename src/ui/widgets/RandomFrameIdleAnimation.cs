using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Starts the idle of its node's animator anywhere in its loop, so that neighbours don't move in step.</summary>
public sealed class RandomFrameIdleAnimation : Component
{
    protected override void OnEnable() => Node.Require<Animator>().Play("Idle", Random.Float(0, 1));
}
